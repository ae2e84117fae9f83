/*
 * Lets the player drag a gear in its parent's plane while other gears and blockers push it aside.
 * Each late frame OnLateUpdate projects the pointer onto that plane and starts, continues or ends
 * the drag. The puzzle's draggingGear, shared by its gears, allows one drag at a time. MoveTo asks
 * PushAt for the combined push and takes the new place only where the overlap left is small
 * enough.
 */
namespace Lumarra;

public sealed partial class Gear
{
    private const int PushPasses = 5;

    public bool canDrag = true;

    private MechanicalPuzzle puzzle = null!;
    private Vector3 draggingStartGearPos;
    private Vector3 draggingStartIntersectPos;

    private bool dragging => puzzle.draggingGear == this;

    private Transform Plane => Transform.Parent!;

    /// <summary>Goes to a point, pushed clear of other gears and blockers. Where there is no room it stays.</summary>
    public void MoveTo(Vector3 point)
    {
        for (int pass = 0; pass < PushPasses; pass++)
        {
            point += PushAt(point).Sum;
        }

        // The passes may end in a spot too tight to clear, such as between two blockers, so the
        // worst overlap decides. Up to one tip length is let through.
        if (Intersects(point) <= Wheel.tipLength)
        {
            Transform.LocalPosition = point;
        }
    }

    public void TestMoveTo() => MoveTo(Position);

    /// <summary>The worst overlap at a point, beyond that of meshing teeth.</summary>
    public float Intersects(Vector3 point) => PushAt(point).Worst;

    public Vector3 ApplyLimits(Vector3 point) => puzzle.limitType == MechanicalPuzzle.LimitType.Circle
        ? puzzle.limitCenter + (point - puzzle.limitCenter).ClampLength(puzzle.limitRadius)
        : Vector3.Clamp(point, puzzle.minLimit, puzzle.maxLimit) with { Z = point.Z };

    protected override void OnCreate() => puzzle = GetInParents<MechanicalPuzzle>()!;

    protected override void OnLateUpdate()
    {
        if (gearType != GearType.Middle || !canDrag || PuzzlePointer.OnPlane(Plane.Position, Plane.Forward) is not { } under)
        {
            return;
        }

        Vector3 pointer = Plane.PointToLocal(under);
        if (!puzzle.draggingGear.Exists && PuzzlePointer.Pressed && PuzzlePointer.IsOn(Collider))
        {
            (draggingStartGearPos, draggingStartIntersectPos) = (Position, pointer);
            puzzle.PickUp(this);
        }
        else if (dragging && PuzzlePointer.Held)
        {
            // Moving by the pointer's travel since the pick-up keeps the gear's centre from
            // jumping to the pointer.
            MoveTo(draggingStartGearPos + (puzzle.useLimits ? ApplyLimits(pointer) : pointer) - draggingStartIntersectPos);
        }
        else if (dragging)
        {
            puzzle.Drop();
        }
    }

    private (Vector3 Sum, float Worst) PushAt(Vector3 point)
    {
        (Vector3 Sum, float Worst) push = default;
        foreach (var other in puzzle.gears)
        {
            // Teeth may mesh by the shorter tip length. With outer radii of 0.5, tips of 0.1 and
            // centres 0.8 apart, Intersects gives 0.2 and the gear is pushed 0.1, to 0.9 apart.
            float overlap = other == this ? 0 : Intersects(point, other) - MathF.Min(Wheel.tipLength, other.Wheel.tipLength);
            Vector3 away = (point - other.Position).OnPlane(Vector3.Forward).Normalized;
            Add((other.Wheel.innerTeeth ? -away : away) * MathF.Max(0, overlap), overlap);
        }

        foreach (var blocker in puzzle.blockers)
        {
            if (Physics.WouldOverlap(Collider, Plane.PointToWorld(point), Transform.Rotation, blocker, out var direction, out float depth))
            {
                Vector3 way = Plane.VectorToLocal(direction * depth).OnPlane(Vector3.Forward);
                Add(way, way.Length());
            }
        }

        return push;

        void Add(Vector3 way, float overlap) => push = (push.Sum + way, MathF.Max(push.Worst, overlap));
    }
}
