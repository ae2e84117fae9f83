using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>One game's socket. Nobody ever waits for it: a client that falls too far behind is dropped.</summary>
internal sealed class ChatConnection(string user, HttpContext http, WebSocket socket, CancellationToken stopping) : IDisposable
{
    public const int MaxFrameBytes = 16 * 1024;
    public const int MaxBacklog = 2048;

    private const int Burst = 60;
    private const int FramesPerSecond = 10;

    private readonly Channel<byte[]> outgoing = Channel.CreateBounded<byte[]>(MaxBacklog);
    private readonly CancellationTokenSource ended = CancellationTokenSource.CreateLinkedTokenSource(stopping);

    private readonly TokenBucketRateLimiter pace = new(new TokenBucketRateLimiterOptions
    {
        TokenLimit = Burst,
        TokensPerPeriod = FramesPerSecond,
        ReplenishmentPeriod = TimeSpan.FromSeconds(1),
        QueueLimit = 1,
    });

    public string User => user;

    public HttpContext Http => http;

    /// <summary>The server as this client reaches it. It is the client's own word, so it is never passed on to another.</summary>
    public string BaseUrl { get; } = $"https://{http.Request.Host}{GameServer.BasePath}";

    /// <summary>The chat channel joined last, if any. Only <see cref="Presence"/> changes it.</summary>
    public string? ChannelId { get; set; }

    /// <summary>What others are shown of this player while the socket is open, as it was when it opened.</summary>
    public Player? Info { get; set; }

    public void Send(byte[] frame)
    {
        if (!outgoing.Writer.TryWrite(frame))
        {
            Drop();
        }
    }

    // Not cancelled in place: what follows from it must not run inside the caller's transaction.
    public void Drop() => ended.CancelAfter(TimeSpan.Zero);

    /// <summary>Hands over each text frame until the connection ends, however it does.</summary>
    public async Task Serve(Action<string> receive)
    {
        Task writing = UntilBroken(Write());
        try
        {
            await UntilBroken(Read(receive));
        }
        finally
        {
            Drop();
            await writing;
        }
    }

    public void Dispose()
    {
        socket.Dispose();
        pace.Dispose();
        ended.Dispose();
    }

    private async Task Read(Action<string> receive)
    {
        var buffer = new byte[MaxFrameBytes];
        for (int length = 0; length < buffer.Length;)
        {
            ValueWebSocketReceiveResult piece = await socket.ReceiveAsync(buffer.AsMemory(length), ended.Token);
            length += piece.Count;
            if (piece.MessageType == WebSocketMessageType.Close)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, ended.Token);
                return;
            }

            if (!piece.EndOfMessage)
            {
                continue;
            }

            // A client that sends too fast loses nothing; it is only read more slowly.
            using RateLimitLease lease = await pace.AcquireAsync(1, ended.Token);
            if (piece.MessageType == WebSocketMessageType.Text)
            {
                receive(Encoding.UTF8.GetString(buffer, 0, length));
            }

            length = 0;
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.MessageTooBig, null, ended.Token);
    }

    private async Task Write()
    {
        await foreach (byte[] frame in outgoing.Reader.ReadAllAsync(ended.Token))
        {
            await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, ended.Token);
        }
    }

    private async Task UntilBroken(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception failure) when (failure is WebSocketException or OperationCanceledException or IOException)
        {
            Drop();
        }
    }
}
