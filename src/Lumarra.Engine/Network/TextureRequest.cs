namespace Lumarra.Engine;

/// <summary>
/// A GET whose body is a PNG or JPEG picture, decoded on a background thread and scaled down to <paramref name="mostSide"/>. A
/// body that does not decode, or whose picture would be too large to decode, makes it fail.
/// </summary>
public sealed class TextureRequest : WebRequest
{
    /// <summary>The largest picture file taken.</summary>
    public const int MostPictureBytes = 8 * 1024 * 1024;

    private readonly int mostSide;
    private Texture? decoded;

    public TextureRequest(string url, int mostSide = 1024)
        : base(url, form: null)
    {
        this.mostSide = mostSide;
        MostBytes = MostPictureBytes;
    }

    public Texture? Texture => IsDone ? decoded : null;

    protected override string Digest(byte[] body)
    {
        try
        {
            decoded = Texture.Decode(body, mostSide);
        }
        catch (Exception)
        {
            decoded = null;
        }

        return decoded is null ? "The reply is not a picture, or one too large to show" : "";
    }
}
