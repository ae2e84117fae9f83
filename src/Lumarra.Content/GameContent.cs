namespace Lumarra.Content;

/// <summary>Everything that the game is played on.</summary>
public static class GameContent
{
    private static readonly IContentModule[] Modules =
    [
        // First, so that the developers' loader of scene sets finds its sets by their places.
        new SceneSets(),
        new Crowds(),
        new HistoryGuide(),
        new CourierErrands(),
        new WorkshopScene(),
        new RobotTasksScene(),
        new FairScene(),
        new SoundContent(),
        new TextContent(),
        new FrameContent(),
        new ProfileContent(),
        new AccountsContent(),
        new ContestsContent(),
        new PlayerContent(),
        new Recording(),
        new FairRaceContent(),
        new PuzzleContent(),
        new MenusContent(),
        new TunnelScene(),
        new ShipRaceContent(),
        new SocialContent(),
    ];

    public static void Register() => Array.ForEach(Modules, module => module.Register());
}
