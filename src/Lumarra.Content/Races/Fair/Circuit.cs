namespace Lumarra.Content;

/// <summary>One race of the fair. Places on it are given in waypoints from its first, and metres to the right.</summary>
/// <param name="Name">The race's id in the profile and in the best times.</param>
/// <param name="Line">The closed centre line.</param>
/// <param name="Laps">How many times round.</param>
/// <param name="Accent">The colour of its arches and kerbs.</param>
/// <param name="Flies">Whether it is for flying bodies.</param>
internal sealed record Circuit(string Name, IReadOnlyList<Vector3> Line, int Laps, Color Accent, bool Flies)
{
    /// <summary>The grid lies between the first waypoint and this, so that all racers count their first lap alike.</summary>
    public const int StartLine = 4;
    public const float HalfWidth = Routes.CircuitHalfWidth - 0.3f;
    private const int Gates = 8;

    /// <summary>
    /// The waypoints of the checkpoints, from the start line on. The last is the first waypoint itself: a racer put back across that
    /// would have the lap counted twice.
    /// </summary>
    public IEnumerable<int> Checkpoints => [StartLine, .. Enumerable.Range(1, Gates - 1).Select(gate => gate * Line.Count / Gates), 0];

    public Spot At(float waypoint, float right = 0)
    {
        var heading = new Spot(Point(waypoint - 0.5f)).Facing(new Spot(Point(waypoint + 0.5f)));
        return new Spot(Point(waypoint), heading.Yaw).At(right, 0);
    }

    /// <summary>The place a share of the way round.</summary>
    public Spot AtShare(float share, float right = 0) => At(share * Line.Count, right);

    private Vector3 Point(float waypoint)
    {
        int index = (int)MathF.Floor(waypoint);
        return Vector3.Lerp(Line[Maths.Wrap(index, Line.Count)], Line[Maths.Wrap(index + 1, Line.Count)], waypoint - index);
    }
}
