namespace Lumarra.Tests;

/// <summary>Runs a test's body in a fresh process with a game of its own.</summary>
internal static class Sandbox
{
    /// <summary>The engine alone: no start hooks, no scene.</summary>
    public static void Engine(Action<Journey> test) => Isolated.Run(() =>
    {
        using var game = Journey.Empty();
        test(game);
    });

    /// <summary>The whole game, started in a scene.</summary>
    public static void Game(Action<Journey> test, string scene = "EmptyScene", JourneyOptions? options = null) => Isolated.Run(() =>
    {
        using var game = Journey.Start(options, scene);
        test(game);
    });
}
