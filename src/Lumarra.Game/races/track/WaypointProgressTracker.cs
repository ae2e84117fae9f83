namespace ZV.Race;

/// <summary>Keeps a self-steering ship's target on the road ahead of it, the farther the faster it goes.</summary>
public sealed class WaypointProgressTracker : Component
{
    public float shift;
    public GraphPath? racePath;
    public Transform target = null!;
    public float lookAheadForTargetOffset = 10;
    public float lookAheadForTargetFactor = 0.2f;

    private readonly Graph.EdgePoint ep = new();
    private Vector3 lastPosition;
    private float speed;
    private bool inRace;

    public void StartTrack()
    {
        if (!inRace)
        {
            (inRace, lastPosition) = (true, Transform.Position);
            Run(Track());
        }
    }

    /// <summary>The ship has been moved by a wormhole. Taken for speed, the jump would throw its target far off the road.</summary>
    public void Jumped() => lastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        if (inRace && Time.Delta > 0)
        {
            speed = Maths.Blend(speed, Vector3.Distance(lastPosition, Transform.Position) / Time.Delta, Time.Delta);
        }

        lastPosition = Transform.Position;
    }

    private Steps Track()
    {
        while (true)
        {
            racePath?.GetNextPoint(Transform.Position, lookAheadForTargetOffset + speed * lookAheadForTargetFactor, ep);
            target.Position = ep.Transform(Vector3.Right * shift);
            yield return Wait.EndOfFrame;
        }
    }
}
