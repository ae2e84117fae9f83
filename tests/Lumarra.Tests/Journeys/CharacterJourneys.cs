/*
 * Plays the opened fair through its characters: the balloon quest, the history hologram, the crowd
 * and the pet, the dialogue host and the history guide. Each test opens a fair of its own inside
 * Isolated.Run and only then looks up scene objects and singletons, since those exist once the
 * fair is loaded. The journey object walks, clicks and waits in chained calls, and the assertions
 * read the state of the found objects directly. The tests of the film look and of the languages
 * share OpenThePages to bring up the guide's hologram.
 */
namespace Lumarra.Tests;

public sealed class CharacterJourneys
{
    [Fact]
    public void TheBalloonQuestPaysOnceAndASaveKeepsItsProgress() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var seller = Find.First<ZidevNPC>()!;
        var quest = seller.quests[0];
        // The walk breaks off once the quest has started. The wait after it also accepts a talk in
        // progress, so that the dialogue can be read to its end in either case.
        game.WalkTo(Spots.HoveringGuide.Position, until: () => quest.started).Until(() => quest.started || TalkRoutes.IsTalking).ReadDialogue();
        Catch(0);
        // Saved between the first two balloons: balloon 1 is caught after the save, so the load
        // must take it away again and leave exactly balloon 0.
        int save = game.SaveNow();
        Catch(1);
        game.LoadNow(save).Seconds(1);
        Assert.Equal([0], quest.completed);

        // A second report of the same balloon counts for nothing.
        seller.OnSolvePuzzle(quest.objects[0]);
        Catch(1);
        // Two of three balloons are caught here. Had the repeated report counted, 0, 0 and 1 would
        // make three and the popup could be up already.
        Assert.False(QuestManager.Instance!.questCompletedPopup!.Active);
        Catch(2);
        game.Click("Collect");
        Assert.Equal((3, 3), (QuestManager.Instance.tasksDone, QuestManager.Instance.totalTasks));

        // Catches a balloon as a player would, by a click on the screen point under the centre of
        // its collider. Control is awaited first because a dialogue or a load may still hold it,
        // and the camera must have turned before the point is projected.
        void Catch(int index)
        {
            var balloon = quest.objects[index].Require<Collider>().Bounds.Center;
            game.Until(() => Driver.IsInControl).TurnCameraTo(balloon, pitch: 5).Seconds(0.5f);
            game.ClickAt(PlayerController.Instance!.Camera!.WorldToScreen(balloon).XY).Frames(2);
            Assert.Contains(index, quest.completed);
        }
    });

    [Fact]
    public void TheHistoryHologramFlipsItsPicturesRoundInOrder() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        // The search includes inactive objects because the hologram may be hidden until a page is
        // shown; it is made active below before it gets its page.
        var hologram = Find.First<HistoryHologram>(includeInactive: true)!;
        var page = Assets.Load<HistoryData>(HistoryData.PathOf("History1"));
        hologram.Entity.Active = true;
        hologram.ShowHistory(page, showPrev: false, showNext: false);
        // A small offset, so that the samples fall just after the start of each period and not on
        // the moment of a flip: at 0.1 seconds, then one and two full periods later.
        game.Seconds(0.1f);

        List<Texture?> shown = [];
        for (int flip = 0; flip < 3; flip++)
        {
            shown.Add(hologram.front.Material.Texture);
            game.Seconds(hologram.flipImageTime + hologram.flipAnimationTime);
        }

        // With two pictures the third sample proves the wrap: the order is 0, 1 and then 0 again.
        Assert.Equal(2, page.images.Length);
        Assert.Equal([page.images[0], page.images[1], page.images[0]], shown);
    });

    [Fact]
    public void VisitorsAndThePetKeepUpWithThePlayerAndAVisitorTalks() => Isolated.Run(() =>
    {
        // A visitor is made for a path when it is first walked: for the few paths that the walk passes, not all seven of each.
        using var game = Tours.OpenFair();
        int made = Find.All<CrowdNPC>(includeInactive: true).Count;
        Assert.InRange(made, 12, 12 * 3);
        game.Visit([Pavilions.Atom]).Seconds(10);
        // The walk must make at least one new visitor, yet the total stays at 48 or fewer, where
        // 12 visitors with seven paths each would give 84.
        Assert.InRange(Find.All<CrowdNPC>(includeInactive: true).Count, made + 1, 12 * 4);
        Assert.True(Find.First<PetNPC>()!.WithinDistance(16));
        Assert.True(Find.First<FlyingNPC>() is { IsMoving: true, Transform.Position.Y: > 0.5f and < 5 });
        var visitors = GenericNPC.all.OfType<CrowdNPC>().ToList();
        // At least 13 visitors have been made by now, but this list still holds 12, so it does not
        // count each one ever made.
        Assert.Equal(12, visitors.Count);
        Assert.DoesNotContain(visitors, visitor => visitor.path!.Name is "Entrance stroll" or "Gate stroll");

        var nearest = visitors.MinBy(visitor => Vector3.Distance(visitor.Transform.Position, Pavilions.Atom.Position))!;
        // Control coming back ends the talk for the player; the visitor must also be released from
        // its pause, or it would stay standing there.
        game.TalkTo(nearest).Until(() => Driver.IsInControl && !nearest.movePaused);
    });

    [Fact]
    public void AVisitorMadeOnANewPathDrawsWhatItsLookReadiedWhileTheFairLoaded() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var crowd = Find.All<CrowdTeleport>()[0];
        var walked = Find.All<CrowdNPC>(includeInactive: true).Select(visitor => visitor.path).ToHashSet();
        // A path without a visitor, active or not, forces the teleport below to make a new one
        // instead of showing one that exists.
        var path = crowd.paths.First(path => !walked.Contains(path));
        var shared = Meshes(Assets.Load<Template>(crowd.templatePath).Prototype);
        // Checked before the teleport, so that the making of the visitor cannot be what brought
        // the meshes into this state.
        Assert.All(shared, mesh => Assert.True(mesh.IsPackedOnly));

        crowd.TeleportTo(path, path.GetPoint(0));
        var made = crowd.currentNPC!;
        Assert.Same(path, made.path);
        Assert.True(shared.SetEquals(Meshes(made.Entity)));

        // Each visitor of one build and hat draws the same meshes, so that the device draws a part for all of them at once.
        var twin = Find.All<CrowdTeleport>().First(other => other != crowd && other.templatePath.Length > 0
            && Meshes(Assets.Load<Template>(other.templatePath).Prototype).SetEquals(shared));
        Assert.NotNull(twin);

        // As a set, the result ignores the order of the parts and counts a mesh once however many
        // parts draw it; parts without a mesh are dropped.
        static HashSet<Mesh> Meshes(Entity visitor) =>
            [.. visitor.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(part => part.Mesh).OfType<Mesh>()];
    });

    [Fact]
    public void AnUnknownDialogueEndsAtOnceWithoutTheLastSpeakersLines() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var (host, manager) = (Find.First<DadozoNPC>()!, DialogueManager.Instance!);
        game.TalkTo(host);
        // The host's own stage must be running first, so that there are earlier lines which the
        // unknown name could wrongly bring back.
        Assert.Equal(DadozoNPC.SwitchStage, manager.currentStage);
        manager.ShowDialogues(host, null, "No such dialogue");
        Assert.False(manager.IsRunning || manager.ui.Entity.Active);
    });

    /// <summary>
    /// The player is put beside the path of chapter standBy, and walked is the chapter the guide
    /// should choose. At the first stage no chapter is open, which gives -1 and no path. At the
    /// second the player stands by chapter 1 but gets 0, as nearness counts only among unlocked
    /// chapters. At the third the choice follows the player, 1 for 1 and 0 for 0.
    /// </summary>
    [Theory]
    [InlineData(VexaScenario.Stage.VisitUaePavilion1, 1, -1)]
    [InlineData(VexaScenario.Stage.MechanicalPuzzle1, 1, 0)]
    [InlineData(VexaScenario.Stage.FindSecretCode, 1, 1)]
    [InlineData(VexaScenario.Stage.FindSecretCode, 0, 0)]
    public void TheHistoryGuideWalksTheUnlockedChapterNearestToThePlayer(VexaScenario.Stage stage, int standBy, int walked) => Isolated.Run(() =>
    {
        using var game = Journey.InFair(stage, options: new JourneyOptions { Offline = true });
        var guide = Find.First<HistoryNPC>()!;
        var by = guide.chapters[standBy].path.Transform;
        PlayerController.Instance!.Teleport(by.Position + Vector3.Right * 3, Quaternion.Identity);
        game.Seconds(4);

        var path = guide.findClosestPathToPlayer(out int chpIndex);
        Assert.Equal(walked, chpIndex);
        Assert.Same(walked < 0 ? null : guide.chapters[walked].path, path);
        if (path is not null)
        {
            // Taken to the chapter's path when it was chosen, the guide is still walking it.
            var near = path.GetPoint(path.GetNearestPointIndex(guide.Transform.Position));
            Assert.True(Vector3.FlatDistance(near, guide.Transform.Position) < 10, $"the guide is {guide.Transform.Position}, off {path.Name}");
        }
    });

    [Fact]
    public void WhileTheHistoryGuideShowsAPageTheFairLooksLikeAnOldFilm() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var guide = Find.First<HistoryNPC>()!;
        Assert.False(PlayerController.Instance!.Camera!.Entity.Require<CameraRenderTexture>().Enabled);

        OpenThePages(game, guide);
        // Asked for after the pages have opened, so that the checks hold for whichever camera is
        // showing them, be it the player's or another.
        var camera = Camera.Main!;
        var film = camera.Entity.Require<CameraRenderTexture>();
        Assert.True(film.Enabled);
        Assert.Same(Shading.Film, film.Mat!.Shading);
        Assert.Equal(Screen.Size, camera.Target!.Size);

        game.Press(Key.Escape).Until(() => !guide.hologram.Entity.Active, 5, "the hologram to close");
        Assert.False(film.Enabled);
        Assert.Null(camera.Target);
        game.Until(() => Driver.IsInControl);
        // Looks at the cameras of the whole scene once control is back, as the view may have
        // changed camera since the pages closed.
        Assert.DoesNotContain(Find.All<CameraRenderTexture>(), shown => shown.Enabled);
    });

    [Fact]
    public void TheHistoryGuidesPagesCanBeReadInEveryLanguageOfTheTableAndOpenInThePlayers() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var guide = Find.First<HistoryNPC>()!;
        var hologram = guide.hologram;
        // Set before the pages open, because the tabs take up the player's language at that
        // moment.
        Profile.CurrentLanguageCode = LanguageCode.FR;
        OpenThePages(game, guide);
        var tabs = hologram.Entity.Require<LanguageSelector>().languageSelector;
        Assert.Equal((int)Localization.Languages.French, tabs.Index);
        Assert.Equal(Words(Localization.Languages.French), Typed());

        // No language of the game reads the table's Filipino column, but the chronicle does.
        game.Click("Filipino").Seconds(4);
        Assert.Equal((int)Localization.Languages.Filipino, tabs.Index);
        Assert.Equal(Words(Localization.Languages.Filipino), Typed());
        // Rules out a silent fallback: if the lookup gave English words for a missing column, the
        // comparison above would still pass.
        Assert.NotEqual(Words(Localization.Languages.English), Typed());

        game.Click("हिंदी").Seconds(4);
        // The body holds Hindi as HindiFixer returns it, so the words of the table must go through
        // it too before they can match.
        Assert.Equal(UniversalText.HindiFixer(Words(Localization.Languages.Hindi)), Typed());
        // Choosing a tab changes only what the hologram shows. The player's own language stays,
        // which is why the pages open in French again below.
        Assert.Equal(LanguageCode.FR, Profile.CurrentLanguageCode);

        game.Press(Key.Escape).Until(() => Driver.IsInControl);
        OpenThePages(game, guide);
        Assert.Equal((int)Localization.Languages.French, tabs.Index);
        Assert.Equal(Words(Localization.Languages.French), Typed());

        // Reads the hologram's current history at each call, so a page must have been shown before
        // this is used.
        string Words(Localization.Languages language) => Localization.GetString(hologram.history!.text, "", language);

        string Typed() => hologram.body.chatText.Text;
    });

    /// <summary>
    /// Gets the player to the guide and opens the hologram. The guide may walk on meanwhile, so the
    /// approach is tried up to 12 times, each ending with a turn of the camera towards it. If it is
    /// still not offered, the key is pressed all the same and the wait below fails by name.
    /// </summary>
    private static void OpenThePages(Journey game, HistoryNPC guide)
    {
        for (int tries = 0; tries < 12 && !Offered(); tries++)
        {
            game.WalkTo(guide, 2.5f, Offered);
            if (!Offered())
            {
                game.TurnCameraTo(guide.Transform.Position).Seconds(0.6f);
            }
        }

        // An interaction that has begun by itself needs no key, and a press now would go into the
        // running one.
        if (!guide.interacting)
        {
            game.Press(Key.E);
        }

        game.Until(() => guide.hologram.Entity.Active, 10, "the hologram to show").Frames(2);

        // True when the guide is the character that the player would talk to now, or when it is
        // interacting already.
        bool Offered() => PlayerController.lastClickToTalk == guide || guide.interacting;
    }
}
