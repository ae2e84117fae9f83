/*
 * Runs robot programs in the engine and checks their commands, loops, inventory, and saving and
 * loading. Robot and Tag build the actors: a program on a navigating entity, and the items or
 * storages it deals with. Commands hand results on through the robot, so a search sets what a
 * later move, pickup or storage command acts on. Most timing is in game seconds or frames, and
 * distances are chosen to fall just inside or outside a limit.
 */
namespace Lumarra.Tests;

public sealed class NpcProgramTests
{
    [Fact]
    public void AFailingCommandIsReportedOnceAndRetriedUntilItSucceeds() => Sandbox.Engine(game =>
    {
        var search = new NpcFindNearest { tagType = NpcTag.Type.Item, itemType = NpcItem.Type.Crystal };
        var robot = Robot(default, search, new NpcMoveTo(), new NpcPickUp());
        int errors = 0;
        robot.OnError += _ => errors++;
        robot.StartProgram();
        game.Seconds(4);
        // Four seconds of retries raise a single error, and the program stays on the failed
        // search. It goes on by itself once a crystal exists.
        Assert.Equal(
            (NpcProgram.State.Paused, "Cannot find: Crystal", 1, search), (robot.state, robot.status, errors, robot.CurrentCommand));

        var crystal = Tag(NpcTag.Type.Item, NpcItem.Type.Crystal, new(8, 0, 0));
        game.Until(() => robot.state == NpcProgram.State.Finished);
        Assert.Equal(("", crystal, false), (robot.status, robot.heldItem?.origin, crystal.Entity.Active));
    });

    [Fact]
    public void LoopsCountListenLeaveOnErrorsAndStopWithTheRunner() => Sandbox.Engine(game =>
    {
        var store = Tag(NpcTag.Type.Storage, NpcItem.Type.Iron, default);
        store.itemsCount = 100;
        // The listener stands 1 from the store, within its reach of 2, so it can take items
        // without walking.
        var listener = Robot(
            new(1, 0, 0),
            new NpcRepeat { type = NpcRepeat.Type.UntilHear, extra = "go" },
            new NpcFindNearest { tagType = NpcTag.Type.Storage, itemType = NpcItem.Type.Iron },
            new NpcRepeat { type = NpcRepeat.Type.ForTimes, times = 3, commands = [new NpcTakeFrom()] },
            new NpcRepeat { exitLoopOnError = true, commands = [new NpcPickUp()] },
            new NpcWait { time = 3 },
            new NpcRepeat { commands = [new NpcRepeat { commands = [new NpcTakeFrom()] }] });
        listener.StartProgram();

        // From 11.5 the shout has 10.5 to travel and its reach is 10, so the listener stays at its
        // first command. The next robot is at exactly 10 and is heard, so the limit is inclusive.
        Robot(new(11.5f, 0, 0), new NpcShout { message = "go", distance = 10 }).StartProgram();
        game.Seconds(4);
        Assert.Equal(0, listener.commandIndex);

        Robot(new(11, 0, 0), new NpcShout { message = "go", distance = 10 }).StartProgram();
        // Reaching the wait proves two exits: the counted loop ended after three takes, 100 down
        // to 97, and the loop around the failing pickup was left without pausing the program.
        game.Until(() => listener.CurrentCommand is NpcWait);
        Assert.Equal((97, true), (store.itemsCount, listener.IsRunning));

        // Stopped two takes into a loop within a loop, the count must hold at 95, so both levels
        // end with the runner.
        game.Until(() => store.itemsCount == 95);
        listener.StopProgram();
        game.Seconds(3);
        Assert.Equal((95, null), (store.itemsCount, listener.CurrentCommand));
    });

    [Fact]
    public void ALoopWhoseChildrenNeverWaitTakesAFrameEachPass() => Sandbox.Engine(game =>
    {
        var robot = Robot(default, new NpcRepeat { commands = [new NpcRepeat { type = NpcRepeat.Type.ForTimes }] });
        int steps = 0;
        // The check sits inside the callback so that loops which never give up the frame are
        // broken off at 100 steps instead of hanging the test.
        robot.OnStep += _ => Assert.True(++steps < 100);
        robot.StartProgram();
        game.Frames(10);
        Assert.InRange(steps, 10, 12);
    });

    [Fact]
    public void TheBagCyclesFillsAndTakesItemsAgainAfterDroppingAll() => Sandbox.Engine(game =>
    {
        var robot = Robot(new(4, 0, 4));
        robot.inventoryCapacity = 2;
        var items = Enumerable.Range(0, 4).Select(_ => new NpcItem(Tag(NpcTag.Type.Item, NpcItem.Type.Wood, default))).ToArray();
        // A capacity of 2 counts the bag alone; with one item in hand, three fit and the fourth is
        // refused.
        Assert.Equal([true, true, true, false], items.Select(robot.PickUp).ToArray());

        // Cycling takes the front of the bag into the hand and puts the held item at the back: 0
        // with [1, 2] becomes 1 with [2, 0].
        robot.CycleItems();
        Assert.Same(items[1], robot.heldItem);
        Assert.Equal([items[2], items[0]], robot.inventoryItems);

        robot.DropAll();
        // The items began at the origin and the robot stands elsewhere, so three tags at its
        // position are the dropped ones.
        Assert.Equal(3, NpcTag.ALL.Count(tag => tag.Position == robot.NpcPosition));
        Assert.True(robot.PickUp(items[3]) && robot.StoreHeldItem());
    });

    [Fact]
    public void ItemCommandsSayWhatStopsThem() => Sandbox.Engine(game =>
    {
        // One robot runs the cases in order, and the order matters. Its hand must be empty for "No
        // item to add", and the last case needs the wood picked up just before it. Height counts
        // towards a storage, so the ledge 5 up is far, but not towards an item, which is picked up
        // from the same height.
        var robot = Robot(default);
        var ledge = Tag(NpcTag.Type.Storage, NpcItem.Type.Wood, new(0, 5, 0));
        var empty = Tag(NpcTag.Type.Storage, NpcItem.Type.Iron, default);
        empty.itemsCount = 0;
        (NpcCommand Command, NpcTag? Found, string Status)[] cases =
        [
            (new NpcMoveTo(), null, "No target specified"),
            (new NpcUseHeldItem(), null, "No item to use"),
            (new NpcTakeFrom(), ledge, "Storage is far"),
            (new NpcTakeFrom(), empty, "Storage is empty"),
            (new NpcAddTo(), ledge, "target is far"),
            (new NpcAddTo(), empty, "No item to add"),
            (new NpcPickUp(), empty, "No Item to pick up"),
            (new NpcPickUp(), Tag(NpcTag.Type.Item, NpcItem.Type.Wood, new(5, 0, 0)), "Item is far"),
            (new NpcPickUp(), Tag(NpcTag.Type.Item, NpcItem.Type.Wood, new(0, 5, 0)), ""),
            (new NpcAddTo(), empty, "Cannot add item to this storage"),
        ];
        foreach (var (command, found, status) in cases)
        {
            robot.LastFindResult = found;
            // A single step is enough, as these commands settle their status before they first
            // wait.
            command.Execute(robot).MoveNext();
            Assert.Equal((status, status != ""), (command.Status, command.HasFailed));
        }
    });

    [Fact]
    public void ASaveRestoresThePoseAndTheCommandsButDoesNotRunThem() => Sandbox.Engine(game =>
    {
        var saved = Robot(new(3, 0, 7), new NpcShout { message = "Hello" });
        // With saveState off there is nothing to collect, and null says so.
        Assert.Null(saved.OnCollectSaveData(""));

        var loaded = Robot(default, new NpcRepeat());
        saved.saveState = loaded.saveState = true;
        // Started first, so that the Idle below shows that loading stops a running program.
        loaded.StartProgram();
        loaded.OnLoadSaveData("", saved.OnCollectSaveData("")!);
        Assert.Equal((saved.NpcPosition, NpcProgram.State.Idle), (loaded.NpcPosition, loaded.state));
        Assert.True(loaded.commands is [NpcShout { message: "Hello" }]);
    });

    [Fact]
    public void SavingWritesTheCommandsIntoThePresetAndWithoutOneChangesNothing() => Sandbox.Engine(game =>
    {
        var robot = Robot(default, new NpcShout { message = "Hello" });
        robot.SaveProgramData();
        Assert.Equal("No Program Data assigned", game.Logged(LogLevel.Error)[^1]);
        // Without a preset, saving logs the error and does not create one.
        Assert.Null(robot.programData);

        robot.programData = new NpcProgramData();
        robot.SaveProgramData();
        var copy = Robot(default);
        Assert.True(copy.LoadProgramData(robot.programData.data));
        Assert.True(copy.commands is [NpcShout { message: "Hello" }]);
    });

    /// <summary>
    /// The agent stops 1 short of its target and the program reaches 2, so a robot that has walked
    /// to something can act on it. The key takes the number of programs so far, which keeps robots
    /// in one test apart.
    /// </summary>
    private static NpcProgram Robot(Vector3 at, params NpcCommand[] commands)
    {
        var robot = new Entity("Robot");
        robot.Transform.Position = at;
        robot.Add(new NavAgent { StoppingDistance = 1 });
        robot.Add<GenericNPC>();
        return robot.Add(new NpcProgram { saveKey = $"Robot {NpcProgram.ALL.Count}", commands = [.. commands], interactDistance = 2 });
    }

    private static NpcTag Tag(NpcTag.Type type, NpcItem.Type item, Vector3 at)
    {
        var tag = new Entity("Tag").Add(new NpcTag { type = type, itemType = item });
        tag.Transform.Position = at;
        return tag;
    }
}
