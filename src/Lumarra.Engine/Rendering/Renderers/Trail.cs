namespace Lumarra.Engine;

/// <summary>A band that the object leaves behind. Its start is at the object.</summary>
public sealed class Trail : Ribbon
{
    private readonly List<(Vector3 Position, float Time)> points = [];

    public Trail() => (EndWidth, EndColor) = (0, new Color(1, 1, 1, 0));

    /// <summary>How long each part of it lasts.</summary>
    public float Seconds { get; set; } = 1;

    /// <summary>The least distance between its points.</summary>
    public float Spacing { get; set; } = 0.2f;

    public bool IsEmitting { get; set; } = true;

    protected override int PointCount => points.Count + (IsEmitting ? 1 : 0);

    /// <summary>Forgets the way so far, as after a jump to another place.</summary>
    public void Clear() => points.Clear();

    protected override Vector3 WorldPoint(int index) =>
        IsEmitting && index == 0 ? Transform.Position : points[PointCount - 1 - index].Position;

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        while (points.Count > 0 && Time.Now - points[0].Time > Seconds)
        {
            points.RemoveAt(0);
        }

        if (IsEmitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) >= Spacing))
        {
            points.Add((Transform.Position, Time.Now));
        }
    }
}
