using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The whole of the canyon race, from the go signal.</summary>
public sealed class ShipRaceScenario : IBenchScenario
{
    public string Name => "ships";

    public Journey Prepare() => ShipRaceRoutes.Open(Courses.Canyons).ToGoSignal();

    public void Play(Journey game) => game.Fly();
}
