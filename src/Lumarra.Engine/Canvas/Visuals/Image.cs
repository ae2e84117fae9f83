namespace Lumarra.Engine;

/// <summary>A sprite (sliced if it has a border), a whole texture, or with neither a plain box, whose corners may be round.</summary>
public sealed partial class Image : Visual
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set => Restyle(ref field, value); }

    /// <summary>Shown in place of the sprite.</summary>
    public Texture? Texture { get; set => Restyle(ref field, value); }

    /// <summary>The part of <see cref="Texture"/> that is shown.</summary>
    public Rect Uv { get; set => Restyle(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>Fits the picture inside the rectangle rather than stretching it.</summary>
    public bool KeepAspect { get; set => Restyle(ref field, value); }

    /// <summary>The radius of the corners. It is limited to half the shorter side, so a large one makes a pill or a disc.</summary>
    public float Radius { get; set => Restyle(ref field, value); }

    /// <summary>When above 0, only an outline of this width is drawn.</summary>
    public float Stroke { get; set => Restyle(ref field, value); }

    /// <summary>The distance over which the edge fades, for shadows and glows.</summary>
    public float Blur { get; set => Restyle(ref field, value); }

    /// <summary>Multiplies the colour at the bottom edge, and less and less towards the top.</summary>
    public Color BottomTint { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>The share of the image that is shown.</summary>
    public float Amount { get; set => Restyle(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public ImageFill Fill { get; set => Restyle(ref field, value); }

    /// <summary>The colour of a plain box that lies behind the whole image, whatever its amount: a bar's track.</summary>
    public Color Backing { get; set => Restyle(ref field, value); }

    protected override void Build(UiMesh mesh, Rect area, float density)
    {
        if (area.IsEmpty)
        {
            return;
        }

        if (Amount > 0)
        {
            AddPicture(mesh, area, density);
        }

        if (Backing.A > 0)
        {
            int count = mesh.Count;
            AddBox(mesh, area, density, Backing);
            mesh.SendToBack(count);
        }
    }

    private void AddPicture(UiMesh mesh, Rect area, float density)
    {
        var texture = Texture ?? Sprite?.Texture;
        var uv = Texture is null && Sprite is not null ? Sprite.Uv : Uv;
        if (Texture is null && Sprite is { MirrorsRightToLeft: true } && Canvas.RightToLeft)
        {
            uv = new Rect(uv.X + uv.Width, uv.Y, -uv.Width, uv.Height);
        }
        if (texture is not null && KeepAspect)
        {
            area = Fitted(area, uv.Size * texture.Size);
        }

        // A plain bar is shortened rather than cut, so that both its ends stay round.
        bool shortened = texture is null && Fill != ImageFill.Clockwise;
        if (shortened)
        {
            area = FilledPart(area);
        }

        if (Texture is null && Sprite is { } sprite && sprite.Border != default)
        {
            AddSliced(mesh, area, sprite);
        }
        else
        {
            AddBox(mesh, area, density, Color.White);
            Cover(mesh, area, texture, uv);
        }

        Tint(mesh, area);
        if (Amount < 1 && !shortened)
        {
            CutToAmount(mesh, area);
        }
    }

    private void AddBox(UiMesh mesh, Rect area, float density, Color color)
    {
        if (Radius > 0 || Stroke > 0 || Blur > 0)
        {
            new RoundedBox(area, Radius, density) { Color = color }.AddTo(mesh, Stroke, MathF.Max(Blur, 1 / density));
        }
        else
        {
            mesh.Add(area, color);
        }
    }

    private static Rect Fitted(Rect area, Vector2 picture)
    {
        var size = picture * MathF.Min(area.Width / picture.X, area.Height / picture.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private static void Cover(UiMesh mesh, Rect area, Texture? texture, Rect uv)
    {
        foreach (ref var quad in mesh.Quads)
        {
            quad.Texture = texture;
            foreach (ref var corner in quad.Corners)
            {
                corner.Uv = uv.Min + uv.Size * (corner.Position - area.Min) / area.Size;
            }
        }
    }

    private void Tint(UiMesh mesh, Rect area)
    {
        foreach (ref var quad in mesh.Quads)
        {
            foreach (ref var corner in quad.Corners)
            {
                corner.Color *= Color * Color.Blend(BottomTint, Color.White, (corner.Position.Y - area.Y) / area.Height);
            }
        }
    }
}
