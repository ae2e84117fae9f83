namespace ZV.Race;

/// <summary>Turns a ship's position into its progress: a point of the lap that closes half its gap to the ship each frame.</summary>
public sealed class DistanceTracker : Component
{
    public GraphPath? racePath;
    public float progressDistance;

    private readonly Graph.EdgePoint ep = new();
    private RacePosition raceProgress = null!;

    public Vector3 progressDelta { get; private set; }

    /// <summary>The way that the road runs beside the ship.</summary>
    public Vector3 tWay { get; private set; }

    public void StepForward() => progressDistance += 0.01f;

    protected override void OnCreate() => raceProgress = GetOrAdd<RacePosition>();

    protected override void OnUpdate()
    {
        if (racePath is null)
        {
            return;
        }

        var (position, rotation) = racePath.GetWorldPose(progressDistance);
        progressDelta = position - Transform.Position;
        float step = racePath.graph.GetLocalSize(progressDelta.Length()) * 0.5f / racePath.GetTotalLength();
        progressDistance += Vector3.Dot(progressDelta, rotation * Vector3.Forward) < 0 ? step : -step;

        racePath.GetClosestPoint(Transform.Position, ep);
        tWay = ep.Rotation * Vector3.Forward;
        raceProgress.Progress = progressDistance;
    }
}
