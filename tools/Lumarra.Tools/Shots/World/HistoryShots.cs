namespace Lumarra.Tools;

/// <summary>The history guide's pages, with the fair behind them on film.</summary>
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
    }
}
