using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>A drive from the front gate past the first landmarks of the story.</summary>
public sealed class FairDriveScenario : IBenchScenario
{
    public string Name => "fair";

    public Journey Prepare() => Tours.OpenFair().WalkTo(Spots.InsideGate.Position);

    public void Play(Journey game) => game.Visit(Pavilions.Story.Take(8));
}
