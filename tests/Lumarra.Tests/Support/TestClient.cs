/*
 * Posts forms and opens a chat socket against one server, accepting only the certificate whose
 * SHA-256 fingerprint the address names. Requests and the chat socket share one handler, and with
 * it the cookies, the certificate check and the local address to call from. A successful sign-in
 * stores UserId, which OpenChat puts in its path, so sign in before opening a chat. The sign-in
 * helpers assert an empty Error and return the client for chaining.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Lumarra.Tests;

/// <summary>Speaks to a server without the game, with cookies of its own.</summary>
internal sealed class TestClient : IDisposable
{
    private readonly ServerAddress server;
    private readonly SocketsHttpHandler handler;
    private readonly HttpClient http;

    /// <param name="from">The loopback address to call from, for a caller at another address than the others.</param>
    public TestClient(ServerAddress server, IPAddress? from = null)
    {
        this.server = server;
        handler = new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions = new SslClientAuthenticationOptions
            {
                RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                    certificate?.GetCertHashString(HashAlgorithmName.SHA256) == server.Fingerprint,
            },
            ConnectCallback = (context, cancel) => Connect(context.DnsEndPoint, from, cancel),
        };
        // The closing slash matters: "Login.jsp" resolves to /VexaFest/Login.jsp, and without the
        // slash the last segment would be replaced. The handler is disposed separately, since the
        // chat socket uses it too.
        http = new HttpClient(handler, disposeHandler: false) { BaseAddress = new Uri($"https://{server.Authority}/VexaFest/") };
    }

    /// <summary>The player of the last successful sign-in.</summary>
    public string UserId { get; private set; } = "";

    /// <summary>A byte array becomes a file part, anything else text.</summary>
    public Answer Post(string endpoint, params (string Name, object Value)[] fields)
    {
        var form = new WebForm();
        foreach ((string name, object value) in fields)
        {
            _ = value is byte[] bytes ? form.AddFile(name, bytes) : form.Add(name, value.ToString());
        }

        return Send(new HttpRequestMessage(HttpMethod.Post, endpoint) { Content = form.Encode() });
    }

    public Answer Get(string address) => Send(new HttpRequestMessage(HttpMethod.Get, address));

    /// <summary>
    /// Reads the whole body before the response is disposed, so the Answer stays usable afterwards.
    /// An HTTP error status does not throw; it is returned in Status.
    /// </summary>
    public Answer Send(HttpRequestMessage request)
    {
        using HttpResponseMessage response = http.Send(request);
        using var body = new MemoryStream();
        response.Content.CopyTo(body, null, default);
        return new Answer((int)response.StatusCode, body.ToArray());
    }

    /// <summary>
    /// Without a device a random id is used, so two such clients do not sign in under the same one.
    /// </summary>
    public TestClient AsGuest(string? device = null)
    {
        Assert.Equal("", SignIn(("using", "device"), ("id", device ?? Guid.NewGuid().ToString("N"))).Error);
        return this;
    }

    public Answer SignIn(string email, string password) => SignIn(("using", "email"), ("id", email), ("password", password));

    /// <summary>Makes an e-mail account and signs in to it.</summary>
    public TestClient AsMember(TestServer mailbox, string email, string password)
    {
        // A client that has already signed in passes its own player id to the sign-up; otherwise a
        // fresh one is made up.
        string guest = UserId.Length > 0 ? UserId : Guid.NewGuid().ToString();
        Assert.Equal("", Post("SignUp.jsp", ("guid", guest), ("email", email), ("password", password)).Error);
        // The pin is looked up in the mailbox server's outbox, so that must be the server this
        // client talks to, and the sign-up has to come first.
        Assert.Equal("", Post("ConfirmPinCode.jsp", ("email", email), ("pinCode", mailbox.PinFor(email))).Error);
        Assert.Equal("", SignIn(email, password).Error);
        return this;
    }

    /// <summary>Opens the player's chat socket and reads its first frame, the welcome.</summary>
    public async Task<(ClientWebSocket Socket, string Welcome)> OpenChat()
    {
        var socket = new ClientWebSocket();
        // The invoker is told not to dispose the handler, which later requests still need.
        await socket.ConnectAsync(new Uri($"wss://{server.Authority}/VexaFest/im/{UserId}/2"), new HttpMessageInvoker(handler, false), default);
        using var frame = new MemoryStream();
        var buffer = new byte[64 * 1024];
        WebSocketReceiveResult part;
        do
        {
            // One message can arrive in several pieces, so they are gathered until EndOfMessage
            // and decoded together; a character split between two pieces would otherwise be
            // garbled.
            part = await socket.ReceiveAsync(buffer, default);
            frame.Write(buffer, 0, part.Count);
        }
        while (!part.EndOfMessage);
        return (socket, System.Text.Encoding.UTF8.GetString(frame.ToArray()));
    }

    public void Dispose()
    {
        http.Dispose();
        handler.Dispose();
    }

    private static async ValueTask<Stream> Connect(DnsEndPoint server, IPAddress? from, CancellationToken cancel)
    {
        // A socket that is to be bound must have the address family of the address it calls from.
        Socket socket = from is null
            ? new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true }
            : new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            if (from is not null)
            {
                // Port 0 leaves the choice of local port to the system.
                socket.Bind(new IPEndPoint(from, 0));
            }

            await socket.ConnectAsync(server, cancel);
            // From here the stream owns the socket and closes it; if binding or connecting fails,
            // the catch below has to.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private Answer SignIn(params (string, object)[] fields)
    {
        Answer answer = Post("Login.jsp", fields);
        // An answer without a player id, such as a refusal, leaves the earlier UserId in place.
        UserId = (string?)answer.Json["Profile"]?["PlayerId"] ?? UserId;
        return answer;
    }

    public sealed record Answer(int Status, byte[] Body)
    {
        /// <summary>
        /// Parsed again on each access, and throws when the body is not JSON; look at Status or
        /// Body for such answers.
        /// </summary>
        public JsonNode Json => JsonNode.Parse(Body)!;

        /// <summary>
        /// Null when the field is missing, so comparing with "" also proves that the server sent
        /// it.
        /// </summary>
        public string? Error => (string?)Json["Error"];
    }
}
