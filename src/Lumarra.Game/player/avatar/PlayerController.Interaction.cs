namespace Lumarra;

// One interaction runs at a time. The handle that a start returns ends when the camera sets off; the callback runs when it arrives,
// with the moving camera's object, or with null when there was no destination. The interaction then lasts until it is stopped.
public sealed partial class PlayerController
{
    private Routine? starting;
    private Interaction? current;
    private Action? onStopped;
    private AnimateCamera? flight;
    private float orginalCameraZoom;

    public bool IsInteracting { get; private set; }

    public bool isStopingInteraction { get; private set; }

    /// <summary>Counts the interactions begun, so that whoever began one can tell whether it still runs.</summary>
    public int InteractionsBegun { get; private set; }

    /// <summary>Walks the robot to a spot and plays a tool animation there. The camera stays where it is.</summary>
    public Routine StartInteraction(
        Transform? pointOfInteraction, float zoom, string? toolAnimName, Action<Entity?>? callback, bool hidePlayer) =>
        Begin(new Interaction(pointOfInteraction, toolAnimName, null, null, zoom, 1, callback, hidePlayer));

    /// <summary>Walks the robot to a spot, plays a tool animation, and flies the camera to a view in <paramref name="period"/>.</summary>
    public Routine StartInteraction(
        Transform? pointOfInteraction, string? toolAnimName, Transform? dest, float zoom, float period, Action<Entity?>? callback,
        bool hidePlayer) =>
        Begin(new Interaction(pointOfInteraction, toolAnimName, null, dest, zoom, period, callback, hidePlayer));

    /// <summary>Turns <paramref name="source"/> towards the robot, and flies the camera to a view of it.</summary>
    public Routine StartInteraction(
        Transform? dest, float zoom, float period, Action<Entity?>? callback, Transform? source, bool hidePlayer) =>
        Begin(new Interaction(null, null, source, dest, zoom, period, callback, hidePlayer));

    /// <summary>Gives control back, after the camera's flight home or at once. Ignored when nothing runs or a stop has begun.</summary>
    public void StopInteraction(bool skipAnim = false, float period = 1, Action? callback = null)
    {
        if (!IsInteracting || isStopingInteraction)
        {
            return;
        }

        isStopingInteraction = true;
        starting?.Stop();
        EndWalk();
        Log.Info($"StopInteraction at time {Time.Now} skipAnim : {skipAnim}");
        ShowRenderers();
        ShowToolEffect(false);
        ShowControls(true);
        onStopped = callback;

        // The robot was turned to face what it used; the camera comes back behind it rather than where it was before the robot
        // walked there, which may now lie across the machine.
        if (current?.Spot.Exists == true)
        {
            playerCamera.ComeRoundBehind();
        }

        if (skipAnim)
        {
            FinishInteraction();
        }
        else
        {
            FlyCameraBack(period);
        }
    }

    private static void ShowControls(bool show)
    {
        if (show)
        {
            InputMode.Instance.Live?.ShowJoysticks();
        }
        else
        {
            InputMode.Instance.Live?.HideJoysticks();
        }

        UIVexa.Instance.Live?.ShowPathTrailButton(show);
        UIVexa.Instance.Live?.ShowTeleportButton(show);
    }

    private Routine Begin(Interaction interaction)
    {
        Log.Info($"_StartInteraction at time {Time.Now}");

        // The callback of the interaction that ends here may well start yet another.
        while (IsInteracting)
        {
            if (isStopingInteraction)
            {
                FinishInteraction();
            }
            else
            {
                StopInteraction(skipAnim: true);
            }
        }

        orginalCameraZoom = playerCamera.defaultFOV;
        (IsInteracting, isStopingInteraction) = (true, false);
        InteractionsBegun++;
        Walkable = false;
        ShowControls(false);
        (starting, current) = (null, interaction);
        var routine = Run(_StartInteraction(interaction));
        starting ??= routine;
        return routine;
    }

    private Steps _StartInteraction(Interaction interaction)
    {
        // The stages run inside this routine, so that stopping it stops them too.
        foreach (var wait in WalkToSpot(interaction.Spot, interaction.ToolAnimation).Concat(TurnTowardsRobot(interaction.Source)))
        {
            yield return wait;
        }

        if (!interaction.Destination.Exists)
        {
            interaction.Callback?.Invoke(null);
            yield break;
        }

        flight = AnimateCamera.Animate(
            playerCamera.camera, interaction.Destination, interaction.Zoom, interaction.Period, interaction.Source, Arrive)
            .Require<AnimateCamera>();

        void Arrive(Entity camera)
        {
            var arrived = flight;
            interaction.Callback?.Invoke(camera);
            if (interaction.HidesPlayer && flight == arrived && !isStopingInteraction)
            {
                HideRenderers();
            }
        }
    }

    private void FlyCameraBack(float period)
    {
        var home = playerCamera.Transform;
        var current = Engine.Camera.Main.Live ?? playerCamera.camera;
        if (flight.Exists)
        {
            flight.animate(current, home, orginalCameraZoom, period, null, _ => FinishInteraction());
        }
        else
        {
            flight = AnimateCamera.Animate(current, home, current.FieldOfView, period, null, _ => FinishInteraction()).Get<AnimateCamera>();
        }

        // The robot may have walked since the camera left, and the flight should end where the orbit goes on.
        playerCamera.JumpToOrbit();
    }

    private void FinishInteraction()
    {
        var callback = onStopped;
        onStopped = null;
        flight.Live?.Entity.DestroyNow();
        (flight, current) = (null, null);
        playerCamera.Entity.SetActive(true);
        Walkable = true;
        IsInteracting = false;
        callback?.Invoke();
    }

    private sealed record Interaction(
        Transform? Spot, string? ToolAnimation, Transform? Source, Transform? Destination, float Zoom, float Period,
        Action<Entity?>? Callback, bool HidesPlayer);
}
