namespace Lumarra.Tools;

/// <summary>The ground race, from the green light to the result.</summary>
public sealed class FairRaceScenario : IBenchScenario
{
    public string Name => "fair-race";

    public Journey Prepare() => Tours.OpenFair().LineUp().Seconds(5);

    public void Play(Journey game) => game.DriveRace();
}
