namespace Lumarra;

/// <summary>Makes the line beside it flicker between two objects, for as long as it has both.</summary>
public sealed class LightningBolt : Component
{
    private const int Kinks = 8;

    public Transform? Source;
    public Transform? Destination;

    /// <summary>From each object to its end of the bolt, in this object's axes.</summary>
    public Vector3 Offset;

    public float Jitter = 0.05f;

    private readonly Random dice = new(1);
    private LineRenderer line = null!;

    public void Clear() => Source = Destination = null;

    protected override void OnCreate() => line = Require<LineRenderer>();

    protected override void OnLateUpdate()
    {
        line.Points.Clear();
        if (!Source.Exists || !Destination.Exists)
        {
            return;
        }

        for (int i = 0; i <= Kinks; i++)
        {
            float stray = i is 0 or Kinks ? 0 : Jitter * (2 * dice.NextSingle() - 1);
            var along = Vector3.Lerp(Source.Position, Destination.Position, i / (float)Kinks);
            line.Points.Add(along + Transform.DirectionToWorld(Offset + Vector3.Right * stray));
        }
    }
}
