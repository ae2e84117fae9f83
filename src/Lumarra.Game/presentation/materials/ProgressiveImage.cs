namespace Lumarra;

/// <summary>Lets the picture on its object appear block by block, as <see cref="PixelIndex"/> goes from 0 to 1.</summary>
public sealed class ProgressiveImage : Component, IMeshEffect
{
    private const int Blocks = 24;

    private static readonly List<UiQuad> Whole = [];

    public float PixelIndex;

    private float shown = float.NaN;

    public void Apply(UiMesh mesh)
    {
        if (PixelIndex >= 1)
        {
            return;
        }

        Whole.Clear();
        Whole.AddRange(mesh.Quads);
        mesh.Clear();
        foreach (var quad in Whole)
        {
            for (int block = 0; block < Blocks * Blocks; block++)
            {
                if (TurnOf(block) < PixelIndex)
                {
                    var (y, x) = Math.DivRem(block, Blocks);
                    mesh.Add(new UiQuad(At(quad, x, y), At(quad, x, y + 1), At(quad, x + 1, y + 1), At(quad, x + 1, y), quad.Texture));
                }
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

    private static float TurnOf(int block) => unchecked((uint)(block * block) * 2654435761u) / (float)uint.MaxValue;

    private static UiVertex At(in UiQuad quad, float x, float y) => UiVertex.Blend(
        UiVertex.Blend(quad.Corners[0], quad.Corners[1], y / Blocks),
        UiVertex.Blend(quad.Corners[3], quad.Corners[2], y / Blocks),
        x / Blocks);
}
