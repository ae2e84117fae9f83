/*
 * Begin hides the race's interface and switches its camera off, while the timeline calls the
 * methods for mentor, bubble and camera. moveToMainCamera starts a flight to the chase camera, and
 * Land hands the picture over to it. Whether the timeline, OnSkipClicked or the back key ends the
 * scene, deactivation leads to OnDisable, which brings back what was hidden.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>The mentor's welcome before a race. Its timeline makes the calls, and ends it by deactivating this object.</summary>
public sealed class Race2CutScene : Component
{
    public const string CutsceneIntro = "CutsceneIntro";
    public const string Welcomeback = "Welcomeback";
    public const string ChangedFuture = "ChangedFuture";
    public const string VigilorIntro = "VigilorIntro";
    public const string PortalIntro = "PortalIntro";
    public const float FlightSeconds = 5;

    public TextBubble introText = null!;
    public Entity mentorHologram = null!;
    public Camera cutSceneCamera = null!;
    public float Duration = 30;
    public string RaceIntro = "RaceIntro";

    [Localize]
    public string raceIntroText = "Race intro";

    /// <summary>
    /// The parts that Hide switched off, for OnDisable to bring back.
    /// </summary>
    private readonly List<Entity> hidden = [];
    private bool skipClicked;
    private Entity? anim;

    public void MentorSayIntro() => Mentor.Instance.Live?.Say(CutsceneIntro);

    public void MentorSayWelcomeback() => Mentor.Instance.Live?.Say(Welcomeback);

    public void MentorSayChangedFuture() => Mentor.Instance.Live?.Say(ChangedFuture);

    /// <summary>
    /// Cuts off a line still being said, where Say would be dropped.
    /// </summary>
    public void MentorSayVigilorMessage() => Mentor.Instance.Live?.ForceSay(VigilorIntro);

    public void MentorSayPortalMessage() => Mentor.Instance.Live?.ForceSay(PortalIntro);

    public void MentorSayRaceStart() => Mentor.Instance.Live?.ForceSay(RaceIntro);

    public void ShowBubble() => introText.Show(Localization.GetString(raceIntroText, Name) ?? "");

    public void HideBubble() => introText.Hide();

    public void ShowMentor() => mentorHologram.Active = true;

    /// <summary>
    /// Needs the race camera to exist already, as the flight ends at its first camera.
    /// </summary>
    public void moveToMainCamera()
    {
        var chase = RacerCamera.Instance!.GetCamera(0);
        anim = AnimateCamera.Animate(cutSceneCamera, chase.Transform, 60, FlightSeconds, null, _ => Land());
        cutSceneCamera.Enabled = false;
    }

    public void OnSkipClicked()
    {
        RaceManager.Instance.Live?.OnCutSceneSkip();
        // Runs OnDisable, which lands a flight in progress and shows the hidden parts.
        Entity.Active = false;
        Mentor.Instance.Live?.ForceStop();
    }

    protected override void OnStart() => Run(Begin());

    protected override void OnUpdate()
    {
        // The flag is tested first, so after one skip this no longer takes presses of the key.
        if (!skipClicked && BackKey.TakePress())
        {
            skipClicked = true;
            OnSkipClicked();
        }
    }

    protected override void OnDisable()
    {
        // Works with no flight, or with one that has landed: there is then nothing to destroy, and
        // the race camera is just switched on.
        Land();
        hidden.ForEach(part => part.Live?.SetActive(true));
        MentorHologram.Instance.Live?.Entity.SetActive(true);
    }

    private Steps Begin()
    {
        Hide(RaceObjects.Hud);
        Hide(RaceObjects.Ammo);
        Hide(RaceObjects.Clock);
        RaceManager.Instance.Live?.startDelay = Duration;
        // The race camera may appear later than this object, and has to exist before it can be
        // switched off.
        while (!RacerCamera.Instance.Exists)
        {
            yield return Wait.Frame;
        }

        RacerCamera.Instance.SetCamera(false);
        // The pad may not exist yet, so the search repeats each second until it is found. Off
        // mobile, the first test fails and the pad is left alone.
        while (GameManager.IsMobile && !Hide(RaceObjects.JoyPad))
        {
            yield return Wait.Seconds(1);
        }
    }

    // The flight's camera goes with its object, so the race's must take over in the same frame.
    private void Land()
    {
        anim.Live?.Destroy();
        RacerCamera.Instance.Live?.SetCamera(true);
    }

    /// <summary>
    /// False when nothing has that name, which makes Begin's loop try again.
    /// </summary>
    private bool Hide(string name)
    {
        if (Find.Named(name) is not { } part)
        {
            return false;
        }

        part.Active = false;
        hidden.Add(part);
        return true;
    }
}
