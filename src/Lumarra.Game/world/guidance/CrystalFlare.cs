namespace Lumarra;

/// <summary>A glow over a crystal. The one nearest to the camera shows as a hint, when asked or when the search has stalled.</summary>
public sealed class CrystalFlare : Component
{
    private const float timeToShowHintWhenStuck = 20;
    private const float HintTime = 5;
    private const float NearestSpin = 90;
    private const float LeavingSpin = 45;
    private const float LeavingSpinTime = 3;

    private static readonly List<CrystalFlare> All = [];
    private static CrystalFlare? _last;
    private static float stuckTime;

    public Renderer quad = null!;
    public float minFactor = 1;
    public float maxFactor = 10;
    public float maxDistance = 150;

    /// <summary>Whether the nearest glow waits for the trail button, rather than lighting by itself once the search has stalled.</summary>
    public bool hintOnlyWhenAsked;

    private Vector3 startScale;
    private Material glow = null!;
    private int fadeOp = -1;
    private Routine? rotateOp;

    /// <summary>What the glow is fading to: up in a second, down in three.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            field = value;
            FadeUtil.Cancel(fadeOp);
            fadeOp = glow == null || glow.Color.A == value ? -1 : FadeUtil.FadeAlpha(glow, "_Color", glow.Color.A, value, value > 0 ? 1 : 3);
        }
    }

    public static void ShowHint()
    {
        if (_last.Live is { } flare)
        {
            (flare.Alpha, stuckTime) = (1, 0);
            flare.CancelCalls();
            flare.CallAfter(HintTime, () => flare.Alpha = 0);
        }
    }

    /// <summary>Spins a flare's quad for a while, on the flare that looks after them all, so that it goes on while the flare fades.</summary>
    public static void RotateForDuration(CrystalFlare flare, float speed, float duration)
    {
        StopRotate(flare);
        if (All.Count > 0)
        {
            flare.rotateOp = All[0].Run(Spin(flare, speed, duration));
        }
    }

    public static void StopRotate(CrystalFlare flare)
    {
        flare.rotateOp?.Stop();
        flare.rotateOp = null;
    }

    public float GetScaleFactor(float distance) => Maths.Clamp(distance / maxDistance * maxFactor, minFactor, maxFactor);

    protected override void OnCreate()
    {
        startScale = Transform.LocalScale;
        // The glow fades on a material of its own, in the colour that the scene gave the card.
        var tint = quad.Color;
        quad.ClearOverrides();
        glow = quad.OwnMaterial;
        glow.Color = tint.WithAlpha(0);
    }

    protected override void OnDestroy() => FadeUtil.Cancel(fadeOp);

    protected override void OnEnable()
    {
        GenericCallBack.OnShowTrailClicked += All.Count == 0 ? ShowHint : null;
        All.Add(this);
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        GenericCallBack.OnShowTrailClicked -= All.Count == 0 ? ShowHint : null;
        (_last, stuckTime) = (_last == this ? null : _last, 0);
        FadeUtil.Cancel(fadeOp);
        glow.Color = glow.Color.WithAlpha(0);
        Alpha = 0;
    }

    protected override void OnUpdate()
    {
        // The first flare looks after them all.
        if (All[0] == this && PlayerController.Instance.Live?.Camera is { } camera)
        {
            FollowNearest(camera.Transform.Position);
        }

        quad.Enabled = glow.Color.A > 0;
    }

    private static Steps Spin(CrystalFlare flare, float speed, float duration)
    {
        for (float elapsed = 0; elapsed < duration && flare.Exists; elapsed += Time.Delta)
        {
            flare.quad.Transform.Rotate(Vector3.Forward, Time.Delta * speed);
            yield return Wait.Frame;
        }

        flare.rotateOp = null;
    }

    private static void FollowNearest(Vector3 eye)
    {
        var nearest = All[0];
        foreach (var flare in All)
        {
            nearest = Vector3.Distance(flare.Transform.Position, eye) < Vector3.Distance(nearest.Transform.Position, eye) ? flare : nearest;
        }

        if (nearest != _last)
        {
            if (_last.Live is { } left)
            {
                left.Alpha = 0;
                RotateForDuration(left, LeavingSpin, LeavingSpinTime);
            }

            StopRotate(nearest);
            _last = nearest;
        }

        var away = nearest.Transform.Position - eye;
        (nearest.Transform.Forward, nearest.Transform.LocalScale) = (away, nearest.startScale * nearest.GetScaleFactor(away.Length()));
        nearest.quad.Transform.Rotate(Vector3.Forward, Time.Delta * NearestSpin);
        if ((stuckTime += Time.Delta) >= timeToShowHintWhenStuck && !All[0].hintOnlyWhenAsked)
        {
            ShowHint();
        }
    }
}
