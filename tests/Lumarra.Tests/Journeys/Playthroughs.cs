namespace Lumarra.Tests;

/// <summary>A class for each mode, so that the two run side by side.</summary>
public static class Playthroughs
{
    public sealed class Guided
    {
        [Fact]
        public void PlaysToTheEnd() => Playthrough.Run(Profile.Mode.Nobe, VexaScenario.Stage.End, reload: false);
    }

    public sealed class Express
    {
        [Fact]
        public void PlaysToTheEnd() => Playthrough.Run(Profile.Mode.Pro, VexaScenario.Stage.End, reload: false);
    }
}
