namespace Lumarra;

/// <summary>Opens a hole in the fog above it, as wide as its rectangle's diagonal each way, once it is revealed.</summary>
public sealed class MeshFOWPlaneChild : Component
{
    public float revealingSpeed = 1;
    public float localPointScale = 1;
    public float revealingPointScale = 1;
    public bool revealed;

    private MeshFOWPlane meshFOWPlane = null!;
    private float sqrMagnitude;
    private Vector2 localPosition;
    private bool lastRevealed;

    /// <summary>The share of the fog that it leaves at a point of the plane.</summary>
    public float FogAt(Vector2 pos)
    {
        float half = sqrMagnitude * revealingPointScale / 2;
        return lastRevealed && half > 0 ? Maths.Clamp01(Vector2.DistanceSquared(pos, localPosition) / half - 1) : 1;
    }

    protected override void OnStart() =>
        (meshFOWPlane, sqrMagnitude) = (GetInParents<MeshFOWPlane>()!, Entity.UiRect.Area.Size.LengthSquared());

    protected override void OnUpdate()
    {
        var before = (lastRevealed, revealingPointScale, localPosition);
        if (revealed)
        {
            revealingPointScale = Maths.MoveToward(lastRevealed ? revealingPointScale : 0, localPointScale, Time.Delta * revealingSpeed);
        }

        (lastRevealed, localPosition) = (revealed, Transform.LocalPosition.XY);
        if (before != (lastRevealed, revealingPointScale, localPosition))
        {
            meshFOWPlane.SetVerticesDirty();
        }
    }
}
