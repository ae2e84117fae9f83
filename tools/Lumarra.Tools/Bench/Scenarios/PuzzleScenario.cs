namespace Lumarra.Tools;

/// <summary>The tilting maze in the fair, played by the autopilot from its first move until it lets the robot go.</summary>
public sealed class PuzzleScenario : IBenchScenario
{
    private const string Key = "AotomicPuzzle";

    public string Name => "puzzle";

    public Journey Prepare()
    {
        var game = Tours.OpenFair();
        game.Begin(game.StandBefore(Key)).Seconds(1);
        return game;
    }

    public void Play(Journey game) => game.Solve(PuzzleRoutes.Named(Key));
}
