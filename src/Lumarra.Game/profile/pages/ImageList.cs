/*
 * Asks the server for a list of picture addresses, downloads them and opens the panel when the
 * last one is in. GetListOfImages starts the downloads through DownloadAll, and OnDownloaded
 * counts the arrivals against imageCount. From then on OnNext and OnBack move through textures by
 * way of Show.
 */
namespace Lumarra;

/// <summary>A slideshow of pictures that the server names. It appears once all have arrived, and only once in a run.</summary>
public sealed class ImageList : Component
{
    /// <summary>
    /// Static, so it outlives this component. It is set when the panel opens, not when the request
    /// starts, so a later instance tries again if nothing was shown.
    /// </summary>
    private static bool showed;

    /// <summary>Which of the server's lists to ask for.</summary>
    public string key = "";
    public Entity panel = null!;
    public Image image = null!;
    public Button next = null!;
    public Button back = null!;

    private readonly List<Texture> textures = [];
    private int imageCount;
    private int index;

    protected override void OnStart()
    {
        if (!showed)
        {
            Run(GetListOfImages());
        }
    }

    public void OnNext() => Show(index + 1);

    public void OnBack() => Show(index - 1);

    private Steps GetListOfImages()
    {
        Log.Info("Trying to GetListOfImages  key " + key);
        WebForm form = new WebForm().Add("key", key).Add("bundle", Profile.BundleIdentifier);
        using WebRequest request = RequestManager.Call("GetListOfImages.jsp", form);
        yield return request.Send();

        if (!request.IsOk)
        {
            Log.Error("GetListOfImages " + request.Error);
        }
        else if (Json.TryRead(request.Text, out ImageListReply? reply))
        {
            Log.Info("GetListOfImages  reply : " + request.Text);
            if (string.IsNullOrEmpty(reply.Error))
            {
                DownloadAll(reply.ImageUrls ?? []);
            }
            else
            {
                Log.Error("GetListOfImages " + reply.Error);
            }
        }
    }

    private void DownloadAll(List<string> addresses)
    {
        // Set before the first download starts, since OnDownloaded compares with it.
        imageCount = addresses.Count;
        foreach (string address in addresses)
        {
            DownloadManager.Download(address, null, OnDownloaded);
        }
    }

    private void OnDownloaded(DownloadTask download)
    {
        // A download without a texture isn't counted: with three addresses and one failure the
        // count stops at 2 and the panel stays closed.
        if (!this.Exists || download.texture is null)
        {
            return;
        }

        // Pictures are kept in order of arrival, which may differ from the server's order.
        textures.Add(download.texture);
        if (textures.Count < imageCount)
        {
            return;
        }

        Show(0);
        panel.SetActive(true);
        showed = true;
    }

    /// <summary>
    /// Needs at least one texture, as Clamp throws when its upper bound is -1. With three pictures,
    /// OnNext at index 2 asks for 3 and stays at 2.
    /// </summary>
    private void Show(int picture)
    {
        index = Math.Clamp(picture, 0, textures.Count - 1);
        back.Entity.SetActive(index > 0);
        next.Entity.SetActive(index < textures.Count - 1);
        image.Texture = textures[index];
    }

    public sealed class ImageListReply
    {
        public List<string>? ImageUrls;
        public string? Error;
    }
}
