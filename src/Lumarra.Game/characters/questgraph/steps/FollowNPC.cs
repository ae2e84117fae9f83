using Lumarra;

namespace QuestSystem;

/// <summary>Solved by keeping up with a character.</summary>
public sealed class FollowNPC : InteractionStep
{
    public GenericNPC? targetNPC;
}
