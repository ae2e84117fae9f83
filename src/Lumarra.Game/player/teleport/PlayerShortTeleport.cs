namespace Lumarra;

/// <summary>Jumps the robot to the ground under the pointer, while the old view grows and fades over the new one.</summary>
public sealed class PlayerShortTeleport : Component, IOverlayPainter
{
    public const string GroundTag = "CanTeleport";

    private const float FullBlur = 0.5f;

    /// <summary>How long the picture and the blur are kept after the fade, so that a jump soon after reuses them.</summary>
    private const float KeptAfterFade = 1;

    public Camera playerCamera = null!;
    public float maxDistance = 500;
    public string checkTag = GroundTag;
    public float fadeTime = 1;

    private Texture? screenShot;
    private RadialBlur? blur;
    private Vector2 offset = new(0.5f);
    private float time;
    private int cleanTimer = -1;

    int IOverlayPainter.Order => 1000;

    public bool CanJump => !GenericCallBack.GamePaused && MiniMapController.Instance is not { IsExpanded: true }
        && PlayerController.Instance is { currentRobot.Exists: true, IsInteracting: false } && playerCamera.IsLive;

    /// <param name="target">Where the robot lands.</param>
    /// <param name="facing">The way that it looks there.</param>
    /// <param name="screenPoint">The pixel that the old view grows from.</param>
    public void JumpTo(Vector3 target, Vector3 facing, Vector2 screenPoint) => Run(Jump(target, facing, screenPoint));

    public void TeleportPlayer(Vector2 screenPoint)
    {
        if (Physics.CastRay(playerCamera.ScreenToRay(screenPoint), out var hit, maxDistance) && hit.Entity.Tag == checkTag)
        {
            JumpTo(hit.Point, hit.Point - Transform.Position, screenPoint);
        }
    }

    void IOverlayPainter.Paint(Overlay overlay)
    {
        if (screenShot is null || time >= fadeTime)
        {
            return;
        }

        float share = time / fadeTime;
        var size = Screen.Size * (1 + share);
        overlay.Fill(new Rect(offset * (Screen.Size - size), size), Color.White.WithAlpha(1 - share), screenShot);
    }

    protected override void OnEnable() => Overlay.Add(this);

    protected override void OnDisable()
    {
        Overlay.Remove(this);
        EndTransition();
    }

    protected override void OnDestroy() => EndTransition();

    protected override void OnUpdate()
    {
        if (screenShot is not null)
        {
            Fade();
        }

        if (Input.Pressed(PointerButton.Secondary) && CanJump)
        {
            TeleportPlayer(Input.Pointer);
        }
    }

    private Steps Jump(Vector3 target, Vector3 facing, Vector2 screenPoint)
    {
        TimerUtil.Cancel(cleanTimer);
        offset = screenPoint / Screen.Size;
        blur = playerCamera.GetOrAdd<RadialBlur>();
        (blur.Enabled, blur.Center, blur.Intensity) = (true, offset, FullBlur);
        yield return Wait.EndOfFrame;

        (screenShot, time) = (Graphics.CaptureScreen(), 0);
        PlayerController.Instance.Live?.Teleport(target, Quaternion.Look(facing.Flat));
        cleanTimer = TimerUtil.DelayCall(fadeTime + KeptAfterFade, EndTransition);
    }

    // In real time: a pause that comes in mid-fade must not leave the old view hanging over the menu.
    private void Fade()
    {
        time += Time.UnscaledDelta;
        blur.Live?.Intensity = Maths.Blend(FullBlur, 0, time / fadeTime);
    }

    private void EndTransition()
    {
        TimerUtil.Cancel(cleanTimer);
        cleanTimer = -1;
        screenShot = null;
        if (blur.Exists)
        {
            blur.Enabled = false;
        }
    }
}
