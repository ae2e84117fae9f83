namespace Lumarra.Tools;

/// <summary>The history guide's pages, with the fair behind them on film, read in the game's language and in three others.</summary>
internal sealed class HistoryShots : IShotGroup
{
    public string Name => "history";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        var guide = Find.First<HistoryNPC>()!;
        guide.StartInteraction();
        game.Until(() => guide.hologram.Entity.Active, 10, "the hologram to show").Seconds(3);
        photographer.Take("page");
        foreach (var (tab, name) in new[] { ("Filipino", "filipino"), ("हिंदी", "hindi"), ("العربية", "arabic") })
        {
            game.Click(tab).Seconds(5);
            photographer.Take($"page-{name}");
        }
    }
}
