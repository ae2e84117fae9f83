using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The scenery alone: a camera goes up the avenue from the gate, where all the fair is in view, and round a circuit.</summary>
public sealed class SiteScenario : IBenchScenario
{
    private const int FramesPerPoint = 3;

    public string Name => "site";

    public Journey Prepare()
    {
        var game = Journey.Start(firstScene: "EmptyScene");
        Construction.Build(() =>
        {
            FairSite.Build(new FairContext());
            return new Entity("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        });
        return game;
    }

    public void Play(Journey game)
    {
        Vector3[] route = [.. Paths.Bow(Spots.PlayerStart.Position, Spots.CentralDome.Position, 0, 40), .. Routes.GroundCircuit];
        foreach (var (from, to) in route.Zip(route[1..]))
        {
            new Viewpoint(from + Vector3.Up * 3, to + Vector3.Up * 2).Place(Camera.Main!.Entity);
            game.Frames(FramesPerPoint);
        }
    }
}
