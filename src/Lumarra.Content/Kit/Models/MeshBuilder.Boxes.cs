/*
 * Builds box-like shapes: plain, rounded, tapered, and bars laid between two points. Box,
 * RoundedBox and Taper draft points about their own origin, join them into triangles, and end with
 * Commit, which paints them, moves them through the current frame and empties the draft for the
 * next shape. Block and Beam only place a Box. Corners are listed without care for winding, since
 * Join turns each triangle to agree with its normals.
 */
namespace Lumarra.Content;

public sealed partial class MeshBuilder
{
    private static readonly (Vector3 Normal, Vector3 Across, Vector3 Along)[] BoxFaces =
    [
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
    ];

    public MeshBuilder Box(Paint paint, Vector3 centre, Vector3 size)
    {
        Vector3 half = size / 2;
        foreach ((Vector3 normal, Vector3 u, Vector3 v) in BoxFaces)
        {
            DraftFan([(normal - u - v) * half, (normal + u - v) * half, (normal + u + v) * half, (normal - u + v) * half], normal);
        }
        return Commit(paint, centre);
    }

    /// <summary>A box that stands on its foot.</summary>
    public MeshBuilder Block(Paint paint, Vector3 foot, Vector3 size) => Box(paint, foot + new Vector3(0, size.Y / 2, 0), size);

    /// <summary>A box with rounded edges: 44 triangles with one step (a soft bevel), 124 with two, 236 with three.</summary>
    public MeshBuilder RoundedBox(Paint paint, Vector3 centre, Vector3 size, float radius, int steps = 2)
    {
        // A larger radius would make core negative and cross the corners over.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        steps = Steps(steps);
        Vector3 core = size / 2 - new Vector3(radius);
        // Each quarter turn needs both its ends, because the next one starts in the same direction
        // from another corner; the strip between them is a flat side. Two steps give rows at -90,
        // -45, 0, 0, 45 and 90 degrees.
        int quarter = steps + 1;
        for (int row = 0; row < 2 * quarter; row++)
        {
            int half = row / quarter;
            (float rise, float reach) = float.SinCosPi((row - half) * 0.5f / steps - 0.5f);
            // The extra column is corner 4, which wraps to corner 0 and closes the ring.
            for (int column = 0; column <= 4 * quarter; column++)
            {
                int corner = column / quarter;
                (float x, float z) = float.SinCosPi((column - corner) * 0.5f / steps);
                var normal = new Vector3(x * reach, rise, z * reach);
                Draft(core * CornerSigns(corner % 4, half * 2 - 1) + normal * radius, normal);
            }
        }
        JoinGrid(2 * quarter, 4 * quarter + 1);
        for (int side = -1; side <= 1; side += 2)
        {
            // The outermost rows shrink to the core's four corners, leaving a rectangle open at
            // each end.
            Vector3 lid = core + new Vector3(0, radius, 0);
            DraftFan(
                [lid * CornerSigns(0, side), lid * CornerSigns(1, side), lid * CornerSigns(2, side), lid * CornerSigns(3, side)],
                Vector3.UnitY * side);
        }
        // Not marked round, so a coarse builder gets these same triangles.
        return Commit(paint, centre);
    }

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Paint paint, Vector3 from, Vector3 to, float width, float? depth = null)
    {
        using (Along(from, to - from))
        {
            return Block(paint, Vector3.Zero, new Vector3(width, Vector3.Distance(from, to), depth ?? width));
        }
    }

    /// <summary>A box that narrows to a smaller top: a plinth, or with no top a pyramid, or with a top of no width a gabled roof.</summary>
    public MeshBuilder Taper(Paint paint, Vector3 foot, Vector3 size, Vector2 top = default)
    {
        Vector3 low = new Vector3(size.X, 0, size.Z) / 2;
        var high = new Vector3(top.X / 2, size.Y, top.Y / 2);
        for (int i = 0; i < 4; i++)
        {
            (Vector3 a, Vector3 b) = (CornerSigns(i, 1), CornerSigns((i + 1) % 4, 1));
            // The normal comes from the foot's edge, as the top's may have no length. Size (2, 3,
            // 2) without a top gives (6, 2, 0) for the +x side.
            DraftFan([low * a, low * b, high * b, high * a], Vector3.Cross(low * (b - a), (high - low) * a));
        }
        DraftFan([high * CornerSigns(0, 1), high * CornerSigns(1, 1), high * CornerSigns(2, 1), high * CornerSigns(3, 1)], Vector3.UnitY);
        DraftFan([low * CornerSigns(0, 1), low * CornerSigns(1, 1), low * CornerSigns(2, 1), low * CornerSigns(3, 1)], -Vector3.UnitY);
        return Commit(paint, foot);
    }

    /// <summary>
    /// Neighbouring corners differ in one sign, so they share an edge; RoundedBox's columns rely on
    /// this order.
    /// </summary>
    private static Vector3 CornerSigns(int corner, float y) => new(corner < 2 ? 1 : -1, y, corner is 0 or 3 ? 1 : -1);
}
