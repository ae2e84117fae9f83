using static Lumarra.Tools.SideQuestRoutes;
using static Lumarra.VexaScenario;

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
}
