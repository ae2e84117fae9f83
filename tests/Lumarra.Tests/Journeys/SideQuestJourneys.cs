using static Lumarra.Tools.SideQuestRoutes;
using static Lumarra.VexaScenario;
using static QuestSystem.QuestEvent.EventStatus;

namespace Lumarra.Tests;

public sealed class SideQuestJourneys
{
    [Theory]
    [InlineData("fountainNpc")]
    [InlineData("serversNpc")]
    [InlineData("beaconsNpc")]
    public void ARepairQuestIsFinishedAcrossALoad(string script) => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var giver = Character<QuestNPC>(script);
        game.TalkTo(giver).Settle().Repair(giver.current!.objects[0].Require<SideObjective>());
        game.LoadNow(game.SaveNow());
        Assert.Single(giver.current.completed);

        game.DoRepairs(giver);
        Assert.True(Profile.IsQuestDone(giver.current.title));
        Assert.Equal(script == "fountainNpc", Find.Named(FountainCourt.Jets).Exists);
        Assert.Equal(script == "fountainNpc", Profile.IsAchievementDone(nameof(Profile.GameAchievements.ActivateFountains)));
    });

    [Fact]
    public void TheStrobeLightsGiveTheChambersCode() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitCorvelDome).PlayTo(Stage.EnterSecretCode);
        Assert.True(Profile.IsQuestDone("Activate StrobeLights"));
    });

    [Theory]
    [InlineData("cellsGiver", FuelCellMission.Quest)]
    [InlineData("postersNpc", MissingPosterMission.Quest)]
    public void AMissionIsFinishedAcrossALoad(string script, string quest) => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        game.TalkTo(Character<GenericNPC>(script)).Settle();
        var mission = Find.All<FetchMission>().Single(mission => mission.MissionStarted);
        game.Gather(mission.items[..1]);
        game.LoadNow(game.SaveNow()).Gather(mission.items);
        Assert.True(Profile.IsQuestDone(quest));
    });

    [Fact]
    public void TheGoldenCogsPay() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var quest = Find.First<CollectItemsQuest>()!;
        game.Gather(quest.items);
        Assert.True(Profile.IsQuestDone(quest.saveKey));
    });

    [Fact]
    public void AllTwelveFlagsAreFoundAndHoisted() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.ExploreVexa).Settle();
        game.TalkTo(StoryRoutes.Story.flagsNpc!).Settle();
        foreach (var flag in StoryRoutes.Story.flags)
        {
            var pole = FlagPole.GetPole(flag.Require<Flag>().flagId)!;
            game.Gather([flag]);
            Assert.True(pole.coll.Enabled);
            game.WalkTo(pole, 0.5f, () => !pole.coll.Enabled);
        }

        Assert.True(Profile.IsQuestDone("Collect 12 Flags"));
    });
    [Fact]
    public void TheDomePatrolFliesOverToOfferItsRingsWhichCountOnlyInTurnAndPayOnce() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var patrol = Find.First<FlyingNPC>()!;
        var quest = patrol.quests[0];
        var rings = quest.questEvents.Select(step => step.behavior!.Entity.Transform.Position).ToList();

        // The patrol comes to the player near the dome, and begins the talk itself.
        game.WalkTo(rings[2], 0.5f).Until(() => TalkRoutes.IsTalking || quest.isActive, 60, "the patrol to come and talk");
        game.ReadDialogue().Settle();
        Assert.Equal([CURRENT, WAITING, WAITING], quest.questEvents.Select(step => step.status));

        // A ring out of turn is passed by.
        game.WalkTo(rings[2], 0.5f).Seconds(0.5f);
        Assert.Equal(WAITING, quest.questEvents[2].status);

        float electrons = Profile.Electrons;
        foreach (var (ring, step) in rings.Zip(quest.questEvents))
        {
            game.WalkTo(ring, 0.5f, () => step.status == DONE);
            Assert.Equal(DONE, step.status);
            if (step == quest.questEvents[0])
            {
                game.LoadNow(game.SaveNow());
                Assert.Equal([DONE, CURRENT, WAITING], quest.questEvents.Select(each => each.status));
            }
        }

        Assert.True(quest.isComplete && Profile.IsQuestDone(quest.title));
        Assert.True(Profile.Electrons >= electrons + Profile.QuestRewards.ElectronsOf(quest.title));

        // Finished, it stays finished in a saved game, and the patrol has nothing more to offer.
        game.LoadNow(game.SaveNow()).Seconds(1);
        Assert.True(quest is { isComplete: true, isActive: false });
        Assert.Null(patrol.NextQuest());
    });
}
