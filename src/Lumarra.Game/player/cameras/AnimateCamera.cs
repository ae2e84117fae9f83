namespace Lumarra;

/// <summary>Flies a copy of a camera to a pose. The copy stays there, and goes when this object is destroyed.</summary>
public sealed class AnimateCamera : Component
{
    private const float ProbeRadius = 0.2f;

    private readonly CastHit[] hits = new CastHit[5];
    private float elapsed;
    private float period = 1;
    private bool animateFlag;
    private Camera? from;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) start;
    private Transform? to;
    private Camera? mid;
    private Transform? lookAt;
    private float toZoom;
    private Action<Entity>? OnAnimateDone;

    /// <summary>Starts a flight on a new object. With <paramref name="lookAt"/> it stops short of whatever would hide that.</summary>
    public static Entity Animate(Camera from, Transform? to, float zoom, float period, Transform? lookAt, Action<Entity>? callback)
    {
        var flight = new Entity(nameof(AnimateCamera)).Add<AnimateCamera>();
        flight.animate(from, to, zoom, period, lookAt, callback);
        return flight.Entity;
    }

    public void animate(Camera from, Transform? to, float zoom, float period, Transform? lookAt, Action<Entity>? callback)
    {
        if (!to.Exists)
        {
            ReportNoDestination();
            return;
        }

        mid = mid.Live ?? CopyOf(from);
        (this.to, toZoom, this.period, this.lookAt, OnAnimateDone) = (to, zoom, period, lookAt, callback);
        (animateFlag, elapsed) = (true, 0);
        start = ViewOf(from);

        // A moving source is followed, unless it is the flight's own camera or its destination.
        this.from = from == mid || from.Transform == to ? null : from;
        from.Entity.SetActive(false);
        to.Entity.SetActive(false);
        mid.Entity.SetActive(true);
        mid.Transform.SetPose(start.Position, start.Rotation);
        (mid.FieldOfView, mid.Near) = (from.FieldOfView, from.Near);
    }

    // Each frame rather than each physics step, which does not keep time with the picture and would judder.
    protected override void OnUpdate()
    {
        if (!animateFlag || !mid.Exists)
        {
            return;
        }

        if (!to.Exists)
        {
            ReportNoDestination();
            return;
        }

        elapsed += Time.Delta;
        float share = period > 0 ? Maths.Clamp01(elapsed / period) : 1;
        if (from.Exists)
        {
            start = ViewOf(from);
        }

        mid.Transform.SetPose(Vector3.Blend(start.Position, ClearPlace(to), share), Quaternion.Blend(start.Rotation, to.Rotation, share));
        mid.FieldOfView = Maths.Blend(start.FieldOfView, toZoom, share);
        if (share < 1)
        {
            return;
        }

        animateFlag = false;
        to.Entity.SetActive(true);
        OnAnimateDone?.Invoke(mid.Entity);
    }

    protected override void OnDestroy() => mid.Live?.Entity.DestroyNow();

    private static (Vector3, Quaternion, float) ViewOf(Camera camera) =>
        (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);

    // The copy must not go on orbiting, nor keep a teleport's passing blur for good.
    private static Camera CopyOf(Camera original)
    {
        var copy = original.Entity.Clone();
        copy.Get<ThirdPersonOrbitCamBasic>()?.DestroyComponentNow();
        copy.Get<RadialBlur>()?.DestroyComponentNow();
        return copy.Require<Camera>();
    }

    private void ReportNoDestination() => Log.Error($"to is null {Entity}");

    private Vector3 ClearPlace(Transform view)
    {
        var sight = new Ray(view.Position, view.Forward);
        if (!lookAt.Exists || !sight.HitsPlane(lookAt.Position, (view.Position - lookAt.Position).Flat.Normalized, out float range))
        {
            return view.Position;
        }

        var back = new Ray(sight.At(range), -view.Forward);
        foreach (var hit in hits.AsSpan(0, Physics.CastSphereAll(back, ProbeRadius, hits, range)))
        {
            if (hit.Entity.Tag != PlayerController.PlayerTag && !hit.Transform.IsWithin(lookAt))
            {
                return back.At(hit.Distance);
            }
        }

        return view.Position;
    }
}
