namespace Lumarra;

/// <summary>Shows a puzzle's state on its machine's lamps, and celebrates a win that is played rather than loaded.</summary>
public sealed class PuzzleCelebration : Component
{
    public GenericPuzzle puzzle = null!;
    public Renderer lamps = null!;
    public Color waiting;
    public Color playing;
    public Color won;
    public Signal onWin = new();

    protected override void OnCreate()
    {
        puzzle.onGameStateChanged += Show;
        lamps.Color = waiting;
    }

    private void Show(GenericPuzzle.GameState before, GenericPuzzle.GameState now)
    {
        lamps.Color = now switch
        {
            GenericPuzzle.GameState.Playing => playing,
            GenericPuzzle.GameState.Won => won,
            _ => waiting,
        };

        if (before == GenericPuzzle.GameState.Playing && now == GenericPuzzle.GameState.Won)
        {
            onWin.Raise();
        }
    }
}
