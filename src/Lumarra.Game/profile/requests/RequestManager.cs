namespace Lumarra;

/// <summary>Makes the game's HTTP requests. All but <see cref="Get"/> are sent by their caller.</summary>
public static class RequestManager
{
    public static WebRequest Post(string url, WebForm form) => WebRequest.Post(url, form);

    /// <summary>A form for one of the game server's endpoints, such as "Login.jsp".</summary>
    public static WebRequest Call(string endpoint, WebForm form) => Post(ConfigFile.SERVER_URL + endpoint, form);

    public static TextureRequest GetTexture(string url, int mostSide = DownloadManager.MostSide) => new(url, mostSide);

    public static WebRequest GetText(string url) => WebRequest.Get(url);

    public static WebRequest Get(string url)
    {
        WebRequest request = WebRequest.Get(url);
        request.Send();
        return request;
    }
}
