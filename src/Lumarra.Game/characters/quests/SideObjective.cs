/*
 * Offers a button while the player is in the trigger, and runs the repair when it is pressed.
 * DoInteract hands the player controller a callback, which runs Finish as a timed sequence: the
 * spot is marked solved, listeners are told, the cut scene plays if there is one, and the player
 * is released. Two flags guide this: interactable says whether the spot may be offered,
 * interacting that a repair is under way.
 */
namespace Lumarra;

/// <summary>A spot that the robot repairs once with its tool, perhaps with a short cut scene of the result.</summary>
public sealed class SideObjective : Component, IQuestTask
{
    private const float FadeOutTime = 2;
    private const float FadeInTime = 1;

    public string toolAnimation = RobotAnimation.UseTool;
    public ClipPlayer? animationObject;
    public string openAnimation = "";
    public string closeAnimation = "";
    public Entity interactBtn = null!;
    public Transform pointOfInteraction = null!;
    public Entity? cutscene;
    public float cutsceneDuration;
    public Signal onSideObjectiveSolved = new();

    /// <summary>Told whether the spot is solved, on solving it and after a load.</summary>
    public Signal<bool> onLookChanged = new();

    public bool interactable = true;

    public bool interacting { get; private set; }

    public void TriggerEnter() => Offer(true, openAnimation);

    public void TriggerExit() => Offer(false, closeAnimation);

    public void DoInteract()
    {
        (interacting, interactBtn.Active) = (true, false);
        PlayerController.Instance.Live?.StartInteraction(pointOfInteraction, 60, toolAnimation, OnFinished, hidePlayer: true);
    }

    public void OnFinished(Entity? camera) => Run(Finish());

    /// <summary>
    /// Closing hides the button, but opening doesn't show it: that waits for the player to enter
    /// the trigger.
    /// </summary>
    void IQuestTask.SetOpen(bool open) => interactBtn.Active &= interactable = open;

    /// <summary>
    /// Only the look is raised, not onSideObjectiveSolved, so a load doesn't report the spot as
    /// solved again.
    /// </summary>
    void IQuestTask.ShowSolved(bool solved) => onLookChanged.Raise(solved);

    protected override void OnTriggerEnter(Collider other)
    {
        if (interactable && other.Entity.Tag == PlayerController.PlayerTag)
        {
            TriggerEnter();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Not tied to interactable, so the button is hidden even if the spot was closed while the
        // player stood in it.
        if (other.Entity.Tag == PlayerController.PlayerTag)
        {
            TriggerExit();
        }
    }

    private void Offer(bool offered, string clip)
    {
        interactBtn.Active = offered;
        animationObject.Live?.CrossFade(clip);
    }

    private Steps Finish()
    {
        // Cleared before the first wait, so entering the trigger during the cut scene can't offer
        // the spot again.
        interactable = false;
        onLookChanged.Raise(true);
        onSideObjectiveSolved.Raise();
        // Without a cut scene or a camera the player is released right away.
        if (cutscene.Exists && PlayerController.Instance.Live?.Camera is { } view)
        {
            var fade = view.GetOrAdd<CameraFade>();
            fade.FadeOut(FadeOutTime);
            // Lets the fade finish before the cameras switch. A cut scene of 5 seconds takes 8 in
            // all: 2 to fade out, 5 to play and 1 to fade in.
            yield return Wait.Seconds(FadeOutTime);
            (view.Enabled, cutscene.Active) = (false, true);
            yield return Wait.Seconds(cutsceneDuration);
            (view.Enabled, cutscene.Active) = (true, false);
            fade.FadeIn(FadeInTime);
            yield return Wait.Seconds(FadeInTime);
        }

        PlayerController.Instance.Live?.StopInteraction(skipAnim: true);
        // Stays true through the cut scene, so ServerBox.Interacting reports the repair until the
        // player is released.
        interacting = false;
        Get<MiniMapMarker>()?.Enabled = false;
    }
}
