namespace QuestSystem;

public sealed class TalkToNPC : InteractionStep;
