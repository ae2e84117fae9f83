using System.Buffers;
using System.Net.WebSockets;
using System.Text;

namespace Lumarra.Engine;

/// <summary>
/// One websocket connection, used once. On the game's server it carries the session and accepts the pinned certificate.
/// Its events and completions are raised on background threads.
/// </summary>
public sealed class WebSocketClient(string url)
{
    private const int MaxMessageBytes = 4 * 1024 * 1024;
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);

    private readonly ClientWebSocket socket = new();
    private readonly CancellationTokenSource abort = new();
    private readonly Lock gate = new();
    private Task? life;
    private Task outgoing = Task.CompletedTask;
    private volatile SocketState state = SocketState.Connecting;

    public event Action? Opened;

    public event Action<FrameKind, string>? Received;

    /// <summary>Raised once, however the connection ends or fails to begin.</summary>
    public event Action? Closed;

    public event Action<string>? Failed;

    public SocketState State => state;

    public bool IsConnected => state is SocketState.Open or SocketState.Closing;

    /// <summary>Open, and answering: a peer that leaves a ping unanswered for 15 s is dropped.</summary>
    public bool IsAlive => state == SocketState.Open && socket.State == WebSocketState.Open;

    public void Connect()
    {
        if (life is null && state == SocketState.Connecting)
        {
            var settled = new TaskCompletionSource();
            Background.Track(settled.Task);
            life = Task.Run(() => Live(settled));
        }
    }

    /// <summary>Texts leave in the order of the calls. <paramref name="done"/> learns whether this one was sent.</summary>
    public void Send(string text, Action<bool>? done = null) => Queue(async () =>
    {
        bool sent = await Attempt(() => socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, abort.Token));
        done?.Invoke(sent);
    });

    /// <summary>Starts closing and returns at once.</summary>
    public void BeginClose()
    {
        lock (gate)
        {
            if (state is SocketState.Closing or SocketState.Closed)
            {
                return;
            }

            bool wasOpen = state == SocketState.Open;
            state = life is null ? SocketState.Closed : SocketState.Closing;

            // A peer that never answers the close is dropped all the same once the patience is out, whatever it still sends.
            abort.Token.Register(AbortSocket);
            abort.CancelAfter(wasOpen ? ClosingPatience : TimeSpan.Zero);
            Queue(() => Attempt(() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token)));
            Background.Track(life ?? Task.CompletedTask);
        }
    }

    /// <summary>Closes and waits, a second at most, for the peer to agree.</summary>
    public void Close()
    {
        BeginClose();
        life?.Wait(ClosingPatience);
    }

    private void AbortSocket()
    {
        try
        {
            socket.Abort();
        }
        catch (ObjectDisposedException)
        {
        }
    }

    private void Queue(Func<Task> step)
    {
        lock (gate)
        {
            outgoing = outgoing.ContinueWith(_ => step(), TaskScheduler.Default).Unwrap();
            Background.Track(outgoing);
        }
    }

    private async Task Live(TaskCompletionSource settled)
    {
        try
        {
            await Open();
            settled.SetResult();
            await Listen();
        }
        catch (Exception failure)
        {
            if (state != SocketState.Closing)
            {
                Failed?.Invoke(failure.GetBaseException().Message);
            }
        }
        finally
        {
            state = SocketState.Closed;
            socket.Dispose();
            Closed?.Invoke();
            settled.TrySetResult();
        }
    }

    private async Task Open()
    {
        var address = new Uri(url);
        ServerConnection? server = Web.ConnectionFor(address);
        socket.Options.KeepAliveInterval = PingInterval;
        socket.Options.KeepAliveTimeout = PingInterval;
        if (server?.Cookies.Header is { Length: > 0 } cookies)
        {
            socket.Options.SetRequestHeader("Cookie", cookies);
        }

        await socket.ConnectAsync(address, server?.Client ?? Web.PublicClient, abort.Token).WaitAsync(Web.Patience);
        lock (gate)
        {
            if (state != SocketState.Connecting)
            {
                throw new OperationCanceledException();
            }

            state = SocketState.Open;
        }

        Opened?.Invoke();
    }

    private async Task Listen()
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            abort.Token.ThrowIfCancellationRequested();
            ValueWebSocketReceiveResult piece = await socket.ReceiveAsync(message.GetMemory(4096), abort.Token);
            message.Advance(piece.Count);
            if (piece.MessageType == WebSocketMessageType.Close)
            {
                await Attempt(() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token));
                return;
            }

            if (message.WrittenCount > MaxMessageBytes)
            {
                throw new InvalidDataException("The peer sent a message that is too long");
            }

            // What comes after the close began is nobody's any more.
            if (piece.EndOfMessage && state == SocketState.Closing)
            {
                message.ResetWrittenCount();
            }
            else if (piece.EndOfMessage)
            {
                FrameKind kind = piece.MessageType == WebSocketMessageType.Text ? FrameKind.Text : FrameKind.Binary;
                Received?.Invoke(kind, Encoding.UTF8.GetString(message.WrittenSpan));
                message.ResetWrittenCount();
            }
        }
    }

    private static async Task<bool> Attempt(Func<Task> operation)
    {
        try
        {
            await operation();
            return true;
        }
        catch (Exception failure) when (failure is WebSocketException or InvalidOperationException or OperationCanceledException)
        {
            return false;
        }
    }
}
