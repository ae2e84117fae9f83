namespace Lumarra.Content;

/// <summary>Lines through space for sweeps and tubes.</summary>
public static class Paths
{
    /// <summary>Samples a function from 0 to 1, both ends included.</summary>
    public static Vector3[] Sample(int steps, Func<float, Vector3> pointAt)
    {
        var points = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            points[i] = pointAt((float)i / steps);
        }
        return points;
    }

    /// <summary>A curve between two points that is pulled towards a third.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 pull, Vector3 to, int steps = 8) =>
        Sample(steps, t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t));

    /// <summary>A bow between two points whose middle is raised; a negative rise makes a hanging cable.</summary>
    public static Vector3[] Bow(Vector3 from, Vector3 to, float rise, int steps = 8) =>
        Bend(from, (from + to) / 2 + new Vector3(0, rise * 2, 0), to, steps);

    /// <summary>A coil about the up axis.</summary>
    public static Vector3[] Helix(Vector3 foot, float radius, float height, float turns, int stepsPerTurn = 12) =>
        Sample((int)MathF.Ceiling(turns * stepsPerTurn), t => foot + Polar(360 * turns * t, radius, height * t));

    /// <summary>The point at a bearing (clockwise from forward, as a yaw is) and a distance from the up axis.</summary>
    public static Vector3 Polar(float bearing, float distance, float height = 0)
    {
        (float x, float z) = float.SinCosPi(bearing / 180);
        return new Vector3(x * distance, height, z * distance);
    }
}
