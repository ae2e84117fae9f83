namespace Lumarra.Content;

/// <summary>Every puzzle machine of the fair, and where it stands.</summary>
public sealed class FairPuzzles
{
    private readonly Dictionary<string, GenericPuzzle> byKey = [];

    /// <summary>In the order in which the story meets them; then those outside it.</summary>
    public static IReadOnlyList<PuzzlePlacement> All { get; } =
    [
        new("PowerPuzzleIntro", Spots.PowerPuzzle1, PowerGridMachine.FrontGate),
        new("PowerPuzzle2", Spots.PowerPuzzle2, PowerGridMachine.Cooling),
    ];

    public GenericPuzzle this[string key] => byKey[key];

    public static void Build(FairContext fair)
    {
        var puzzles = fair.Provide(new FairPuzzles());
        foreach (var placement in All)
        {
            var stand = new PuzzleStand(fair, placement.Key, placement.Spot);
            placement.Build(stand);
            puzzles.byKey[placement.Key] = stand.Finish();
        }
    }
}
