using Lumarra;

namespace QuestSystem;

/// <summary>Solved by a talk with a character.</summary>
public sealed class TalkToNPC : InteractionStep
{
    public GenericNPC? targetNPC;
}
