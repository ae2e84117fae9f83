using ZV.Race;

namespace Lumarra.Content;

/// <summary>
/// A lens high over a course, from which the whole of it is looked over while it is being laid out. It is off in play; the
/// developer switch offers it on the race's screen, beside a jump that tries the chase camera's teleport.
/// </summary>
internal static class TrackOverview
{
    private const float FieldOfView = 50;
    private const float Pitch = 58;

    /// <summary>How much of the picture the course may fill, across and up.</summary>
    private const float Margin = 1.15f;

    public static void Build(Entity track, Course course)
    {
        var eye = track.Child("Overview lens");
        var camera = eye.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Near = 10,
            Far = 30000,
            Order = 5,
            Shadows = false,
            Fog = false,
            Mask = LayerMask.All.Without(RaceLayers.Map),
        });
        Frame(eye.Transform, course);
        track.Add(new PathAdjustment { graph = track.Require<Graph>(), camera = camera });

        if (DeveloperAids.Enabled)
        {
            var hud = Find.Named(RaceObjects.Hud)!;
            hud.Button("Track overview", () => eye.Active = !eye.Active, Icons.Eye, ButtonStyle.Glass).At(Anchor.TopRight, 20, 148);
            hud.Button("Teleport test", () => RacerCamera.Instance.Live?.TestTeleport(), Icons.Teleport, ButtonStyle.Glass).At(Anchor.TopRight, 20, 208);
        }
    }

    // From above and to the side of the course's longer span, which then lies across the picture, and far enough back that every
    // node of it, with a margin round it, is in the picture even on a 4:3 screen.
    private static void Frame(Transform eye, Course course)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (position, _) in course.Nodes)
        {
            (low, high) = (Vector3.Min(low, position), Vector3.Max(high, position));
        }

        var centre = (low + high) / 2;
        var look = Quaternion.Euler(Pitch, high.Z - low.Z > high.X - low.X ? 90 : 0, 0);
        var (right, up, forward) = (look * Vector3.Right, look * Vector3.Up, look * Vector3.Forward);
        float tall = MathF.Tan(FieldOfView / 2 * Maths.DegToRad) / Margin;
        float wide = tall * 4 / 3;
        float distance = 0;
        foreach (var (position, _) in course.Nodes)
        {
            var away = position - centre;
            float depth = Vector3.Dot(away, forward);
            distance = MathF.Max(distance, MathF.Max(MathF.Abs(Vector3.Dot(away, up)) / tall, MathF.Abs(Vector3.Dot(away, right)) / wide) - depth);
        }

        eye.SetPose(centre - forward * distance, look);
    }
}
