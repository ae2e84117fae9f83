using System.Runtime.CompilerServices;

namespace Lumarra.Engine;

/// <summary>Four corners, clockwise from the bottom left. Without a texture the quad is plain colour.</summary>
public struct UiQuad
{
    public QuadCorners Corners;
    public Texture? Texture;

    public UiQuad(in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d, Texture? texture = null)
    {
        Corners[0] = a;
        Corners[1] = b;
        Corners[2] = c;
        Corners[3] = d;
        Texture = texture;
    }

    public void SetAlpha(float alpha)
    {
        foreach (ref var corner in Corners)
        {
            corner.Color = corner.Color.WithAlpha(alpha);
        }
    }

    [InlineArray(4)]
    public struct QuadCorners
    {
        private UiVertex first;
    }
}
