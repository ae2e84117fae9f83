namespace Lumarra.Tests;

/// <summary>A class for each mode, so that the two run side by side.</summary>
public static class Playthroughs
{
    public sealed class Guided
    {
        [Fact]
        public void PlaysToTheEnd() => Playthrough.Run(Profile.Mode.Nobe, VexaScenario.Stage.End, reload: false);
    }

    /// <summary>Every save of the first chapter is loaded from the main menu in a new start, under the camera check.</summary>
    public sealed class Resumed
    {
        [Fact]
        public void ResumesEachSaveOfTheFirstChapter() => Playthrough.Run(Profile.Mode.Nobe, Playthrough.FirstChapterEnd, reload: true);
    }

    public sealed class Express
    {
        [Fact]
        public void PlaysToTheEnd() => Playthrough.Run(Profile.Mode.Pro, VexaScenario.Stage.End, reload: false);
    }
}
