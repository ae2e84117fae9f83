namespace Lumarra;

public sealed partial class SocialController
{
    /// <summary>A frame as a socket received it, with that socket, so that what a socket given up still delivers is not read.</summary>
    public readonly record struct ReceivedMesage(WebSocketClient sender, FrameKind kind, string text);
}
