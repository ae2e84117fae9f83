/*
 * Pins the binary form of robot programs: a version, a count, then a name and a sized payload for
 * each command, all deflated. The tests go through NpcProgramBlob.Write and Read, or through
 * NpcProgram.LoadProgramData, which passes on a refusal as false. Ints, Blob and Deflate build
 * streams by hand, so that old, damaged or oversized input can be made that Write would not
 * produce.
 */
using System.IO.Compression;

namespace Lumarra.Tests;

public sealed class NpcProgramBlobTests
{
    [Fact]
    public void AProgramIsStoredAsTheseBytes()
    {
        var loop =
            new NpcRepeat { type = NpcRepeat.Type.ForTimes, exitLoopOnError = true, extra = "é", times = 3, commands = [new NpcWait()] };
        // The content is compared inflated, because the packed bytes depend on the compressor and
        // not only on the format.
        using var inflated = new DeflateStream(new MemoryStream(NpcProgramBlob.Write([loop])), CompressionMode.Decompress);
        var content = new MemoryStream();
        inflated.CopyTo(content);

        // A nested command sits inside its parent's payload, so the 40 covers it: 16 bytes up to
        // and including the child count, 20 for the wait and 4 for times, which comes last. The
        // text é is counted as its two UTF-8 bytes.
        byte[] expected =
        [
            1, 0, 0, 0, 1, 0, 0, 0, 9, .. "NpcRepeat"u8, 40, 0, 0, 0,
            2, 0, 0, 0, 6, 0, 0, 0, 1, 2, 0xC3, 0xA9, 1, 0, 0, 0,
            7, .. "NpcWait"u8, 8, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0x80, 0x3F,
            3, 0, 0, 0,
        ];
        Assert.Equal(expected, content.ToArray());
    }

    [Fact]
    public void TheYardsProgramsUseEveryCommandAndReadBack()
    {
        HashSet<Type> kinds = [];
        foreach (var preset in new[] { YardPrograms.Woodcutter, YardPrograms.Builder, YardPrograms.Porter(Vector3.One, Vector3.Up) })
        {
            List<NpcCommand> commands = [];
            Assert.True(NpcProgramBlob.Read(preset.data, commands));
            // Writing back must give the very same packed bytes, so a change to the format or the
            // compression level shows here until the presets are made anew.
            Assert.Equal(preset.data, NpcProgramBlob.Write(commands));
            commands.ForEach(Note);
        }

        Assert.Equal(12, kinds.Count);

        // Walks into loops, since a command used only inside a repeat would otherwise be missed in
        // the count of 12 kinds.
        void Note(NpcCommand command)
        {
            kinds.Add(command.GetType());
            (command as NpcRepeat)?.commands.ForEach(Note);
        }
    }

    [Fact]
    public void OlderPayloadsAreReadAndEmptyOnesSkipped()
    {
        // These 14 bytes are a version 1 loop that stops after its child count. The times field is
        // absent and reads as 0. The shorter find payload likewise leaves targetType at 0, and the
        // entry with no payload is skipped although its name is unknown.
        byte[] loop = [1, 0, 0, 0, 6, 0, 0, 0, 0, 0, 0, 0, 0, 0];
        List<NpcCommand> commands = [];
        Assert.True(NpcProgramBlob.Read(Blob(("NpcFindNearest", Ints(1, 3, 2)), ("Anything", []), ("NpcRepeat", loop)), commands));
        Assert.Collection(
            commands,
            first => Assert.True(first is NpcFindNearest { tagType: NpcTag.Type.Storage, itemType: NpcItem.Type.Wood, targetType: 0 }),
            second => Assert.True(second is NpcRepeat { type: NpcRepeat.Type.ForTimes, times: 0 }));
    }

    [Fact]
    public void ARefusedStreamIsLoggedAndKeepsWhatCameBefore() => Sandbox.Engine(game =>
    {
        NpcCommand deep = new NpcWait();
        // The bound is inclusive, so the wait ends up inside MaxDepth + 1 loops, one more than
        // allowed.
        for (int i = 0; i <= NpcProgramBlob.MaxDepth; i++)
        {
            deep = new NpcRepeat { commands = [deep] };
        }

        var good = ("NpcPickUp", Ints(1));
        (byte[] Blob, int Kept, string Log)[] cases =
        [
            (Deflate(Ints(2, 0)), 2, "Unsupported version: 2"),
            (Blob(good, ("npcpickup", Ints(1))), 1, "Unknown command type: npcpickup"),
            (Blob(good, ("NpcMoveTo", Ints(2, 0, 0, 0, 0))), 1, "Error loading command data: NpcMoveTo"),
            (Blob(good, ("NpcMoveTo", Ints(1, 0))), 1, "Damaged"),
            (Deflate([.. Ints(1, int.MaxValue), 1, 65, .. Ints(int.MaxValue)]), 0, "Damaged"),
            ([0xFF, 0xFF, 0xFF], 2, "Damaged"),
            (Deflate(new byte[20_000_000]), 2, "larger"),
            (NpcProgramBlob.Write([deep]), 0, "nested"),
        ];
        foreach (var (blob, kept, log) in cases)
        {
            // Two waits already in the list show how far reading got: 2 left means it was refused
            // before the list was touched, 0 that it was cleared, and 1 that the good command was
            // kept.
            List<NpcCommand> commands = [new NpcWait(), new NpcWait()];
            Assert.False(NpcProgramBlob.Read(blob, commands));
            Assert.Equal(kept, commands.Count);
            Assert.Contains(log, game.Logged(LogLevel.Error)[^1]);
        }
    });

    [Fact]
    public void ARobotKeepsTheCommandsReadBeforeAFailureButNotForANewerVersion() => Sandbox.Engine(game =>
    {
        var robot = new Entity("Robot");
        robot.Add(new NavAgent());
        robot.Add<GenericNPC>();
        var program = robot.Add(new NpcProgram { saveKey = "Robot", commands = [new NpcWait(), new NpcWait()] });

        // The unknown second command fails the load, but the first has already replaced the two
        // waits. The newer version below is refused earlier and leaves the list as it is.
        Assert.False(program.LoadProgramData(Blob(("NpcPickUp", Ints(1)), ("NpcJump", Ints(1)))));
        Assert.True(program.commands is [NpcPickUp]);
        Assert.False(program.LoadProgramData(Deflate(Ints(2, 0))));
        Assert.True(program.commands is [NpcPickUp]);
    });

    private static byte[] Ints(params int[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    private static byte[] Blob(params (string Name, byte[] Payload)[] entries) => Deflate(SaveRecord.Write(1, writer =>
    {
        writer.Write(entries.Length);
        foreach (var (name, payload) in entries)
        {
            writer.Write(name);
            writer.WriteBytes(payload);
        }
    }));

    private static byte[] Deflate(byte[] content)
    {
        var packed = new MemoryStream();
        // The deflater writes its last block when disposed, so the bytes are taken only after this
        // block.
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest))
        {
            deflate.Write(content);
        }

        return packed.ToArray();
    }
}
