namespace Lumarra;

public sealed partial class ThirdPersonOrbitCamBasic
{
    private const float ProbeRadius = 0.2f;
    private const float RiseRate = 3;
    private const float RetreatRate = 6;

    /// <summary>The least level distance from which the raised camera looks down at the robot, so that it never looks straight down.</summary>
    private const float LeastOverlook = 0.3f;

    public bool avoidObstacle = true;
    public string ignoreLayer = "Pet";
    public LayerMask raycastLayers = LayerMask.Castable;

    private readonly CastHit[] hits = new CastHit[5];
    private float distance;
    private float pivotOffsetY;

    static ThirdPersonOrbitCamBasic()
    {
        for (int layer = 0; layer < Layers.Count; layer++)
        {
            Physics.SetLayersCollide(SightLayer, layer, false);
        }
    }

    /// <summary>
    /// The layer of what only the camera keeps out of, such as the crowns of trees: it touches no body, and casts see it only when
    /// they ask for it.
    /// </summary>
    public static int SightLayer => Layers.IgnoreCasts;

    /// <summary>What the obstacle test sees.</summary>
    public LayerMask ObstacleLayers =>
        (ignoreLayer.Length > 0 ? raycastLayers.Without(Layers.Named(ignoreLayer)) : raycastLayers).With(SightLayer);

    /// <summary>How far the corners of the near plane lie from the camera: a ball of this radius round it keeps the picture clean.</summary>
    public float NearPlaneReach
    {
        get
        {
            float slope = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
            float aspect = camera.Aspect;
            return camera.Near * MathF.Sqrt(1 + slope * slope * (1 + aspect * aspect));
        }
    }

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
        var (lastDistance, lastRise) = (distance, pivotOffsetY);
        var (position, rotation) = Place(robot, delta, float.MaxValue);
        if (avoidObstacle && basicBehavior.Exists && Hidden(position, robot) is { } nearer)
        {
            // The pivot was in sight, but the body below it is not: a character beside the robot, or a low wall, stands in the way.
            (distance, pivotOffsetY) = (lastDistance, lastRise);
            (position, rotation) = Place(robot, delta, nearer);
        }

        Transform.SetPose(position, rotation);
    }

    private (Vector3 Position, Quaternion Rotation) Place(Transform robot, float delta, float limit)
    {
        var rotation = Quaternion.Euler(-angleV, angleH, 0);
        var pivot = robot.Position + Vector3.Up * pivotOffset.Y;
        var backwards = new Ray(pivot, rotation * Vector3.Back);
        float room = -targetCamOffset.Z;
        float rise = 0;
        float probe = MathF.Max(ProbeRadius, NearPlaneReach);
        if (avoidObstacle && basicBehavior.Exists)
        {
            room = MathF.Min(RoomAlong(backwards, room, robot, probe), limit);
            if (basicBehavior.Radius + probe > room)
            {
                // Clear of the top of the body by the near plane's reach, or that would cut through the robot's head.
                float overHead = basicBehavior.extraCamYOffset + basicBehavior.Height - pivotOffset.Y + probe;
                rise = MathF.Max(0.2f * pivotOffset.Y, overHead);
            }
        }

        // In at once, but out gently: otherwise every passing lamp post would make the picture jump twice. Up at once too: while it
        // eased up, the camera would sit inside the robot.
        distance = MathF.Min(room, Maths.Blend(distance, room, RetreatRate * delta));
        pivotOffsetY = rise > pivotOffsetY ? rise : Maths.Blend(pivotOffsetY, rise, RiseRate * delta);
        var position = backwards.At(distance);
        float headroom = pivotOffsetY > 0.01f ? RoomAlong(new Ray(position, Vector3.Up), pivotOffsetY, robot, probe) : 0;
        position += Vector3.Up * headroom;
        float closeness = 1 - Maths.Clamp01(distance / MathF.Max(-targetCamOffset.Z, 0.01f));
        if (headroom > 0.01f || closeness > 0.001f)
        {
            // Pulled in or raised, it looks down at the robot's middle rather than over it, which would leave the robot below the picture.
            float drop = basicBehavior.Exists ? MathF.Max(pivotOffset.Y - basicBehavior.Height / 2, 0) : 0;
            var level = (rotation * Vector3.Forward).Flat.Normalized;
            var toTarget = pivot - Vector3.Up * (drop * closeness) - position;
            float along = MathF.Max(Vector3.Dot(toTarget, level), LeastOverlook);
            rotation = Quaternion.Look(level * along + Vector3.Up * toTarget.Y);
        }

        return (position, rotation);
    }

    /// <summary>How far out the camera may stay when something solid stands between it and the robot's middle; null when nothing does.</summary>
    private float? Hidden(Vector3 eye, Transform robot)
    {
        var middle = robot.Position + Vector3.Up * (basicBehavior!.Height / 2);
        float length = Vector3.Distance(eye, middle);
        float nearest = float.MaxValue;
        foreach (var hit in hits.AsSpan(0, Physics.CastRayAll(new Ray(eye, middle - eye), hits, length, ObstacleLayers)))
        {
            if (!hit.Transform.IsWithin(robot))
            {
                nearest = MathF.Min(nearest, hit.Distance);
            }
        }

        // As far out as the obstacle stands from the robot, and a little less, so that the new line of sight passes above it.
        return nearest < length ? distance * MathF.Max(length - nearest - ProbeRadius, 0) / length : null;
    }

    private float RoomAlong(Ray ray, float wanted, Transform robot, float radius)
    {
        float room = wanted;
        foreach (var hit in hits.AsSpan(0, Physics.CastSphereAll(ray, radius, hits, wanted, ObstacleLayers)))
        {
            if (!hit.Transform.IsWithin(robot) && !(hit.Distance == 0 && hit.Point == Vector3.Zero))
            {
                room = MathF.Min(room, hit.Distance);
            }
        }

        return room;
    }
}
