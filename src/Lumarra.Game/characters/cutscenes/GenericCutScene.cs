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
        animation = animation.Live ?? Require<ClipPlayer>();
        animation.PlayOnEnable = false;
        camera = camera.Live ?? GetInChildren<Camera>(includeInactive: true);
    }

    protected override void OnEnable() => Run(Play(PlayerController.Instance!, animation!, camera!.Entity));

    private Steps Play(PlayerController player, ClipPlayer clips, Entity view)
    {
        view.Active = false;
        clips.Stop();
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

        (view.Active, playerCamera.Enabled) = (true, false);
        player.ShowTalkButton(false);
        clips.Play();
        yield return Wait.Seconds(clips.DefaultClip?.Length ?? 0);

        if (returnToPlayerCamera)
        {
            (view.Active, playerCamera.Enabled) = (false, true);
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
