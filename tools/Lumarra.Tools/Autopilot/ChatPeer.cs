using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Lumarra.Server;

namespace Lumarra.Tools;

/// <summary>Another player, without a game: a guest who speaks the chat protocol by hand.</summary>
public sealed class ChatPeer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly HttpClient http;
    private ClientWebSocket socket = new();

    /// <summary>Signs in as a new guest.</summary>
    public ChatPeer(ServerAddress server)
    {
        var handler = new SocketsHttpHandler { UseProxy = false };
        handler.SslOptions.RemoteCertificateValidationCallback =
            (_, certificate, _, _) => certificate?.GetCertHashString(HashAlgorithmName.SHA256) == server.Fingerprint;
        http = new HttpClient(handler) { BaseAddress = new Uri($"https://{server.Authority}{GameServer.BasePath}") };
        Id = (string)Post("Login.jsp", new() { ["using"] = "device", ["id"] = $"{Guid.NewGuid():N}" })["Profile"]!["PlayerId"]!;
    }

    public string Id { get; }

    /// <summary>What the server sent when the socket was last opened.</summary>
    public JsonNode Welcome { get; private set; } = new JsonObject();

    public JsonNode Post(string endpoint, Dictionary<string, string> fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, endpoint) { Content = new FormUrlEncodedContent(fields) };
        using HttpResponseMessage reply = http.Send(request);
        return JsonNode.Parse(reply.Content.ReadAsStream())!;
    }

    /// <summary>Opens a socket at a player's address, its own unless another is given, and reads the welcome.</summary>
    public ChatPeer Connect(string? userId = null)
    {
        socket.Dispose();
        socket = new ClientWebSocket();
        var address = new UriBuilder(new Uri(http.BaseAddress!, $"im/{userId ?? Id}/2")) { Scheme = "wss" };
        Finish(() => socket.ConnectAsync(address.Uri, http, CancellationToken.None));
        Welcome = Expect(nameof(ChatWelcomeMsg));
        return this;
    }

    /// <summary>Sends a record, as this player unless it names a sender.</summary>
    public ChatPeer Send(ChatRecord record)
    {
        record.src ??= Id;
        return Send(record.ToFrame());
    }

    public ChatPeer Send(string frame)
    {
        Finish(() => socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, CancellationToken.None));
        return this;
    }

    /// <summary>The next frame's record name and JSON.</summary>
    public async Task<(string Name, string Json)> Read()
    {
        using var frame = new MemoryStream();
        var buffer = new byte[2048];
        WebSocketReceiveResult piece;
        do
        {
            piece = await socket.ReceiveAsync(buffer, CancellationToken.None).WaitAsync(Patience);
            frame.Write(buffer, 0, piece.Count);
        }
        while (!piece.EndOfMessage);

        return Encoding.UTF8.GetString(frame.ToArray()).Split(':', 2) is [string name, string json]
            ? (name, json)
            : throw new WebSocketException($"The server closed the socket: {piece.CloseStatus}");
    }

    /// <summary>Skips frames up to one of that name, and gives its record.</summary>
    public JsonNode Expect(string name) => JsonNode.Parse(ReadUpTo(name)[^1].Json)!;

    /// <summary>Waits until the server has dealt with all that this peer has sent, and gives what it was sent before that.</summary>
    public List<(string Name, string Json)> Settle() => Send(new ChatSocialFriendsMsg()).ReadUpTo(nameof(ChatSocialFriendsMsg))[..^1];

    public void Dispose()
    {
        socket.Dispose();
        http.Dispose();
    }

    private List<(string Name, string Json)> ReadUpTo(string name)
    {
        List<(string Name, string Json)> frames = [];
        while (frames.LastOrDefault().Name != name)
        {
            Finish(async () => frames.Add(await Read()));
        }

        return frames;
    }

    private static void Finish(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();
}
