namespace Lumarra;

/// <summary>What ending a stage gives: a robot body or one more level of it, and the electrons of a quest's row.</summary>
/// <param name="Node">The skill tree's node, or null for electrons alone.</param>
/// <param name="Unlocks">Whether the node is unlocked, rather than allowed one more level.</param>
/// <param name="Quest">The quest whose row in the table "QuestRewards" pays, or null for nothing to pay.</param>
/// <param name="PaidAtOnce">Paid at once, rather than when the player closes the reward panel.</param>
public sealed record StageReward(string? Node, bool Unlocks, string? Quest, bool PaidAtOnce)
{
    /// <summary>A body, with a popup 3 s later; its quest pays at once.</summary>
    public static StageReward Body(string node, string? quest = null) => new(node, Unlocks: true, quest, PaidAtOnce: true);

    /// <summary>One more level of a body; its quest pays when the panel is closed.</summary>
    public static StageReward Level(string node, string quest) => new(node, Unlocks: false, quest, PaidAtOnce: false);

    /// <summary>Electrons, paid when the panel is closed.</summary>
    public static StageReward Electrons(string quest) => new(null, Unlocks: false, quest, PaidAtOnce: false);

    /// <summary>Electrons paid at once, with no panel.</summary>
    public static StageReward AtOnce(string quest) => new(null, Unlocks: false, quest, PaidAtOnce: true);
}
