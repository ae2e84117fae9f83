namespace Lumarra;

public sealed partial class Profile
{
    /// <summary>The server's events as of its last reply; null until one has arrived.</summary>
    public static List<ServerEvent>? Events { get; set; }

    public static List<int>? JoinedEvents { get; set; }

    public static bool HasJoinedEvent(int eventId) => JoinedEvents?.Contains(eventId) == true;

    /// <summary>The first event that the player has not joined.</summary>
    public static ServerEvent? GetAvailableEvent() => Events?.Find(each => each is not null && !HasJoinedEvent(each.id));

    public static void JoinEvent(int eventId)
    {
        if (!IsKnownEvent(eventId) || HasJoinedEvent(eventId))
        {
            return;
        }

        (JoinedEvents ??= []).Add(eventId);
        Add(new JoinEventAction { eventId = eventId });
    }

    public static void LeaveEvent(int eventId)
    {
        if (IsKnownEvent(eventId) && JoinedEvents?.Remove(eventId) == true)
        {
            Add(new LeaveEventAction { eventId = eventId });
        }
    }

    private static bool IsKnownEvent(int eventId) => Events?.Exists(each => each?.id == eventId) == true;
}
