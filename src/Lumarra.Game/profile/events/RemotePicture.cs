namespace Lumarra;

/// <summary>A popup's picture from the network. It is fetched again only when its address changes.</summary>
internal sealed class RemotePicture
{
    private string? imgUrl;

    public static string? InLanguage(string? english, string? arabic, string? russian, string? chinese, string? french, string? spanish) =>
        Localization.CurrentLanguage switch
        {
            Localization.Languages.Arabic => arabic,
            Localization.Languages.Russian => russian,
            Localization.Languages.Chinese => chinese,
            Localization.Languages.French => french,
            Localization.Languages.Spanish => spanish,
            _ => english,
        };

    /// <summary>Keeps the panel hidden until the picture is in the image, or is known not to come.</summary>
    public Steps Reveal(Entity panel, Image image, string? address)
    {
        panel.SetActive(false);
        if (!string.IsNullOrEmpty(address) && address != imgUrl)
        {
            using TextureRequest request = RequestManager.GetTexture(address);
            yield return request.Send();
            if (request.Texture is { } picture)
            {
                image.Sprite = new Sprite(picture);
                imgUrl = address;
            }
            else
            {
                Log.Error(request.Error);
            }
        }

        panel.SetActive(true);
    }
}
