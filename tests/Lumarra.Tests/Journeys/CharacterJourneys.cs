namespace Lumarra.Tests;

public sealed class CharacterJourneys
{
    [Fact]
    public void TheBalloonQuestPaysOnceAndASaveKeepsItsProgress() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var seller = Find.First<ZidevNPC>()!;
        var quest = seller.quests[0];
        game.WalkTo(Spots.HoveringGuide.Position, until: () => quest.started).Until(() => quest.started || TalkRoutes.IsTalking).ReadDialogue();
        Catch(0);
        int save = game.SaveNow();
        Catch(1);
        game.LoadNow(save).Seconds(1);
        Assert.Equal([0], quest.completed);

        // A second report of the same balloon counts for nothing.
        seller.OnSolvePuzzle(quest.objects[0]);
        Catch(1);
        Assert.False(QuestManager.Instance!.questCompletedPopup!.Active);
        Catch(2);
        game.Click("Collect");
        Assert.Equal((3, 3), (QuestManager.Instance.tasksDone, QuestManager.Instance.totalTasks));

        void Catch(int index)
        {
            var balloon = quest.objects[index].Require<Collider>().Bounds.Center;
            game.Until(() => Driver.IsInControl).TurnCameraTo(balloon, pitch: 5).Seconds(0.5f);
            game.ClickAt(PlayerController.Instance!.Camera!.WorldToScreen(balloon).XY).Frames(2);
            Assert.Contains(index, quest.completed);
        }
    });

    [Fact]
    public void VisitorsAndThePetKeepUpWithThePlayerAndAVisitorTalks() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair().Visit([Pavilions.Atom]).Seconds(10);
        Assert.True(Find.First<PetNPC>()!.WithinDistance(16));
        Assert.True(Find.First<FlyingNPC>() is { IsMoving: true, Transform.Position.Y: > 0.5f and < 5 });
        var visitors = GenericNPC.all.OfType<CrowdNPC>().ToList();
        Assert.Equal(12, visitors.Count);
        Assert.DoesNotContain(visitors, visitor => visitor.path!.Name is "Entrance stroll" or "Gate stroll");

        var nearest = visitors.MinBy(visitor => Vector3.Distance(visitor.Transform.Position, Pavilions.Atom.Position))!;
        game.TalkTo(nearest).Until(() => Driver.IsInControl && !nearest.movePaused);
    });

    [Fact]
    public void AnUnknownDialogueEndsAtOnceWithoutTheLastSpeakersLines() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var (host, manager) = (Find.First<DadozoNPC>()!, DialogueManager.Instance!);
        game.TalkTo(host);
        Assert.Equal(DadozoNPC.SwitchStage, manager.currentStage);
        manager.ShowDialogues(host, null, "No such dialogue");
        Assert.False(manager.IsRunning || manager.ui.Entity.Active);
    });
}
