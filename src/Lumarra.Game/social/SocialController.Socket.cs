using System.Diagnostics;

namespace Lumarra;

public sealed partial class SocialController
{
    private const float LivenessPeriod = 10;

    // Some 240 frames a second, more than a crowded channel says, and still most of a frame's time for the page to show them.
    private const int MostFramesRead = 4;
    private static readonly long ReadingTicks = Stopwatch.Frequency / 1000;

    private readonly ReceivedFrames receivedMessages = new();

    private WebSocketClient? ws_iMsg;
    private Action<FrameKind, string>? socketMessages;
    private Routine? reconnecting;
    private float elapsed;

    public bool IsAlive => ws_iMsg is { IsAlive: true };

    private static bool MayConnect => Profile.IsLoggedIn && !ConfigFile.OFFLINE && ConfigFile.CheckInternetConnection();

    public void ConnectSocket()
    {
        if (ws_iMsg is { State: not SocketState.Closed })
        {
            Log.Error("please close socket before connect");
            return;
        }

        if (!MayConnect)
        {
            Log.Info("Make sure you login from login scene and your internet connection is fine");
            return;
        }

        string url = $"{ConfigFile.CHAT_SERVER_URL}{Uri.EscapeDataString(Profile.Id)}/2";
        Log.Info($"Socket connecting to url : {url}");
        var socket = ws_iMsg = new WebSocketClient(url);
        socketMessages = (kind, text) => receivedMessages.Add(new ReceivedMesage(socket, kind, text));
        ws_iMsg.Opened += OnSocketOpened;
        ws_iMsg.Received += socketMessages;
        ws_iMsg.Closed += OnSocketClosed;
        ws_iMsg.Failed += OnSocketFailed;
        ws_iMsg.Connect();
    }

    public void PostToSocket(string frame) => Run(_PostToSocket(frame));

    private Steps _PostToSocket(string frame)
    {
        if (ws_iMsg is null)
        {
            Log.Error("_PostToSocket ws_iMmsg == null");
            yield break;
        }

        if (frame.Length == 0 || !Profile.IsLoggedIn)
        {
            yield break;
        }

        Log.Info($"_PostToSocket ws_iMmsg connected {ws_iMsg.IsConnected} IsAlive {ws_iMsg.IsAlive}");
        while (!IsAlive)
        {
            yield return Wait.Frame;
        }

        ws_iMsg.Send(frame, sent => Log.Info($"PostToSocket : {frame}, status {sent}"));
    }

    /// <summary>Frames received and not yet read.</summary>
    internal int PendingFrames => receivedMessages.Count;

    // Oldest first. A server that sends more than the game reads falls behind, and once it is too far behind its socket is
    // closed: the welcome that the next one starts with brings back all that was dropped.
    private void checkIncomingMessages()
    {
        if (receivedMessages.Overflowed)
        {
            Log.Warning($"The chat server sent more than {ReceivedFrames.MostFrames} frames ahead of the game; reconnecting");
            receivedMessages.Clear();
            Connected = false;
            ws_iMsg?.BeginClose();
            return;
        }

        long end = Stopwatch.GetTimestamp() + ReadingTicks;
        // A frame that a socket given up delivered while it was being let go of may be another account's.
        for (int read = 0; read < MostFramesRead && receivedMessages.TryTake(out var message); read++)
        {
            if (message.sender == ws_iMsg && message.kind == FrameKind.Text)
            {
                Receive(message.text);
            }

            if (Stopwatch.GetTimestamp() > end)
            {
                break;
            }
        }
    }

    private void CheckLiveness()
    {
        elapsed += Time.Delta;
        if (elapsed < LivenessPeriod)
        {
            return;
        }

        elapsed = 0;
        if (ws_iMsg is null)
        {
            ConnectSocket();
        }
        else if (!IsAlive && MayConnect)
        {
            Reopen(ws_iMsg);
        }
    }

    private void OnSignIn()
    {
        Log.Info("InboxManager -> OnSignIn");
        if (!Profile.IsLoggedIn)
        {
            OnLogout();
        }
        else if (ws_iMsg is null)
        {
            ConnectSocket();
        }
        else
        {
            Reopen(ws_iMsg);
        }
    }

    private void OnLogout()
    {
        Log.Info("InboxManager -> OnLogout");
        if (ws_iMsg is null)
        {
            return;
        }

        ws_iMsg.BeginClose();
        Connected = false;
        Detach(ws_iMsg);
        Entity.Destroy();
    }

    private void Reopen(WebSocketClient old)
    {
        old.BeginClose();
        reconnecting?.Stop();
        reconnecting = Run(reconnect(old));
    }

    private Steps reconnect(WebSocketClient old)
    {
        Connected = false;
        while (old.State != SocketState.Closed)
        {
            yield return Wait.Frame;
        }

        Log.Info("WEBSOCKET IS NOT ALIVE... RECONNECTING...");
        Detach(old);
        ConnectSocket();
    }

    // What the old socket left unread may be another account's, and the next welcome brings all that counts.
    private void Detach(WebSocketClient socket)
    {
        socket.Opened -= OnSocketOpened;
        socket.Received -= socketMessages;
        socket.Closed -= OnSocketClosed;
        socket.Failed -= OnSocketFailed;
        receivedMessages.Clear();
    }

    private static void OnSocketOpened() => Log.Info("WS Open");

    private static void OnSocketClosed() => Log.Info("WS Close");

    private static void OnSocketFailed(string error) => OnSocketError?.Invoke(error);
}
