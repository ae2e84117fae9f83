namespace Lumarra;

public static partial class Utils
{
    private const string WidthMark = "imageW";
    private const string HeightMark = "imageH";

    /// <summary>A quad round the origin that faces backwards, towards a camera looking along z.</summary>
    public static Mesh BuildQuad(float width, float height)
    {
        float x = width / 2, y = height / 2;
        return new Mesh
        {
            Positions = [new(-x, -y, 0), new(x, -y, 0), new(-x, y, 0), new(x, y, 0)],
            Uvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
            Triangles = [0, 2, 1, 2, 3, 1],
        };
    }

    /// <summary>Copies the lens and the viewport, and with it the aspect ratio.</summary>
    public static void CopyCamera(Camera from, Camera to)
    {
        (to.FieldOfView, to.Near, to.Far) = (from.FieldOfView, from.Near, from.Far);
        (to.Orthographic, to.OrthographicSize) = (from.Orthographic, from.OrthographicSize);
        (to.Hdr, to.Background, to.Viewport) = (from.Hdr, from.Background, from.Viewport);
    }

    public static Texture? LoadPNG(string filePath) => File.Exists(filePath) ? Texture.Decode(File.ReadAllBytes(filePath)) : null;

    public static string getStringData(Texture texture) =>
        $"{texture.Width}{WidthMark}{texture.Height}{HeightMark}{Convert.ToBase64String(texture.ToPng())}";

    /// <summary>Reads what <see cref="getStringData"/> wrote. A texture's size is fixed, so it is replaced and not refilled.</summary>
    public static void setFromStringData(ref Texture texture, string? data)
    {
        if (data.IsNullOrEmpty())
        {
            Log.Error("empty data");
        }
        else if (!data.Contains(WidthMark))
        {
            Log.Error("no image width in data");
        }
        else if (data.Split(HeightMark, 2) is not [_, var png])
        {
            Log.Error("no image height in data");
        }
        else
        {
            texture = Texture.Decode(Convert.FromBase64String(png)) ?? texture;
        }
    }
}
