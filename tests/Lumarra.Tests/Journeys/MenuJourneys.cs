/*
 * Plays the main menu, its pages and the pause menu with clicks and keys, and reads the result
 * from the state that the game leaves in Profile, Graphics, Mixer, Time and the camera. Two rules
 * run through the journeys: a player's choices hold when a page or the game is opened again, and
 * one Escape goes back one step. LeadingChoices reads the order of the menu's buttons from their
 * places on the screen, for a new player and for one with a save. BlankDevice serves the journey
 * on the lowest quality, where a picture has to be taken without a window.
 */
namespace Lumarra.Tests;

public sealed class MenuJourneys
{
    /// <summary>
    /// Clicked by these same names in all eight languages, so they must be names that still find
    /// their buttons after a translation.
    /// </summary>
    private static readonly string[] Pages = ["Daily reward", "Achievements", "Leaderboard", "Profile", "Your opinion", "Support", "Settings", "New game"];

    [Fact]
    public void WhatANewPlayerChoosesIsThereAtTheSecondStart()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path };
        Sandbox.Game(game =>
        {
            game.ToMainMenu().Click("Daily reward", "Claim").Until(() => Profile.HasClaimedToday && !Profile.IsUploading);
            // Music and HDR are switches: one click each turns the first off and the second on,
            // which the second start must find as false and true.
            game.Seconds(3).Press(Key.Escape).Click("Settings").Seconds(0.5f).Click("Medium", "Music", "HDR", "FR");
            game.Choose("Resolution", "1280 X 720").Press(Key.Escape);
            Assert.Equal(Mixer.Silence, Mixer.Main.Get(Mixer.MusicVolume));
            game.Click("Quit");
            Assert.True(App.QuitRequested);
        }, GameLauncher.FirstScene, options);

        Sandbox.Game(game =>
        {
            game.Until(() => game.IsIn(MainMenuScene.Name) && !Profile.IsUploading);
            Assert.Equal((LanguageCode.FR, false, true, true), (Profile.CurrentLanguageCode, Profile.BackgroundMusic, Profile.HDR, Profile.HasClaimedToday));
            Assert.Equal((GraphicsQuality.Medium, 1280), (Graphics.Quality, Graphics.PictureWidth));
            Assert.InRange(Profile.Electrons, 10, 30);
        }, GameLauncher.FirstScene, options);
    }

    [Fact]
    public void TheSettingsPageWaitsHiddenWithTheMenuAndOpensWithThePlayersChoices() => Sandbox.Game(game =>
    {
        game.ToMainMenu();
        var page = Find.Named(SettingsPage.Template, includeInactive: true)!;
        Assert.False(page.Active);
        // The page is hidden through its entity alone. Its components stay enabled, so none of
        // them has to be switched on when it opens.
        Assert.All(page.GetAllInChildren<Component>(includeInactive: true), component => Assert.True(component.Enabled, component.ToString()));

        // Set in the profile and not by a click, so the page has to read the choice when it opens.
        Profile.Quality = QualityTier.Low;
        // Two openings, because the second meets the same page after it has been used and closed.
        for (int opening = 0; opening < 2; opening++)
        {
            game.Click("Settings").Until(() => page.Require<UISettingPage>().ready);
            Assert.True(page.Require<UISettingPage>().low.IsOn);
            game.Press(Key.Escape).Frames(2);
            Assert.False(page.Active);
        }
    }, GameLauncher.FirstScene);

    [Fact]
    public void OnTheLowestQualityTheMenuDrawsOnlyTheRobotBeforeAPictureOfTheFair() => Sandbox.Game(game =>
    {
        // Must be in place before "Low" is clicked, since the picture of the fair is taken on that
        // quality.
        Graphics.Device = new BlankDevice();
        game.ToMainMenu().Click("Settings").Seconds(0.5f).Click("Low").Press(Key.Escape).Frames(2);
        var (camera, drift) = (Camera.Main!, Find.Named("Camera rig")!.Require<ClipPlayer>());
        // The robot's layer alone is drawn over a still picture, and the rig's drift is stopped,
        // because a moving camera would no longer match that picture.
        Assert.Equal((LayerMask.Of(Layers.Named("Menu robot")), Backdrop.Picture, false), (camera.Mask, camera.Backdrop, drift.Enabled));

        game.Click("Settings").Seconds(0.5f).Click("Medium").Press(Key.Escape).Frames(2);
        Assert.Equal((LayerMask.All, Backdrop.Sky, true), (camera.Mask, camera.Backdrop, drift.Enabled));

        // Back on the lowest quality the picture is taken again, from where the camera rests.
        game.Click("Settings").Seconds(0.5f).Click("Low").Press(Key.Escape).Frames(2);
        Assert.Equal((LayerMask.Of(Layers.Named("Menu robot")), Vector3.Zero), (camera.Mask, camera.Transform.LocalPosition));
    }, GameLauncher.FirstScene);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void EveryPageFitsInEveryLanguageAndOneEscapeClosesIt(int width, int height) => Sandbox.Game(game =>
    {
        game.ToMainMenu();
        foreach (string language in (string[])["AR", "UR", "HI", "RU", "ES", "ZH", "FR", "EN"])
        {
            game.Click("Settings").Seconds(0.5f).Click(language).Press(Key.Escape).CheckLayout();
            foreach (string page in Pages)
            {
                game.Click(page).Seconds(0.5f).CheckLayout();
                // "Quit" serves as the sign of the bare menu: it must be gone while a page is open
                // and back after a single Escape. The page's name is given as the message, to tell
                // which one failed.
                Assert.False(Controls.Has("Quit"), page);
                game.Press(Key.Escape).Seconds(0.3f);
                Assert.True(Controls.Has("Quit"), page);
            }
        }
    }, GameLauncher.FirstScene, new JourneyOptions { ScreenSize = (width, height) });

    [Fact]
    public void ARunningEventInvitesRanksAndCountsDown() => Sandbox.Game(game =>
    {
        // The event began a day ago and ends in ninety seconds. That leaves time to join and be
        // ranked, and the last wait of a hundred seconds outlasts it, so the button must be seen
        // to go.
        game.HostedServer!.Settings.Events.Add(new() { Id = 1, Start = Time.UtcNow.AddDays(-1), End = Time.UtcNow.AddSeconds(90) });
        game.ToMainMenu().Until(() => Controls.Shows("event.how")).Press(Key.Escape);
        Profile.JoinEvent(1);
        RealQuests.Complete(50);
        game.Upload().Until(() => Controls.Shows("Your rank") && Controls.Has("Special event"));
        game.Until(() => !Controls.Has("Special event"), seconds: 100);
    }, GameLauncher.FirstScene);

    [Fact]
    public void ThePauseMenuStopsTimeAndEachEscapeGoesBackOneStep() => Sandbox.Game(game =>
    {
        Assert.False(Screen.StaysAwake);
        game.ToMainMenu().StartNewGame(Profile.Mode.Pro).TakeControl();
        Assert.True(Screen.StaysAwake);
        game.Press(Key.Escape).Click("Settings").Press(Key.Escape);
        // Escape on the settings page leads back to the pause menu only, with time still at 0; the
        // next one closes that menu and lets time run at 1.
        Assert.Equal((0, true), (Time.Scale, Controls.Has("Resume")));
        game.Press(Key.Escape);
        Assert.Equal((1, false), (Time.Scale, GenericCallBack.GamePaused));

        game.Press(Key.Escape).Click("Save game", "New save").Until(() => Profile.SaveIds.Count > 0).Seconds(1).Press(Key.Escape);
        game.Click("Main menu", "Yes").Until(() => game.IsIn(MainMenuScene.Name));
        Assert.False(Screen.StaysAwake);
        game.Until(() => game.Logged(LogLevel.Info).Contains("Verify id reply : success"));
        // With a save to return to, "Load game" takes the lead that "New game" has for a new
        // player.
        Assert.Equal(("Load game", "New game"), LeadingChoices());
        game.Click("Load game", "Load").Until(() => game.IsIn(FairScene.Name));
    }, GameLauncher.FirstScene);

    [Fact]
    public void TheMenusRobotWearsThePlayersBodyBeforeTheGateThatTheStoryOpened() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(VexaScenario.Stage.VisitUaePavilion1).Settle();
        game.WearTwoWheelsAndLeave().Seconds(1);
        // Single also demands that one such robot is left, so the fair's own cannot be mistaken
        // for the menu's.
        Assert.Equal("2 Wheels", Assert.Single(Find.All<DiffuseColorBlock>()).droidType);
        // Openness is 1 for the open gate and 0 for the closed one, as after the new game below.
        Assert.Equal(1, Find.Named("Front gate")!.GetInChildren<MovingParts>()!.Openness);

        // A new game over it begins before the closed gate, on one wheel.
        game.StartNewGame(Profile.Mode.Pro).TakeControl();
        game.Press(Key.Escape).Click("Main menu", "Yes").Until(() => game.IsIn(MainMenuScene.Name)).Seconds(1);
        Assert.Equal(SkillTree.DefaultBody, Assert.Single(Find.All<DiffuseColorBlock>()).droidType);
        Assert.Equal(0, Find.Named("Front gate")!.GetInChildren<MovingParts>()!.Openness);
    });

    [Fact]
    public void ANewPlayerIsLedToANewGame() => Sandbox.Game(game =>
    {
        game.ToMainMenu().Seconds(1);
        Assert.Equal(("New game", "Ship race"), LeadingChoices());
    }, GameLauncher.FirstScene);

    /// <summary>The highest choice of the main menu, which must be the only one with the accent's face, and the one below it.</summary>
    private static (string, string) LeadingChoices()
    {
        var column = Find.Named("Choices")!;
        // Sorted by the height of each button's centre on the screen, the highest first, and not
        // by their order in the tree. Buttons nested deeper than the column's direct children are
        // left out. At least two must remain, since the second is returned.
        var choices = column.GetAllInChildren<Button>().Select(button => button.Entity).Where(choice => choice.Transform.Parent == column.Transform)
            .OrderByDescending(choice => choice.UiRect.ScreenPoint(new Vector2(0.5f)).Y).ToList();
        // One button alone may wear the accent, and the next line asks that it be the highest;
        // either check by itself would let the accent sit wrongly.
        Assert.Single(choices, choice => choice.Require<Image>().Color == ButtonStyle.Primary.Face);
        Assert.Equal(ButtonStyle.Primary.Face, choices[0].Require<Image>().Color);
        return (choices[0].Name, choices[1].Name);
    }

    /// <summary>A graphics device that draws nothing, so that pictures can be taken without a window.</summary>
    private sealed class BlankDevice : IGraphicsDevice
    {
        public string Renderer => "blank";

        public void Draw(DrawList list)
        {
        }

        public void Clear(RenderTarget target, Color color)
        {
        }

        /// <summary>
        /// The span is left as it came, so the caller sees whatever its buffer held before.
        /// </summary>
        public void Read(RenderTarget target, Span<Pixel> pixels)
        {
        }

        public void Read(Texture texture, Span<byte> bytes)
        {
        }
    }
}
