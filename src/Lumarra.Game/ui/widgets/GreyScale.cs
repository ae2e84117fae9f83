namespace Lumarra;

/// <summary>Drains the colour from the visual beside it. A picture keeps its hues, so it is dimmed instead.</summary>
public sealed class GreyScale : Component, IMeshEffect
{
    private const float PictureLevel = 0.3f;

    /// <summary>From 0, in colour, to 1, grey.</summary>
    public float Amount
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Entity.Require<Visual>().Rebuild();
            }
        }
    }

    public static void Set(Visual visual, float amount) => visual.Entity.GetOrAdd<GreyScale>().Amount = amount;

    public void Apply(UiMesh mesh)
    {
        float level = Get<Image>() is { Sprite.Texture.Format: TextureFormat.Rgba } ? PictureLevel : 1;
        foreach (ref var quad in mesh.Quads)
        {
            foreach (ref var corner in quad.Corners)
            {
                float grey = level * (corner.Color.R * 0.3f + corner.Color.G * 0.59f + corner.Color.B * 0.11f);
                corner.Color = Color.Blend(corner.Color, new Color(grey, grey, grey, corner.Color.A), Amount);
            }
        }
    }
}
