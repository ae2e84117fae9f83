namespace Lumarra.Engine;

/// <summary>A line of some width through a list of points.</summary>
public sealed class LineRenderer : Ribbon
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the object's own space rather than in the world's.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Whether the last point joins the first.</summary>
    public bool Loops { get; set; }

    protected override int PointCount => Points.Count;

    protected override bool IsClosed => Loops;

    /// <summary>Replaces the points without allocating.</summary>
    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override Vector3 WorldPoint(int index) => IsLocal ? Transform.PointToWorld(Points[index]) : Points[index];
}
