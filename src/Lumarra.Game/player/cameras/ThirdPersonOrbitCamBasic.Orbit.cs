namespace Lumarra;

public sealed partial class ThirdPersonOrbitCamBasic
{
    private const float ProbeRadius = 0.2f;
    private const float RiseRate = 3;
    private const float RetreatRate = 6;

    public bool avoidObstacle = true;
    public string ignoreLayer = "Pet";
    public LayerMask raycastLayers = LayerMask.Castable;

    private readonly CastHit[] hits = new CastHit[5];
    private float distance;
    private float pivotOffsetY;

    /// <summary>Takes its place behind the robot now, even while it is switched off.</summary>
    public void JumpToOrbit()
    {
        if (player.Exists)
        {
            Orbit(player, delta: float.MaxValue);
        }
    }

    private void Orbit(Transform robot, float delta)
    {
        var rotation = Quaternion.Euler(-angleV, angleH, 0);
        var backwards = new Ray(robot.Position + Vector3.Up * pivotOffset.Y, rotation * Vector3.Back);
        float room = -targetCamOffset.Z;
        float rise = 0;
        if (avoidObstacle && basicBehavior.Exists)
        {
            room = RoomAlong(backwards, room, robot);
            if (basicBehavior.Radius + camera.Near > room)
            {
                rise = MathF.Max(0.2f * pivotOffset.Y, basicBehavior.extraCamYOffset + basicBehavior.Height - pivotOffset.Y);
            }
        }

        // In at once, but out gently: otherwise every passing lamp post would make the picture jump twice.
        distance = MathF.Min(room, Maths.Blend(distance, room, RetreatRate * delta));
        pivotOffsetY = Maths.Blend(pivotOffsetY, rise, RiseRate * delta);
        var position = backwards.At(distance);
        float headroom = pivotOffsetY > 0.01f ? RoomAlong(new Ray(position, Vector3.Up), pivotOffsetY, robot) : pivotOffsetY;
        Transform.SetPose(position + Vector3.Up * headroom, rotation);
    }

    private float RoomAlong(Ray ray, float wanted, Transform robot)
    {
        var mask = ignoreLayer.Length > 0 ? raycastLayers.Without(Layers.Named(ignoreLayer)) : raycastLayers;
        foreach (var hit in hits.AsSpan(0, Physics.CastSphereAll(ray, ProbeRadius, hits, wanted, mask)))
        {
            if (!hit.Transform.IsWithin(robot))
            {
                return hit.Distance;
            }
        }

        return wanted;
    }
}
