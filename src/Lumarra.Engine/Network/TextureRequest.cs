namespace Lumarra.Engine;

/// <summary>A GET whose body is a PNG or JPEG picture. A body that does not decode makes it fail.</summary>
public sealed class TextureRequest(string url) : WebRequest(url, form: null)
{
    public Texture? Texture { get; private set; }

    protected override void OnDone()
    {
        if (!Failed && (Texture = Texture.Decode(Bytes)) is null)
        {
            Fail("The reply is not a picture");
        }
    }
}
