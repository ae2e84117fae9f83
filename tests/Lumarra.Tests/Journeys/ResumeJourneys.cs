/*
 * Starts the game twice on one temporary data folder, so the second start has to read what the
 * first one saved. One test compares the robot's position after a load, within the same start and
 * again after a restart; the other compares the level on the menu's card.
 */
using Lumarra.Content;
using static Lumarra.VexaScenario;

namespace Lumarra.Tests;

public sealed class ResumeJourneys
{
    [Fact]
    public void ASaveLoadedFromTheMenusPutsTheRobotBackWhereItWas()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path };
        var saved = Vector3.Zero;
        Sandbox.Game(game =>
        {
            game.ToMainMenu().StartNewGame(Profile.Mode.Nobe).PlayTo(Stage.VisitUaePavilion1).Settle();
            game.Hold(2, Key.W).Settle();
            saved = PlayerController.Instance!.PlayerTransform!.Position;
            // The count must exceed one because a save can already exist before "New save" adds
            // its own.
            game.Press(Key.Escape).Click("Save game", "New save").Until(() => Profile.SaveIds.Count > 1).Seconds(1).Press(Key.Escape, Key.Escape);
            game.Hold(2, Key.S, Key.A).Settle();
            // Being more than 3 away first means the later tolerance of 1 cannot pass unless the
            // load moves the robot.
            Assert.True(Vector3.Distance(saved, PlayerController.Instance!.PlayerTransform!.Position) > 3);
            // The two frames give the load time to begin; otherwise the wait could be met by the
            // state before it.
            game.Press(Key.Escape).Click("Load game", "Load").Frames(2).Until(() => !SaveGameSystem.IsLoading && Driver.IsInControl);
            Assert.InRange(Vector3.Distance(saved, PlayerController.Instance!.PlayerTransform!.Position), 0, 1);
        }, GameLauncher.FirstScene, options);
        Sandbox.Game(game =>
        {
            game.ToMainMenu().Click("Load game", "Load").Until(() => game.IsIn(FairScene.Name)).Settle();
            Assert.InRange(Vector3.Distance(saved, PlayerController.Instance!.PlayerTransform!.Position), 0, 1);
        }, GameLauncher.FirstScene, options);
    }

    [Fact]
    public void TheMenuOfTheNextStartShowsTheLevelOfTheLastSave()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path };
        Sandbox.Game(game =>
        {
            game.ToMainMenu().StartNewGame(Profile.Mode.Nobe).PlayTo(Stage.VisitUaePavilion1).Settle();
            // This test never asks for a save, so it waits until one exists and none is still
            // being written.
            game.Until(() => Profile.SaveIds.Count > 0 && !SaveGameSystem.Saving).Seconds(1);
            Assert.Equal(2, Profile.Level);
        }, GameLauncher.FirstScene, options);
        Sandbox.Game(game =>
        {
            game.ToMainMenu().Frames(2);
            var card = Find.All<ShowPlayerInfo>().Single();
            Assert.Equal("2", card.skillLevel!.Text);
        }, GameLauncher.FirstScene, options);
    }
}
