namespace QuestSystem;

public sealed class FollowNPC : InteractionStep;
