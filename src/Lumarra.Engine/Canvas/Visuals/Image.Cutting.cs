/*
 * Lays out the nine cells of a bordered sprite and trims an image to its Amount. AddPicture
 * shortens plain bars with FilledPart before building them, and calls CutToAmount last, on quads
 * that are already textured and tinted.
 */
namespace Lumarra.Engine;

public sealed partial class Image
{
    private static void AddSliced(UiMesh mesh, Rect area, Sprite sprite)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        var texel = Vector2.One / sprite.Texture.Size;
        // Borders shrink where the area is too small for both: 10 and 10 in a width of 10 give at
        // most 0.5, so the cuts meet. The lower limit of 1 avoids a division by 0 without borders.
        var squeeze = Vector2.Min(new Vector2(1 / sprite.Density), area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvs = [sprite.Uv.Min, sprite.Uv.Min + low * texel, sprite.Uv.Max - high * texel, sprite.Uv.Max];
        for (int cell = 0; cell < 9; cell++)
        {
            mesh.Add(Cell(cuts, cell % 3, cell / 3), Color.White, sprite.Texture, Cell(uvs, cell % 3, cell / 3));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        Rect.FromMinMax(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));

    private Rect FilledPart(Rect area)
    {
        var size = area.Size * (Fill is ImageFill.FromLeft or ImageFill.FromRight ? new Vector2(Amount, 1) : new Vector2(1, Amount));
        return new Rect(Fill is ImageFill.FromRight or ImageFill.FromTop ? area.Max - size : area.Min, size);
    }

    private void CutToAmount(UiMesh mesh, Rect area)
    {
        var part = FilledPart(area);
        ReadOnlySpan<HalfPlane> sides =
            [new(part.Min, Vector2.UnitX), new(part.Min, Vector2.UnitY), new(part.Max, -Vector2.UnitX), new(part.Max, -Vector2.UnitY)];
        var (sin, cos) = MathF.SinCos(Amount * MathF.Tau);
        // The hand starts at the top. At an Amount of 0.25 the normal is (0, 1), which with the
        // right half leaves the top right quarter.
        var beforeHand = new HalfPlane(area.Center, new Vector2(-cos, sin));
        var rightHalf = new HalfPlane(area.Center, Vector2.UnitX);
        // Clipped pieces are appended to the same mesh, so the count marks the uncut quads, which
        // are removed at the end.
        int count = mesh.Count;
        for (int i = 0; i < count; i++)
        {
            var quad = mesh.Quads[i];
            if (Fill != ImageFill.Clockwise)
            {
                mesh.AddClipped(quad, sides);
            }
            else if (Amount <= 0.5f)
            {
                mesh.AddClipped(quad, [rightHalf, beforeHand]);
            }
            else
            {
                // Past one half the shown part is no longer convex, so it is made from the whole
                // right half and a piece of the left.
                mesh.AddClipped(quad, [rightHalf]);
                mesh.AddClipped(quad, [new(area.Center, -Vector2.UnitX), beforeHand]);
            }
        }

        mesh.RemoveRange(0, count);
    }
}
