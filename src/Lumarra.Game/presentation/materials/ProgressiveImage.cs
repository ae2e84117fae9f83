/*
 * Reveals an image by cutting its quads along a 24 by 24 grid and keeping only the cells whose
 * turn has come. OnLateUpdate asks the Image to rebuild when PixelIndex has changed, and Apply
 * then filters the mesh it is given. TurnOf gives a cell the same turn at each rebuild, so cells
 * stay visible while PixelIndex rises.
 */
namespace Lumarra;

/// <summary>Lets the picture on its object appear block by block, as <see cref="PixelIndex"/> goes from 0 to 1.</summary>
public sealed class ProgressiveImage : Component, IMeshEffect
{
    private const int Blocks = 24;

    /// <summary>
    /// Scratch copy shared by all instances, so two Apply calls must not overlap.
    /// </summary>
    private static readonly List<UiQuad> Whole = [];

    public float PixelIndex;

    /// <summary>
    /// NaN equals nothing, so the first late update rebuilds.
    /// </summary>
    private float shown = float.NaN;

    // The blocks are cells of the whole picture, so that the thin strips of rounded corners show them as squares too.
    public void Apply(UiMesh mesh)
    {
        if (PixelIndex >= 1)
        {
            return;
        }

        // The quads must be copied out before the mesh is cleared and refilled.
        Whole.Clear();
        Whole.AddRange(mesh.Quads);
        mesh.Clear();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var quad in Whole)
        {
            (min, max) = (Vector2.Min(min, Low(quad)), Vector2.Max(max, High(quad)));
        }

        var cell = (max - min) / Blocks;
        foreach (var quad in Whole)
        {
            // A picture without width or height would divide by zero in Reveal, so it yields no
            // quads.
            if (cell.X > 0 && cell.Y > 0)
            {
                Reveal(mesh, quad, min, cell);
            }
        }
    }

    protected override void OnLateUpdate()
    {
        if (shown != PixelIndex)
        {
            shown = PixelIndex;
            Entity.Require<Image>().Rebuild();
        }
    }

    private void Reveal(UiMesh mesh, in UiQuad quad, Vector2 min, Vector2 cell)
    {
        // Bounds in cell units: a quad from 2.5 to 4 across touches columns 2 and 3.
        var (from, to) = ((Low(quad) - min) / cell, (High(quad) - min) / cell);
        for (int y = Math.Max(0, (int)from.Y); y < Math.Min(Blocks, MathF.Ceiling(to.Y)); y++)
        {
            for (int x = Math.Max(0, (int)from.X); x < Math.Min(Blocks, MathF.Ceiling(to.X)); x++)
            {
                // Block 0 has turn 0, so the comparison hides it too when PixelIndex is 0.
                if (TurnOf((y * Blocks) + x) >= PixelIndex)
                {
                    continue;
                }

                var low = Vector2.Max(min + (new Vector2(x, y) * cell), Low(quad));
                var high = Vector2.Min(min + (new Vector2(x + 1, y + 1) * cell), High(quad));
                if (high.X > low.X && high.Y > low.Y)
                {
                    mesh.Add(new UiQuad(At(quad, low), At(quad, new(low.X, high.Y)), At(quad, high), At(quad, new(high.X, low.Y)), quad.Texture));
                }
            }
        }
    }

    private static Vector2 Low(in UiQuad quad) =>
        Vector2.Min(Vector2.Min(quad.Corners[0].Position, quad.Corners[1].Position), Vector2.Min(quad.Corners[2].Position, quad.Corners[3].Position));

    private static Vector2 High(in UiQuad quad) =>
        Vector2.Max(Vector2.Max(quad.Corners[0].Position, quad.Corners[1].Position), Vector2.Max(quad.Corners[2].Position, quad.Corners[3].Position));

    /// <summary>
    /// The product wraps at 32 bits, which scatters the turns over 0 to 1: block 1 gets about 0.62,
    /// block 2 about 0.47.
    /// </summary>
    private static float TurnOf(int block) => unchecked((uint)(block * block) * 2654435761u) / (float)uint.MaxValue;

    /// <summary>The vertex at a point of a quad whose sides run along the axes, in either order.</summary>
    private static UiVertex At(in UiQuad quad, Vector2 point)
    {
        var (origin, across, up) = (quad.Corners[0].Position, quad.Corners[3].Position, quad.Corners[1].Position);
        // Corner 3 may lie along X or along Y from corner 0; the larger X step tells which.
        bool acrossIsX = MathF.Abs(across.X - origin.X) >= MathF.Abs(up.X - origin.X);
        float u = acrossIsX ? Share(point.X, origin.X, across.X) : Share(point.Y, origin.Y, across.Y);
        float v = acrossIsX ? Share(point.Y, origin.Y, up.Y) : Share(point.X, origin.X, up.X);
        return UiVertex.Blend(UiVertex.Blend(quad.Corners[0], quad.Corners[1], v), UiVertex.Blend(quad.Corners[3], quad.Corners[2], v), u);
    }

    /// <summary>
    /// Also works for mirrored sides: 4 between 10 and 0 gives 0.6.
    /// </summary>
    private static float Share(float value, float from, float to) => from == to ? 0 : Maths.Clamp01((value - from) / (to - from));
}
