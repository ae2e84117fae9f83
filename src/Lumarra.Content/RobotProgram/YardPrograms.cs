namespace Lumarra.Content;

/// <summary>What the three robots of the work yard do. Between them they use every command.</summary>
public static class YardPrograms
{
    public const string WoodStore = "Wood store";
    public const string BrickPallet = "Brick pallet";

    private const string WoodIsReady = "Timber!";

    /// <summary>Fells trees until the store is full, calls the builder, and waits for it to be emptied.</summary>
    public static NpcProgramData Woodcutter => Preset(
        "Woodcutter",
        Try([.. GoTo(NpcTag.Type.Item, NpcItem.Type.Axs), new NpcPickUp()]),
        Forever(
            Until(NpcRepeat.Type.UntilStorageFull, WoodStore,
            [
                .. GoTo(NpcTag.Type.Tree), new NpcUseHeldItem(),
                Find(NpcTag.Type.Item, NpcItem.Type.Wood), new NpcPickUp(),
                .. GoTo(NpcTag.Type.Storage, NpcItem.Type.Wood), new NpcAddTo(),
            ]),
            new NpcShout { message = WoodIsReady, distance = 40 },
            Until(NpcRepeat.Type.UntilStorageEmpty, WoodStore, [new NpcWait { time = 2 }])));

    /// <summary>When called, empties the wood store into the cabin. What that no longer needs feeds the kiln.</summary>
    public static NpcProgramData Builder => Preset(
        "Builder",
        Forever(
        [
            Until(NpcRepeat.Type.UntilHear, WoodIsReady, [new NpcWait()]),
            .. GoTo(NpcTag.Type.Storage, NpcItem.Type.Wood),
            Until(NpcRepeat.Type.UntilStorageEmpty, WoodStore, [new NpcTakeFrom()]),
            Try([.. GoTo(NpcTag.Type.BluePrint, NpcItem.Type.Wood), new NpcAddTo(), new NpcAddTo()]),
            .. GoTo(NpcTag.Type.Point), new NpcDropAll(),
        ]));

    /// <summary>Carries bricks from the kiln to the pallet, a bagful at a time.</summary>
    public static NpcProgramData Porter(Vector3 kiln, Vector3 pallet) => Preset(
        "Porter",
        Forever(
            new NpcMoveTo { type = NpcMoveTo.Type.FixedPosition, position = kiln },
            Until(NpcRepeat.Type.UntilInventoryFull, "", [new NpcTakeFrom(), new NpcStoreHeldItem()]),
            new NpcMoveTo { type = NpcMoveTo.Type.FixedPosition, position = pallet },
            new NpcCycleHeldItem(),
            Until(NpcRepeat.Type.UntilInventoryEmpty, "", [new NpcAddTo()])));

    private static NpcProgramData Preset(string title, params NpcCommand[] commands) =>
        new() { Name = title, title = title, data = NpcProgramBlob.Write(commands) };

    private static NpcFindNearest Find(NpcTag.Type type, NpcItem.Type item) => new() { tagType = type, itemType = item };

    private static NpcCommand[] GoTo(NpcTag.Type type, NpcItem.Type item = NpcItem.Type.Unknown) => [Find(type, item), new NpcMoveTo()];

    private static NpcRepeat Forever(params NpcCommand[] commands) => new() { commands = [.. commands] };

    private static NpcRepeat Until(NpcRepeat.Type condition, string subject, List<NpcCommand> commands) =>
        new() { type = condition, extra = subject, commands = commands };

    /// <summary>Runs the commands once, and gives up at the first that fails.</summary>
    private static NpcRepeat Try(List<NpcCommand> commands) =>
        new() { type = NpcRepeat.Type.ForTimes, times = 1, exitLoopOnError = true, commands = commands };
}
