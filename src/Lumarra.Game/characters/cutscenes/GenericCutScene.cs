namespace Lumarra;

/// <summary>Plays a clip through a camera of its own each time that its object is activated.</summary>
public sealed class GenericCutScene : Component
{
    /// <summary>The fade before the clip, and the one after it.</summary>
    public const float FadeSeconds = 2;

    public ClipPlayer? animation;
    public Camera? camera;
    public bool returnToPlayerCamera = true;
    public Signal onStart = new();
    public Signal onEnd = new();

    /// <summary>While one plays, the pause menu, the full map and the skill tree stay shut.</summary>
    public static bool IsPlaying { get; set; }

    protected override void OnCreate()
    {
        animation = animation.Live ?? Get<ClipPlayer>();
        animation.Live?.PlayOnEnable = false;
        camera = camera.Live ?? GetInChildren<Camera>(includeInactive: true);
    }

    // Without a clip there is nothing to wait for, and without a camera of its own the player's view stays on.
    protected override void OnEnable()
    {
        if (PlayerController.Instance.Live is { } player)
        {
            Run(Play(player, animation.Live, camera.Live?.Entity));
        }
    }

    private Steps Play(PlayerController player, ClipPlayer? clips, Entity? view)
    {
        view.Live?.Active = false;
        clips.Live?.Stop();
        while (player.IsInteracting)
        {
            yield return Wait.Frame;
        }

        IsPlaying = true;
        onStart.Raise();
        var target = WorldTarget.Instance.Live?.Target;
        player.Walkable = false;
        InputMode.Instance.Live?.HideJoysticks();
        bool offeredTalk = player.ShowTalkButton(false);
        var playerCamera = player.playerCamera.camera;
        var fade = playerCamera.Entity.GetOrAdd<CameraFade>();
        fade.FadeOut(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        if (view.Live is { } shown)
        {
            (shown.Active, playerCamera.Enabled) = (true, false);
        }

        player.ShowTalkButton(false);
        clips.Live?.Play();
        yield return Wait.Seconds(clips.Live?.DefaultClip?.Length ?? 0);

        if (returnToPlayerCamera)
        {
            view.Live?.Active = false;
            playerCamera.Enabled = true;
            fade.FadeIn(FadeSeconds);
            yield return Wait.Seconds(FadeSeconds);

            player.Walkable = true;
            InputMode.Instance.Live?.ShowJoysticks();
            WorldTarget.Instance.Live?.Target = target;
            player.ShowTalkButton(offeredTalk);
            fade.DestroyComponent();
            Entity.Active = false;
        }

        onEnd.Raise();
        IsPlaying = false;
    }
}
