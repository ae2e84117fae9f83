namespace Lumarra.Tools;

/// <summary>Every quest that the game can pay has a row in "QuestRewards", and every row there is a quest that the game can pay.</summary>
public sealed class QuestRewardCheck : IContentCheck
{
    public IEnumerable<string> CheckTree(IReadOnlyList<Entity> entities) =>
        from payer in PayersIn(entities)
        from quest in payer.Quests
        where !Profile.QuestRewards.Has(quest)
        select $"{payer.Path}: the quest \"{quest}\" has no row in QuestRewards";

    public IEnumerable<string> Gather(IReadOnlyList<Entity> entities) => PayersIn(entities).SelectMany(payer => payer.Quests);

    public IEnumerable<string> CheckGathered(IReadOnlySet<string> notes)
    {
        var table = new RewardTable(Content.DataFiles.Read("tables/QuestRewards.csv"), "QuestRewards");
        return table.Names.Where(quest => !notes.Contains(quest)).Select(quest => $"QuestRewards: nothing in the game pays \"{quest}\"");
    }

    private static IEnumerable<(string Path, IEnumerable<string> Quests)> PayersIn(IReadOnlyList<Entity> entities) =>
        from entity in entities
        from payer in entity.Components.OfType<IPaysQuests>()
        select (entity.Transform.Path, payer.PaidQuests);
}
