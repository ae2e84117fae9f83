/*
 * Writes robot programs through the on-screen editor and checks the command lists they produce,
 * then how those programs run, save and load. Most tests reach the crystal robot by playing one
 * stage in Pro mode; the yard tests open the fair directly and use the robots working there. List
 * patterns compare the commands, so both order and nesting count.
 */
using static Lumarra.VexaScenario;

namespace Lumarra.Tests;

public sealed class RobotProgramJourneys
{
    [Fact]
    public void AProgramWrittenByPointerGathersEveryCrystalAndSurvivesASave() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitRudedPavilion1, Profile.Mode.Pro).PlayStage().Settle();
        var story = StoryRoutes.Story;
        var robot = story.collectCrystalsNpc!;
        var program = robot.Require<NpcProgram>();
        game.OpenProgram(robot).WriteCrystalProgram().CheckLayout().Click("Run");
        Assert.True(program.commands is [NpcRepeat { commands: [NpcFindNearest, NpcMoveTo, NpcPickUp] }]);

        game.Until(() => program.inventoryItems.Count == 3, seconds: 90);
        // The save is taken with three crystals carried, and the robot then goes on to five.
        // Clearing the commands as well means the load has to bring back both the crystals and the
        // program.
        var save = game.SaveNow();
        int left = story.crystals.Count(crystal => crystal.Active);
        game.Until(() => program.inventoryItems.Count == 5, seconds: 60);
        program.commands.Clear();
        game.LoadNow(save);
        Assert.Equal((left, NpcProgram.State.Idle), (story.crystals.Count(crystal => crystal.Active), program.state));

        // The load leaves the program idle, so it has to be run again to gather the rest.
        game.OpenProgram(robot).Click("Run").Until(() => story.stage > Stage.CollectCrystals, seconds: 180);
        Assert.DoesNotContain(story.crystals, crystal => crystal.Active);
    });

    [Fact]
    public void RowsMoveNestOpenAndPasteAndABadTimeIsKept() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitRudedPavilion1, Profile.Mode.Pro).PlayStage().Settle();
        var program = StoryRoutes.Story.collectCrystalsNpc!.Require<NpcProgram>();
        game.OpenProgram(program.Npc).Click("Palette/Wait", "Palette/Repeat", "Palette/Shout");
        // From Wait, Repeat, Shout, moving Wait down and Shout up puts both inside the loop
        // between them. A lone "-" is no number, so the time stays 2.5.
        game.Type("Seconds", "2.5").Click("Stop").Type("Seconds", "-").Click("Wait row/Down", "Shout row/Up", "Stop");
        Assert.True(program.commands is [NpcRepeat { commands: [NpcWait { time: 2.5f }, NpcShout] }]);

        // Copy comes before these edits. Inside the opened loop, Wait is the top row, so moving it
        // up takes it out and places it before the loop.
        game.Click("Copy", "Folder", "Palette/Drop all", "Wait row/Up", "Leave this loop", "Stop");
        Assert.True(program.commands is [NpcWait, NpcRepeat { commands: [NpcShout, NpcDropAll] }]);

        // Pasting replaces the remaining program with the copied one, rather than adding to it.
        game.Click("Wait row/Delete", "Paste").Press(Key.Escape);
        Assert.True(program.commands is [NpcRepeat { commands: [NpcWait, NpcShout] }]);
        Assert.True(TalkRoutes.IsTalking);
    });

    [Fact]
    public void TheTopLevelIsScrolledWhereItWasOnLeavingALoop() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitRudedPavilion1, Profile.Mode.Pro).PlayStage().Settle();
        var program = StoryRoutes.Story.collectCrystalsNpc!.Require<NpcProgram>();
        game.OpenProgram(program.Npc);
        // Twelve rows make the list long enough to scroll.
        for (int i = 0; i < 12; i++)
        {
            game.Click("Palette/Wait");
        }

        var list = Lookup.Found(Find.First<AssignTasksUI>()).scroll;
        game.Click("Palette/Repeat").PointAt(Controls.PixelOf(list.Entity.UiRect)!.Value).Scroll(-20).Frames(10);
        var scrolled = list.Position;
        game.Click("Folder").Frames(2);
        Assert.NotEqual(scrolled, list.Position);
        game.Click("Leave this loop").Frames(2);
        Assert.Equal(scrolled, list.Position);
    });

    [Fact]
    public void TheYardsCrewBuildsTheCabinAndStacksBricks() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        NpcTag cabin = NpcTag.Find(NpcTag.Type.BluePrint, "Cabin plan")!, pallet = NpcTag.Find(NpcTag.Type.Any, YardPrograms.BrickPallet)!;
        int logs = cabin.itemsCount;
        // Logs are counted from what the plan already held, bricks from zero.
        game.Until(() => cabin.itemsCount >= logs + 4 && pallet.itemsCount >= 6, seconds: 240);
        Assert.All(NpcProgram.ALL, program => Assert.True(program.IsRunning, program.status));
    });

    [Fact]
    public void AProgramWrittenForAYardRobotOutlivesALoad() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var porter = SideQuestRoutes.Character<GenericNPC>("porter");
        var program = porter.Require<NpcProgram>();
        game.OpenProgram(porter).Click("Palette/Shout").Press(Key.Escape).ReadDialogue().Settle();
        // These bytes are kept from before the clearing, so a load that left the list empty would
        // fail the comparison.
        byte[] written = program.GetProgramData();
        Assert.True(program.commands is [.., NpcShout]);

        var save = game.SaveNow();
        program.commands.Clear();

        game.LoadNow(save).Settle();
        Assert.Equal(written, program.GetProgramData());
        Assert.Equal(NpcProgram.State.Idle, program.state);
    });
}
