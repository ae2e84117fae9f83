using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumarra.Server;

namespace Lumarra.Tools;

/// <summary>One connection of a player to the server, speaking its forms as the game does.</summary>
internal sealed class ServerCaller : IDisposable
{
    /// <summary>A log of more pavilions than the fair has, which the server reads whole before refusing it.</summary>
    public static readonly byte[] LargeLog =
        [.. Enumerable.Range(0, 60_000).SelectMany(i => Record("PavilionDiscoveredAction", $"Pavilion {i:D50}"))];

    /// <summary>A log as large as the server takes, of the smallest records there are, each costing its own read.</summary>
    public static readonly byte[] TinyRecordsLog =
        [.. Enumerable.Range(0, 15 * 1024 * 1024 / 20).SelectMany(i => Record("LoginAction", 1_800_000_000_000 + i))];

    /// <summary>A recording of play as a game makes one, of a size that a long run reaches.</summary>
    public static readonly byte[] LargeReplay = [.. "SQLite format 3\0"u8, .. new byte[8 * 1024 * 1024]];

    /// <summary>The three files of a save as large as the server takes.</summary>
    public static readonly byte[] LargeSave = new byte[4 * 1024 * 1024 - 4096];

    private readonly GameServer server;
    private readonly CookieContainer cookies;
    private readonly IPAddress? from;
    private readonly HttpClient http;
    private ClientWebSocket? socket;
    private HttpMessageInvoker? socketInvoker;
    private int received;
    private long date = 1_800_000_000_000;

    /// <param name="from">The loopback address that it calls from, for players at addresses of their own.</param>
    public ServerCaller(GameServer server, IPAddress? from = null) : this(server, new CookieContainer(), from)
    {
        UserId = (string)Post("Login.jsp", ("using", "device"), ("id", Guid.NewGuid().ToString("N")))["Profile"]!["PlayerId"]!;
    }

    private ServerCaller(GameServer server, CookieContainer cookies, IPAddress? from)
    {
        (this.server, this.cookies, this.from) = (server, cookies, from);
        var handler = new SocketsHttpHandler { UseProxy = false, CookieContainer = cookies };
        if (from is not null)
        {
            handler.ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            };
        }

        handler.SslOptions.RemoteCertificateValidationCallback = Pinned;
        http = new HttpClient(handler) { BaseAddress = new Uri($"https://{server.Authority}{GameServer.BasePath}") };
    }

    public string UserId { get; private init; } = "";

    /// <summary>Another connection of the same player, with its own socket.</summary>
    public ServerCaller SamePlayer() => new(server, cookies, from) { UserId = UserId };

    /// <summary>The puzzle that each <see cref="Upload()"/> reports solved.</summary>
    public const string SolvedPuzzle = "Water tanks";

    /// <summary>Reports a puzzle solved, which the server stores; a refusal ends the call as a failure.</summary>
    public void Upload()
    {
        using var form = UploadForm(Record("PuzzleSolvedAction", SolvedPuzzle, date++));
        using HttpResponseMessage reply = http.Send(new HttpRequestMessage(HttpMethod.Post, "UploadGameData.jsp") { Content = form });
        if (!reply.IsSuccessStatusCode)
        {
            throw new JourneyException($"UploadGameData.jsp answered {(int)reply.StatusCode}");
        }

        // Read from the stream, so that a large profile in the answer costs this caller no large string.
        using JsonDocument answer = JsonDocument.Parse(reply.Content.ReadAsStream());
        string error = answer.RootElement.TryGetProperty("Error", out JsonElement said) ? said.GetString() ?? "" : "";
        if (error.Length > 0)
        {
            throw new JourneyException($"UploadGameData.jsp refused the log: {error}");
        }
    }

    public void Upload(byte[] log)
    {
        using var form = UploadForm(log);
        Send("UploadGameData.jsp", form);
    }

    private MultipartFormDataContent UploadForm(byte[] log) => new()
    {
        { new StringContent(UserId), "user" },
        { new StringContent("1"), "lastEquippedSkillWalkTime" },
        { new StringContent("0"), "lastEquippedSkillStopTime" },
        { new ByteArrayContent(log), "actions", "actions" },
    };

    public void Leaderboard() => Post("Leaderboard.jsp", ("guid", UserId), ("board", "main"), ("limit", "100"));

    public void LookUp(string userId) => Post("GetPlayerInfo.jsp", ("guid", userId));

    public void SendInquiry() => Send("SendInquiry.jsp", Form(("guid", UserId), ("text", new string('x', 4000))));

    /// <summary>Asks for a sign-up code to a new address, which costs the server a password hash unless a limit comes first.</summary>
    public void SignUp() =>
        Post("SignUp.jsp", ("guid", UserId), ("email", $"{Guid.NewGuid():N}@post.example"), ("password", "Lantern42"));

    public void UploadSave(byte[] save)
    {
        using var form = new MultipartFormDataContent
        {
            { new StringContent(UserId), "guid" },
            { new StringContent(Random.Shared.Next(1, 30).ToString(CultureInfo.InvariantCulture)), "saveId" },
            { new ByteArrayContent(new byte[1024]), "info", "info" },
            { new ByteArrayContent(save), "save", "save" },
            { new ByteArrayContent(new byte[1024]), "screenshot", "screenshot" },
        };
        Send("UploadSaveData.jsp", form);
    }

    /// <returns>The recording's session id.</returns>
    public string UploadReplay(byte[] file)
    {
        string id = $"{UserId}_{Random.Shared.Next(0, 1000)}";
        using var form = new MultipartFormDataContent
        {
            { new StringContent(UserId), "userId" },
            { new StringContent("Vexa"), "area" },
            { new StringContent(id), "sessionId" },
            { new ByteArrayContent(file), "session", "session" },
        };
        Send("UploadReplay.jsp", form);
        return id;
    }

    /// <summary>Fetches a recording and reads it through, as a game does that shows a ghost.</summary>
    public void FetchReplay(string sessionId)
    {
        using FormUrlEncodedContent form = Form(("userId", UserId), ("sessionId", sessionId));
        using HttpResponseMessage reply =
            http.Send(new HttpRequestMessage(HttpMethod.Post, "GetReplay.jsp") { Content = form }, HttpCompletionOption.ResponseHeadersRead);
        if (!reply.IsSuccessStatusCode && (int)reply.StatusCode != 429)
        {
            throw new JourneyException($"GetReplay.jsp answered {(int)reply.StatusCode}");
        }

        using Stream body = reply.Content.ReadAsStream();
        body.CopyTo(Stream.Null);
    }

    public void GhostSearch(string area) => Post("ReplaySearch.jsp", ("userId", UserId), ("area", area), ("limit", "10"));

    /// <summary>Opens the chat socket, reads the welcome and closes it again, as a game does that reconnects.</summary>
    public void Reconnect()
    {
        using var chat = new ClientWebSocket();
        chat.Options.Cookies = cookies;
        chat.Options.RemoteCertificateValidationCallback = Pinned;
        chat.ConnectAsync(new Uri($"wss://{server.Authority}{GameServer.BasePath}im/{UserId}/2"), CancellationToken.None).Wait();
        var buffer = new byte[64 * 1024];
        while (!chat.ReceiveAsync(buffer, CancellationToken.None).Result.EndOfMessage)
        {
        }

        chat.CloseAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None).Wait();
    }

    /// <summary>Sends a body of <paramref name="length"/> bytes at a few hundred bytes a second, as a vandal holds a call open.</summary>
    public void Trickle(int length)
    {
        using var content = new TrickledContent(length);
        content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/x-www-form-urlencoded");
        using HttpResponseMessage reply = http.Send(new HttpRequestMessage(HttpMethod.Post, "SendInquiry.jsp") { Content = content });
    }

    public void Search(string text) => Send("PlayerSearch.jsp", Form(("guid", UserId), ("search", text)));

    public void GuessPassword() => Post("Login.jsp", ("using", "email"), ("id", "someone@post.example"), ("password", "Guess1234"));

    /// <summary>Joins the chat channel and leaves it again, on a socket opened at the first call.</summary>
    public void JoinAndLeave()
    {
        if (socket is null)
        {
            socket = new ClientWebSocket();
            socket.Options.Cookies = cookies;
            socket.Options.RemoteCertificateValidationCallback = Pinned;
            socket.ConnectAsync(new Uri($"wss://{server.Authority}{GameServer.BasePath}im/{UserId}/2"), CancellationToken.None).Wait();
            _ = Task.Run(Drain);
        }

        foreach (string kind in new[] { "ChatChannelJoinMsg", "ChatChannelLeaveMsg" })
        {
            byte[] frame = Encoding.UTF8.GetBytes($$"""{{kind}}:{"src":"{{UserId}}","channelId":"general"}""");
            socket.SendAsync(frame, WebSocketMessageType.Text, true, CancellationToken.None).Wait();
        }
    }

    /// <summary>Opens a socket that listens in the channel for as long as this caller lives.</summary>
    public void Listen()
    {
        JoinAndLeave();
        byte[] join = Encoding.UTF8.GetBytes($$"""ChatChannelJoinMsg:{"src":"{{UserId}}","channelId":"general"}""");
        socket!.SendAsync(join, WebSocketMessageType.Text, true, CancellationToken.None).Wait();
    }

    /// <summary>Records that the chat socket has received whole.</summary>
    public int Received => Volatile.Read(ref received);

    /// <summary>
    /// Opens a socket that listens in the channel, naming the server in its Host header as <paramref name="host"/>, which a
    /// client chooses freely and the server writes into the addresses of pictures.
    /// </summary>
    public void Listen(string host)
    {
        var endpoint = new Uri($"https://{server.Authority}{GameServer.BasePath}");
        var handler = new SocketsHttpHandler { UseProxy = false, UseCookies = false };
        handler.ConnectCallback = async (_, cancel) =>
        {
            var connection = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                await connection.ConnectAsync(endpoint.Host, endpoint.Port, cancel);
                return new NetworkStream(connection, ownsSocket: true);
            }
            catch
            {
                connection.Dispose();
                throw;
            }
        };
        handler.SslOptions.RemoteCertificateValidationCallback = Pinned;
        socketInvoker = new HttpMessageInvoker(handler);
        socket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Cookie", cookies.GetCookieHeader(endpoint));
        socket.ConnectAsync(new Uri($"wss://{host}:{endpoint.Port}{GameServer.BasePath}im/{UserId}/2"), socketInvoker, CancellationToken.None)
            .Wait();
        _ = Task.Run(Drain);
        byte[] join = Encoding.UTF8.GetBytes($$"""ChatChannelJoinMsg:{"src":"{{UserId}}","channelId":"general"}""");
        socket.SendAsync(join, WebSocketMessageType.Text, true, CancellationToken.None).Wait();
    }

    /// <summary>Says a line in the channel that the socket listens in.</summary>
    public void Say(string text)
    {
        byte[] line = Encoding.UTF8.GetBytes($$"""ChatChannelTextMsg:{"src":"{{UserId}}","channelId":"general","msg":"{{text}}"}""");
        socket!.SendAsync(line, WebSocketMessageType.Text, true, CancellationToken.None).Wait();
    }

    public void Dispose()
    {
        socket?.Abort();
        socket?.Dispose();
        socketInvoker?.Dispose();
        http.Dispose();
    }

    private async Task Drain()
    {
        var buffer = new byte[64 * 1024];
        try
        {
            while (socket is { State: WebSocketState.Open } open)
            {
                if ((await open.ReceiveAsync(buffer, CancellationToken.None)).EndOfMessage)
                {
                    Interlocked.Increment(ref received);
                }
            }
        }
        catch (Exception failure) when (failure is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
        }
    }

    private JsonNode Post(string endpoint, params (string Name, string Value)[] fields)
    {
        using FormUrlEncodedContent form = Form(fields);
        return JsonNode.Parse(Send(endpoint, form))!;
    }

    private static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    private string Send(string endpoint, HttpContent content)
    {
        using HttpResponseMessage reply = http.Send(new HttpRequestMessage(HttpMethod.Post, endpoint) { Content = content });
        using var reader = new StreamReader(reply.Content.ReadAsStream());
        string text = reader.ReadToEnd();
        return reply.IsSuccessStatusCode || (int)reply.StatusCode == 429
            ? text
            : throw new JourneyException($"{endpoint} answered {(int)reply.StatusCode}: {text}");
    }

    private bool Pinned(object sender, System.Security.Cryptography.X509Certificates.X509Certificate? certificate,
        System.Security.Cryptography.X509Certificates.X509Chain? chain, System.Net.Security.SslPolicyErrors errors) =>
        certificate?.GetCertHashString(HashAlgorithmName.SHA256) == server.Fingerprint;

    private static byte[] Record(string kind, long date)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8))
        {
            writer.Write(kind);
            writer.Write(date);
        }
        return bytes.ToArray();
    }

    private static byte[] Record(string kind, string text, long date = 1_800_000_000_000)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8))
        {
            writer.Write(kind);
            writer.Write(date);
            writer.Write(text);
        }
        return bytes.ToArray();
    }
}

/// <summary>A form body that arrives at 300 bytes a second, just above the rate below which a server commonly gives up.</summary>
internal sealed class TrickledContent(int length) : HttpContent
{
    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
    {
        byte[] piece = Encoding.ASCII.GetBytes(new string('a', 30));
        for (int sent = 0; sent < length; sent += piece.Length)
        {
            await stream.WriteAsync(piece.AsMemory(0, Math.Min(piece.Length, length - sent)));
            await stream.FlushAsync();
            await Task.Delay(100);
        }
    }

    protected override void SerializeToStream(Stream stream, TransportContext? context, CancellationToken cancel) =>
        SerializeToStreamAsync(stream, context).GetAwaiter().GetResult();

    protected override bool TryComputeLength(out long size)
    {
        size = length;
        return true;
    }
}
