/*
 * Holds a list of nominations and an error text, each of which may be null.
 */
namespace Lumarra;

public sealed class EventWinnerReply
{
    public EventWinnerData[]? Data;
    public string? Error;
}
