namespace Lumarra;

public sealed class ServerReply
{
    public string? Message;
    public string? Error;
}
