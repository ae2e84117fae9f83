/*
 * Surveys one tile by gathering floors for its cells and a border round them, then testing which a
 * walker fits on. Run drives three passes: FindFloors casts rays down on the shapes,
 * FindObstructions marks floors blocked or tight, and Collect appends the unblocked ones as nodes.
 * The floors of all shapes must be known before obstructions are sought, since one shape may block
 * a floor that another provides. The floor store and its counts are reused by each run, so one
 * instance cannot serve two surveys at once.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumarra.Engine;

/// <summary>Finds where a walker can stand in one tile: on any gentle surface of the scenery with room above it.</summary>
internal sealed class TileSurvey
{
    /// <summary>The distance from walls that paths keep where they can.</summary>
    public const float Comfort = 1.3f;

    private const float WalkerRadius = 0.55f;
    private const float WalkerHeight = 1.9f;
    private const float StepHeight = 0.37f;
    /// <summary>
    /// The least upward part of a surface's normal that can be stood on, a slope of about 40
    /// degrees. FindObstructions uses it as well, to tell walls from floors and ceilings.
    /// </summary>
    private const float GentlestNormal = 0.76f;
    private const float WorldHeight = 2000;
    private const int MostFloors = 8;

    // A border of one cell shows the drops at the tile's edge.
    private const int Side = NavGrid.TileCells + 2;

    private readonly Floor[] floors = new Floor[Side * Side * MostFloors];
    private readonly int[] counts = new int[Side * Side];
    private int left;
    private int near;

    /// <summary>Appends the tile's nodes, and writes where each cell's run of them starts.</summary>
    public void Run(int firstX, int firstZ, List<NavNode> nodes, Span<int> starts)
    {
        (left, near) = (firstX - 1, firstZ - 1);
        // Clearing the counts is enough, as FloorsAt never reaches beyond them to the last
        // survey's floors.
        Array.Clear(counts);
        var column = new JBoundingBox(
            new JVector(NavGrid.CentreOf(left), -WorldHeight, NavGrid.CentreOf(near)),
            new JVector(NavGrid.CentreOf(left + Side), WorldHeight, NavGrid.CentreOf(near + Side)));
        var shapes = ShapeSearch.Around(column, Comfort);
        foreach (var shape in shapes)
        {
            if (Counts(shape) && !shape.Collider.IsTrigger)
            {
                FindFloors(shape);
            }
        }

        foreach (var shape in shapes)
        {
            // Triggers are let through here, so one gives no floor but can still block those of
            // other shapes.
            if (Counts(shape))
            {
                FindObstructions(shape);
            }
        }

        Collect(nodes, starts);
    }

    private static bool Counts(RigidBodyShape shape) =>
        shape.Collider.ShapesPaths && shape.Collider.Entity.Layer != Layers.IgnoreCasts;

    /// <summary>
    /// The span lies over the store itself, so changes made by reference persist. Its length is
    /// fixed when taken and does not include floors added later.
    /// </summary>
    private Span<Floor> FloorsAt(int x, int z) => floors.AsSpan((z * Side + x) * MostFloors, counts[z * Side + x]);

    /// <summary>
    /// Gives indexes into the bordered tile, both ends included. A box wholly outside yields a last
    /// index below the first, so the callers' loops do nothing.
    /// </summary>
    private (int Left, int Right, int Near, int Far) CellsUnder(JBoundingBox box, float margin) => (
        Math.Max(NavGrid.CellOf(box.Min.X - margin) - left, 0), Math.Min(NavGrid.CellOf(box.Max.X + margin) - left, Side - 1),
        Math.Max(NavGrid.CellOf(box.Min.Z - margin) - near, 0), Math.Min(NavGrid.CellOf(box.Max.Z + margin) - near, Side - 1));

    private void FindFloors(RigidBodyShape shape)
    {
        var cells = CellsUnder(shape.WorldBoundingBox, 0);
        // Starting one above the shape's top keeps the ray's origin outside it. The ray reports
        // its first hit, so a shape gives at most one floor per cell.
        float top = shape.WorldBoundingBox.Max.Y + 1;
        for (int z = cells.Near; z <= cells.Far; z++)
        {
            for (int x = cells.Left; x <= cells.Right; x++)
            {
                // Slightly off centre, or rays would slip through seams that lie on round coordinates.
                var origin = new JVector(NavGrid.CentreOf(left + x) + 0.013f, top, NavGrid.CentreOf(near + z) + 0.007f);
                if (shape.RayCast(origin, -JVector.UnitY, out var normal, out float depth) && normal.Y >= GentlestNormal)
                {
                    AddFloor(x, z, top - depth);
                }
            }
        }
    }

    private void AddFloor(int x, int z, float height)
    {
        foreach (ref var floor in FloorsAt(x, z))
        {
            // Surfaces within a step of each other become one floor at the higher level: 1.0 and
            // 1.2 merge into 1.2, while 1.0 and 1.5 stay apart.
            if (MathF.Abs(floor.Height - height) <= StepHeight)
            {
                floor.Height = MathF.Max(floor.Height, height);
                return;
            }
        }

        int cell = z * Side + x;
        // Once a cell has eight floors, further ones are dropped, in the order the shapes come.
        if (counts[cell] < MostFloors)
        {
            floors[cell * MostFloors + counts[cell]++] = new Floor { Height = height };
        }
    }

    private void FindObstructions(RigidBodyShape shape)
    {
        // The capsule leaves out the lowest 0.37, which can be stepped over. Its half height is
        // (1.9 - 0.37) / 2 = 0.765, so it spans 0.37 to 1.9 above the floor.
        const float HalfHeight = (WalkerHeight - StepHeight) / 2;
        var walker = SupportPrimitives.CreateCapsule(WalkerRadius, HalfHeight - WalkerRadius);
        var box = shape.WorldBoundingBox;
        var cells = CellsUnder(box, Comfort);
        for (int z = cells.Near; z <= cells.Far; z++)
        {
            for (int x = cells.Left; x <= cells.Right; x++)
            {
                foreach (ref var floor in FloorsAt(x, z))
                {
                    if (floor.IsBlocked || box.Max.Y <= floor.Height + StepHeight || box.Min.Y >= floor.Height + WalkerHeight)
                    {
                        continue;
                    }

                    float height = floor.Height + StepHeight + HalfHeight;
                    var centre = new JVector(NavGrid.CentreOf(left + x), height, NavGrid.CentreOf(near + z));
                    // No distance means that the walker overlaps the shape, so the floor is
                    // blocked.
                    if (!shape.Distance(walker, JQuaternion.Identity, centre, out _, out _, out var towards, out float gap))
                    {
                        floor.IsBlocked = true;
                    }
                    else if (gap < Comfort - WalkerRadius && MathF.Abs(towards.Y) < GentlestNormal)
                    {
                        floor.IsTight = true;
                    }
                }
            }
        }
    }

    private void Collect(List<NavNode> nodes, Span<int> starts)
    {
        int cell = 0;
        for (int z = 1; z < Side - 1; z++)
        {
            for (int x = 1; x < Side - 1; x++)
            {
                // Rows follow one another with x running fastest, the order in which NodeAt
                // computes its index. A cell without nodes has the same start as the next.
                starts[cell++] = nodes.Count;
                foreach (var floor in FloorsAt(x, z))
                {
                    if (floor.IsBlocked)
                    {
                        continue;
                    }

                    // A neighbour without an unblocked floor in climbing reach is a drop or an
                    // obstacle, and makes this floor tight. This reads the border cells, which get
                    // no nodes themselves.
                    bool isEdge = !Continues(x - 1, z, floor) || !Continues(x + 1, z, floor)
                        || !Continues(x, z - 1, floor) || !Continues(x, z + 1, floor);
                    nodes.Add(new NavNode((short)(left + x), (short)(near + z), floor.Height, floor.IsTight || isEdge));
                }
            }
        }

        // Closes the last cell's run, so starts needs one entry more than there are cells.
        starts[cell] = nodes.Count;
    }

    private bool Continues(int x, int z, Floor from)
    {
        foreach (var floor in FloorsAt(x, z))
        {
            if (!floor.IsBlocked && MathF.Abs(floor.Height - from.Height) <= NavGrid.Climb)
            {
                return true;
            }
        }

        return false;
    }

    private struct Floor
    {
        public float Height;
        public bool IsBlocked;
        public bool IsTight;
    }
}
