/*
 * Plays the fair's story in simulated games and checks how stages, rewards, saves, hints and texts
 * hang together. Most tests enter the fair at a chosen stage with Journey.InFair, act through the
 * Journey, and then read the scenario, Profile, SkillTree or the labels on screen; a few begin at
 * the main menu instead, to cover the way in. Tests of saving make a save or a raw record, move
 * the story elsewhere and load it again, so that what is found afterwards must come from the load.
 */
using Lumarra.Content;
using static Lumarra.VexaScenario;

namespace Lumarra.Tests;

public sealed class StoryJourneys
{
    private static readonly JourneyOptions Offline = new() { Offline = true };

    /// <summary>
    /// A property rather than a field, so that each use asks StoryRoutes again, also after a test
    /// has loaded the scene anew.
    /// </summary>
    private static VexaScenario Story => StoryRoutes.Story;

    [Theory]
    [InlineData(Profile.Mode.Nobe)]
    [InlineData(Profile.Mode.Pro)]
    public void ANewGameGoesThroughTheGateAndResumesThere(Profile.Mode mode)
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path };
        Sandbox.Game(game =>
        {
            game.ToMainMenu().StartNewGame(mode).PlayTo(Stage.MechanicalPuzzle1).Settle();
            Assert.True(Profile.IsQuestDone("Power Puzzle (1)"));
            Assert.Equal(2, SkillTree.Instance.DefaultNode!.MaxAvailableLevel);
        }, GameLauncher.FirstScene, options);
        // The second game is given the same data folder, so the stage and mode that it finds after
        // Load must have been saved by the first.
        Sandbox.Game(game =>
        {
            game.ToMainMenu().Click("Load game", "Load").Until(() => game.IsIn(FairScene.Name));
            Assert.Equal((Stage.MechanicalPuzzle1, mode), (Story.stage, Profile.GameMode));
            game.PlayStage();
        }, GameLauncher.FirstScene, options);
    }

    [Fact]
    public void TheShortcutThatTheGateTeachesWorksThere() => Isolated.Run(() =>
    {
        using var game = Journey.Start(Offline, GameLauncher.FirstScene).ToMainMenu().StartNewGame(Profile.Mode.Nobe);
        game.Settle(() => Story.ControlsTutorial.Active).Click("Next slide");
        Assert.True(Controls.Shows("tutorial.teleport"));
        game.Settle();

        var player = PlayerController.Instance!;
        // Six units ahead and four to the left along the ground; the click goes to where the
        // camera shows that point.
        var spot = player.Transform.Position + (player.Transform.Forward.Flat * 6) - (player.Transform.Right.Flat * 4);
        game.PointAt(player.Camera!.WorldToScreen(spot).XY).SetButton(true, PointerButton.Secondary).SetButton(false, PointerButton.Secondary);
        game.Seconds(1);
        Assert.InRange(Vector3.Distance(spot.Flat, player.Transform.Position.Flat), 0, 0.5f);
    });

    [Theory]
    [InlineData("LINUX")]
    [InlineData("WINDOWS")]
    [InlineData("OSX")]
    public void OnAMacTheKeysThatTheGameTeachesLeaveOutF11WhichTheSystemKeeps(string system) => Isolated.Run(() =>
    {
        bool mac = system == "OSX";
        var options = Offline with { Platform = System.Runtime.InteropServices.OSPlatform.Create(system) };
        using var game = Journey.Start(options, GameLauncher.FirstScene).ToMainMenu().StartNewGame(Profile.Mode.Nobe);
        game.Settle(() => Story.ControlsTutorial.Active).Click("Next slide").Click("Next slide");
        // Each pair holds the line for other systems and the one for the Mac, so showing both or
        // neither fails as well.
        Assert.Equal((!mac, mac), (Shown("tutorial.pause"), Shown("tutorial.pause.mac")));
        Assert.Equal(!mac, Shown("F11"));

        game.Click("Next slide").Settle().Press(Key.Escape).Until(() => Shown("Resume"));
        Assert.Equal((!mac, !mac), (Shown("Full screen"), Shown("F11")));
        Assert.True(Shown("Pause"));

        // Looks at the localizer's key as well as the text, because a translated label no longer
        // holds the key that the test names.
        static bool Shown(string text) =>
            Find.All<Label>().Exists(label => label.IsLive && (label.Text == text || label.Get<UITextLocalizer>()?.key == text));
    });

    [Theory]
    [InlineData(1, "left")]
    [InlineData(-1, "right")]
    public void NearTheCharacterItWaitsForTheHintSaysHowToBeginTheTalk(int side, string drag) => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.PelkoDlg1, options: Offline);
        var (pelko, player) = (Story.pelko, PlayerController.Instance!);
        var toPelko = Vector3.Normalize((pelko.Transform.Position - player.Transform.Position).Flat);

        // Near, but behind the camera on one side; then in the picture, but too far off, for the big mascot looks near enough.
        var right = new Vector3(-toPelko.Z, 0, toPelko.X);
        // Five units short of Pelko and two to one side, about 5.4 away (the root of 25 + 4), with
        // the back turned. The sign of side picks the hand, and with it the way to drag.
        player.Teleport(pelko.Transform.Position - (toPelko * 5) + (right * side * 2), Quaternion.Look(-toPelko));
        game.Until(() => Controls.Shows($"Hold the left mouse button and drag {drag} to face Pelko"));
        game.TurnCameraTo(pelko.Transform.Position).Until(() => Controls.Shows("Drive up to Pelko to talk"));
        Assert.False(pelko.interacting);

        game.Hold(1.5f, Key.W).Until(() => pelko.interacting).Frames(2);
        Assert.False(player.talkHint!.Active);

        // Nor for the characters near the puzzle that comes next.
        game.ReadDialogue().Until(() => Story.stage == Stage.PowerPuzzle1).WalkTo(Story.powerPuzzle1).Seconds(2);
        Assert.False(player.talkHint.Active);
    });

    [Fact]
    public void AStageIsRenamedAndPaysOtherwiseByAChangeToItsRowAlone() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.PowerPuzzle1, Profile.Mode.Pro, Offline);
        string formerTitle = Story.GetStageTitle(Stage.MechanicalPuzzle1);
        var (gate, wings) = (Story.Stages[Stage.PowerPuzzle1], Story.Stages[Stage.MechanicalPuzzle1]);
        // Replaces two rows with changed copies: the gate now pays another quest, and the wings
        // have another title. The code that plays the stages is untouched, so the differences
        // below come from the rows.
        Story.Stages = Story.Stages
            .With(gate with { Reward = StageReward.AtOnce("Vexa Quiz") })
            .With(wings with { TitleKey = "Finish Vexa Quiz" });

        int before = Profile.LastSaveId;
        // Waits for a new save id and for the writing to end, since the title is read back from
        // that save below.
        game.PlayStage().Until(() => Profile.LastSaveId != before && !SaveGameSystem.Saving);
        Assert.Equal(Stage.MechanicalPuzzle1, Story.stage);
        Assert.True(Profile.IsQuestDone("Vexa Quiz"));
        Assert.False(Profile.IsQuestDone("Power Puzzle (1)"));
        // The quest Power Puzzle (1) would have raised this to 2; with another reward in its place
        // it stays at 1.
        Assert.Equal(1, SkillTree.Instance.DefaultNode!.MaxAvailableLevel);

        string title = Localization.GetString("Finish Vexa Quiz", "Save Title");
        Assert.NotEqual(formerTitle, title);
        Assert.Equal($"[AUTO] {title}", SaveGameSystem.LoadInfo(Profile.LastSaveId)!.title);
    });

    [Fact]
    public void ANewLevelIsAnnouncedBeforeItsElectronsAndTheNextObjectiveShowsAgainWhenTheyAreClaimed() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.PowerPuzzle1, options: Offline);
        game.Solve(Story.powerPuzzle1.Require<GenericPuzzle>()).Until(() => Find.First<UIUpgradeSkillEffect>() is not null);
        var popup = Find.First<UIUpgradeSkillEffect>()!;
        Assert.Equal(Localization.GetString("Tech can be updated to level: 2", ""), popup.rewardLabel.Text);
        Assert.False(Controls.Has("Claim"));

        // The seven seconds after Claim appears show that the objective does not come back by
        // itself while the electrons are unclaimed.
        game.Seconds(popup.canCloseAfter + 0.5f).Click("OK").Until(() => Controls.Has("Claim")).Seconds(7);
        Assert.False(popup.Exists);
        Assert.False(Story.objectivesUI.Entity.Active);
        game.Click("Claim").Frames(2);
        Assert.True(Controls.Shows("Go to the Hall of Wings"));
    });

    [Fact]
    public void ALoadedGameDropsTheNewLevelThatWasBeingAnnouncedAndItsElectrons() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.PowerPuzzle1, options: Offline);
        int save = game.SaveNow();
        game.Solve(Story.powerPuzzle1.Require<GenericPuzzle>()).Until(() => Find.First<UIUpgradeSkillEffect>() is not null);
        var popup = Find.First<UIUpgradeSkillEffect>()!;

        // Long enough for the pop-up to have become closable and for Claim to show, had either
        // outlived the load.
        game.LoadNow(save).Seconds(popup.canCloseAfter + 4);
        Assert.False(popup.Exists);
        Assert.False(Controls.Has("Claim"));
        Assert.False(Profile.IsQuestDone("Power Puzzle (1)"));
        Assert.Equal((Stage.PowerPuzzle1, 1), (Story.stage, SkillTree.Instance.DefaultNode!.MaxAvailableLevel));
    });

    [Fact]
    public void ThePauseMenuRepeatsTheObjectiveThatTheHudHasHidden() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.PelkoDlg1, options: Offline);
        game.Until(() => !Story.objectivesUI.Entity.Active, 10);
        Assert.False(Controls.Shows("Find Pelko and say hello"));
        game.Press(Key.Escape).Until(() => Controls.Shows("Find Pelko and say hello"));
    });

    [Fact]
    public void OnlyAReturnFromARaceAppliesTheTemporarySave() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.AfterMarsRaceDlg, options: Offline);
        var wheels = SkillTree.Instance.GetNode("2 Wheels")!;
        int afterRace = game.SaveNow();
        Story.JumpTo(Stage.ReturnToCorvelDome2);
        // The unlocked wheels mark the later progress. The ordinary save was made before, so
        // whether they are locked tells which save was applied.
        SkillTree.Instance.UnlockNode(wheels);
        game.Frames(2).Solve(Story.memoryChamber!).Until(() => Story.stage == Stage.ReturnToMars3).Seconds(1);

        game.LoadNow(afterRace).Seconds(1);
        Assert.Equal((Stage.AfterMarsRaceDlg, true), (Story.stage, wheels.locked));

        // Setting the stage offset before the scene is loaded is what makes this load a return
        // from a race. The stage then comes from the offset and the unlocked wheels from the
        // temporary save, whereas the load above left them locked.
        Profile.ScenarioStageOffset = (int)Stage.AfterMarsRaceDlg2;
        Scenes.LoadNow(FairScene.Name);
        game.Seconds(1);
        Assert.Equal((Stage.AfterMarsRaceDlg2, false), (Story.stage, wheels.locked));
    });

    [Fact]
    public void ARaceFromTheFreeModeKeepsWhatWasDoneSinceTheStoryEnded() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.ExploreVexa, options: Offline);
        Story.StartFlagMission();
        Story.OnMemoryChamberSolved();
        game.Until(() => Scenes.Current == "Tunnel");

        Scenes.LoadNow(FairScene.Name);
        game.Frames(2).PlayTo(Stage.ExploreVexa);
        // The record opens with its version. The argument is evaluated before Read starts, so the
        // version is taken off the front of the stream and Read goes on behind it.
        var record = new BinaryReader(new MemoryStream(Story.OnCollectSaveData(SaveKeyScenario)));
        Assert.True(ScenarioSaveData.Read(record, record.ReadInt32()).FlagMissionStarted);
        Assert.All(Story.gates, gate => Assert.Equal(1, gate.Parts.Openness));
    });

    [Fact]
    public void TheTrailButtonLightsTheNearestCrystalForAWhile() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.CollectCrystals, options: Offline);
        var flares = Story.crystals.Select(crystal => crystal.GetInChildren<CrystalFlare>()!).ToList();
        game.Seconds(1);
        Assert.DoesNotContain(flares, flare => flare.quad.Enabled);

        // Counted from the key press, the flare is about half bright at 0.5 seconds, full at 1.5,
        // fading at 6.5 and dark at 9.
        game.Press(Key.G).Seconds(0.5f);
        var lit = Assert.Single(flares, flare => flare.quad.Enabled);
        Assert.InRange(Glow(lit), 0.3f, 0.7f);
        game.Seconds(1);
        Assert.Equal((1f, Palette.Cyan.R), (Glow(lit), lit.quad.Material.Color.R));
        game.Seconds(5);
        Assert.InRange(Glow(lit), 0.3f, 0.7f);
        game.Seconds(2.5f);
        Assert.Equal((0f, false), (Glow(lit), lit.quad.Enabled));

        static float Glow(CrystalFlare flare) => flare.quad.Material.Color.A;
    });

    [Fact]
    public void OnlyTheNearestFlareSpinsAndTheOneItTookOverFromSpinsOnForThreeSeconds() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.CollectCrystals, options: Offline);
        var flares = Story.crystals.Select(crystal => crystal.GetInChildren<CrystalFlare>()!).ToList();
        game.Seconds(1);
        var eye = PlayerController.Instance!.Camera!.Transform.Position;
        var byDistance = flares.OrderBy(flare => Vector3.Distance(flare.Transform.Position, eye)).ToList();
        var (nearest, other, far) = (byDistance[0], byDistance[1], byDistance[^1]);
        Assert.True(Spins(nearest) && !Spins(far));

        // Short of the crystal, which would be taken.
        var way = (other.Transform.Position.Flat - nearest.Transform.Position.Flat).Normalized;
        // Five units beyond the other crystal, looking back past it to the first, so that the
        // other is now the nearer of the two.
        var place = other.Transform.Position.Flat + way * 5;
        PlayerController.Instance.Teleport(place, Quaternion.Look(-way));
        game.Seconds(0.5f);
        // At half a second both still spin; three seconds later the first has used up its time.
        // Each call of Spins adds three frames to these waits.
        Assert.True(Spins(nearest) && Spins(other));
        game.Seconds(3);
        Assert.False(Spins(nearest));

        // Compares the rotation over three frames, in which the game runs on. The dot product of
        // two rotations is the cosine of half the angle between them, so 0.999999 stands for about
        // 0.16 degrees; the absolute value is taken because a quaternion and its negative are the
        // same rotation.
        bool Spins(CrystalFlare flare)
        {
            var before = flare.quad.Transform.LocalRotation;
            game.Frames(3);
            return MathF.Abs(Quaternion.Dot(before, flare.quad.Transform.LocalRotation)) < 0.999999f;
        }
    });

    [Theory]
    [InlineData(Profile.Mode.Nobe, true)]
    [InlineData(Profile.Mode.Pro, false)]
    public void AStalledSearchLightsTheNearestCrystalInTheGuidedOrderOnly(Profile.Mode mode, bool lit) => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.CollectCrystals, mode, Offline);
        // Nothing is collected for 22 seconds, which is long enough to count as a stall in one
        // mode and must light nothing in the other.
        game.Seconds(22);
        Assert.Equal(lit, Story.crystals.Any(crystal => crystal.GetInChildren<CrystalFlare>()!.quad.Enabled));
    });

    [Fact]
    public void ALoadRestoresTheCrystalsAndAnUnreadableRecordChangesNothing() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.CollectCrystals, options: Offline);
        Array.ForEach(Story.crystals[..4], crystal => crystal.Require<CollectableItem>().Collect());
        int save = game.SaveNow();
        byte[] record = Story.OnCollectSaveData(SaveKeyScenario);
        Story.JumpTo(Stage.PelkoDlg1);

        // The record is one byte short, so it cannot be read to its end; the story must stay where
        // it is.
        Story.OnLoadSaveData(SaveKeyScenario, record[..^1]);
        Assert.StartsWith("A save record is damaged", game.Logged(LogLevel.Error)[^1]);
        // A changed first byte falsifies the version, and the record must again leave stage and
        // gates alone.
        Story.OnLoadSaveData(SaveKeyScenario, [15, .. record[1..]]);
        Assert.Equal((Stage.PelkoDlg1, 0), (Story.stage, Story.gates[0].Parts.Openness));

        // The play mode follows the pose (four bytes of version, 28 of pose, four of stage): one that is neither order is refused.
        var mode = Profile.GameMode;
        byte[] badMode = [.. record];
        BitConverter.GetBytes(7).CopyTo(badMode, 36);
        Story.OnLoadSaveData(SaveKeyScenario, badMode);
        Assert.Equal((Stage.PelkoDlg1, mode), (Story.stage, Profile.GameMode));
        Assert.Contains("The save names an unknown play mode: 7", game.Logged(LogLevel.Error));

        game.LoadNow(save).Frames(5);
        Assert.Equal(("4 / 10", 6), (Story.collectCountText!.Text, Story.crystals.Count(crystal => crystal.Active)));
        game.PlayStage();
        Assert.Equal(Stage.VisitRudedPavilion2, Story.stage);

        // The front gate opens after the first power puzzle and the wings after the first mechanical one: during that stage
        // the wings stay shut, after a jump as after a load.
        Story.JumpTo(Stage.MechanicalPuzzle1);
        Assert.Equal((1f, 0f), (Story.gates[0].Parts.Openness, Story.gates[1].Parts.Openness));
        // The jump away before the load makes sure that the gates are set by the load and not left
        // over from the first jump.
        int atTheWings = game.SaveNow();
        Story.JumpTo(Stage.VisitMobilityPav);
        game.LoadNow(atTheWings).Frames(5);
        Assert.Equal((Stage.MechanicalPuzzle1, 1f, 0f), (Story.stage, Story.gates[0].Parts.Openness, Story.gates[1].Parts.Openness));
    });

    [Fact]
    public void TheTabletAndTheTutorialsFitInEveryLanguage() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.PelkoDlg1, options: Offline);
        // Puts tutorials, slides and chapters on show together, so that one layout check for each
        // language covers them.
        Story.startTutorial.Active = Story.ControlsTutorial.Active = Story.ComingSoon.Active = true;
        Find.All<Tutorial>().ForEach(tutorial => Array.ForEach(tutorial.slides, slide => slide.Active = true));
        Array.ForEach(
            [Story.ch1TabletOpen, Story.ch2TabletOpen, Story.ch3TabletOpen, Story.ch4TabletOpen, Story.exploreTabletOpen],
            chapter => chapter.RaiseEvent());
        foreach (var language in "AR UR HI TL RU ES ZH FR".Split().Select(Enum.Parse<LanguageCode>))
        {
            Speak(language);
            game.Seconds(0.5f).CheckLayout();
        }
    });

    [Fact]
    public void TheObjectiveKeepsItsNameInAnotherLanguageAndCheckMissesNoDialogue() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.ZumiDlgAfterUaePavilion, options: Offline);
        Speak(LanguageCode.FR);
        Assert.Equal("Retourne voir Zumi", Story.objectivesUI.text.Text);

        // The check must first find nothing, then exactly one problem once the lines of Dia02 are
        // removed; without the second half, a check that is blind to missing dialogue would pass.
        Assert.Empty(StoryCheck.ProblemsOf(Story));
        Story.zumi.dialogueDataConfig!.dialogueData.RemoveAll(data => data.stage == "Dia02");
        Assert.Single(StoryCheck.ProblemsOf(Story));
    });

    /// <summary>
    /// Sets the language and then raises the event itself, so that texts already on screen are
    /// written anew; the null check covers the case that nobody listens.
    /// </summary>
    private static void Speak(LanguageCode language)
    {
        Profile.CurrentLanguageCode = language;
        GenericCallBack.OnLanguageChanged?.Invoke(language);
    }
}
