namespace Lumarra.Tools;

/// <summary>The stages that leave the fair: through the tunnel, round a ship race, and back.</summary>
internal sealed class ShipRaceRoute : IStoryRoute
{
    public bool Knows(VexaScenario.Stage stage) => StageOrder.IsDeparture(stage);

    public void Play(Journey game, VexaScenario story) => game.RaceShips();
}
