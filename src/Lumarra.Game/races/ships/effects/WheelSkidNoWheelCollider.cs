namespace ZV.Race;

/// <summary>A point of a ship that marks the ground below it while it slides sideways.</summary>
public sealed class WheelSkidNoWheelCollider : Component
{
    private const float SKID_FX_SPEED = 0.5f;

    /// <summary>Longer than any frame's travel: a mark is not joined across a wormhole.</summary>
    private const float LongestMark = 100;

    public float radius = 0.5f;
    public float dist = 0.2f;

    private Body rigid = null!;
    private SkidMarks? marks;
    private int lastSkid = SkidMarks.None;
    private Vector3 lastPoint;

    protected override void OnStart() => (rigid, marks) = (GetInParents<Body>()!, Find.First<SkidMarks>());

    // The transform is already interpolated to this frame, so the mark needs no lead.
    protected override void OnLateUpdate()
    {
        if (marks.Exists && MathF.Abs(Transform.DirectionToLocal(rigid.Velocity).X) >= SKID_FX_SPEED
            && Physics.CastSphere(new Ray(Transform.Position, Vector3.Down), radius, out var hit, dist))
        {
            bool joins = Vector3.Distance(hit.Point, lastPoint) < LongestMark;
            (lastSkid, lastPoint) = (marks.AddSkidMark(hit.Point, hit.Normal, 0.5f, joins ? lastSkid : SkidMarks.None), hit.Point);
        }
        else
        {
            lastSkid = SkidMarks.None;
        }
    }
}
