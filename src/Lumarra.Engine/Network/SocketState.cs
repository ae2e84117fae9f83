/*
 * Names the stages of a WebSocketClient; a failed connect goes straight from Connecting to Closed.
 */
namespace Lumarra.Engine;

public enum SocketState
{
    Connecting = 0,
    Open = 1,
    Closing = 2,
    Closed = 3,
}
