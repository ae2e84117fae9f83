namespace Lumarra;

/// <summary>Samples a live object's pose into its session; on a ghost, follows the recorded poses and draws their route.</summary>
public sealed class ObjectMoveRecorder : Component
{
    public const float PeriodInSec = 0.2f;

    private const string PathsName = "ReplayMovePaths";
    private const float SmallestMoveSquared = 0.1f;
    private const float FollowRate = 5;
    private const string Route = $"SELECT {RecordedPose.Columns}, time FROM object_movement WHERE object_id = ? ORDER BY time";

    private static Entity? pathsRoot;

    public float ArrowOffsetY = 0.1f;
    public Color ArrowColor = Color.Green;

    // Refilled for each sample: a sample is taken only once the last one is written, so the worker is done reading it.
    private readonly SqlValue[] row = new SqlValue[10];
    private ObjectID? objectID;
    private DatabaseTask? task;
    private DatabaseTask? pathTask;
    private ObjectMoveRecorderMesh? ribbon;
    private RecordedPose stored = new(Vector3.Zero, Quaternion.Identity);
    private RecordedPose? target;
    private float countdown;

    // A ghost's poses in the order of their times, read once; the first so many are due.
    private List<(RecordedPose Pose, float Time)>? route;
    private int due;

    public static void ShowPaths(bool show) => pathsRoot.Live?.SetActive(show);

    protected override void OnStart() => objectID = Get<ObjectID>();

    protected override void OnUpdate()
    {
        if (objectID.Live?.Session.Live is not { DB: { } database } session)
        {
            return;
        }

        if (session.IsReplay)
        {
            Follow(database, session.ReplayTime, objectID!.RealID);
        }
        else if ((countdown -= Time.Delta) <= 0 && task is not { IsDone: false })
        {
            countdown = PeriodInSec;
            Sample(database, session, objectID!.ID);
        }
    }

    protected override void OnDestroy()
    {
        task?.Cancel();
        pathTask?.Cancel();
        ribbon.Live?.Entity.Destroy();
    }

    private void Sample(AsyncDatabase database, Session session, int id)
    {
        var pose = RecordedPose.Of(Transform);
        bool turned = !Maths.Near(MathF.Abs(Quaternion.Dot(pose.Rotation, stored.Rotation)), 1);
        if (turned || Vector3.DistanceSquared(pose.Position, stored.Position) > SmallestMoveSquared)
        {
            stored = pose;
            task = database.Run(
                $"INSERT INTO object_movement ({RecordedPose.Columns}, order_count, object_id, time) VALUES ({RecordedPose.Parameters}, ?, ?, ?)",
                pose.Into(row, session.NextByOrder, id, SessionTime.Current));
        }
    }

    private void Follow(AsyncDatabase database, float time, int id)
    {
        pathTask ??= LoadRoute(database, id);
        if (route is null)
        {
            return;
        }

        // The newest pose up to a sample ahead, going either way as the replay runs forward or back.
        float until = time + PeriodInSec;
        while (due < route.Count && route[due].Time <= until)
        {
            due++;
        }

        while (due > 0 && route[due - 1].Time > until)
        {
            due--;
        }

        target = due > 0 ? route[due - 1].Pose : target;
        if (target is var (position, rotation))
        {
            float share = Time.Delta * FollowRate;
            Transform.SetPose(Vector3.BlendArc(Transform.Position, position, share), Quaternion.Blend(Transform.Rotation, rotation, share));
        }
    }

    // One reading serves the whole replay: the ghost steps through the poses, and its ribbon is drawn along them.
    private DatabaseTask LoadRoute(AsyncDatabase database, int id)
    {
        pathsRoot = pathsRoot.Live ?? new Entity(PathsName);
        var mesh = ribbon = pathsRoot.Child(Name, Vector3.Up * ArrowOffsetY).Add(new ObjectMoveRecorderMesh { color = ArrowColor });
        return database.Query(Route, static row => (Pose: RecordedPose.Read(row), Time: row.Float(7)), poses =>
        {
            route = poses;
            mesh.Show([.. poses.Take(ObjectMoveRecorderMesh.MostPoints).Select(static pose => pose.Pose.Position)]);
        }, id);
    }
}
