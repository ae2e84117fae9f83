using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The race in open space, where nothing hides the far track.</summary>
public sealed class SpaceRaceScenario : IBenchScenario
{
    public string Name => "space";

    public Journey Prepare() => ShipRaceRoutes.Open(Courses.Orbit).ToGoSignal();

    public void Play(Journey game) => game.Fly();
}
