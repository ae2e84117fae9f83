/*
 * Checks how the scenario's stages follow each other in both modes, and how saved records of older
 * versions are read. The stage order, the renumbering and the record lengths must agree, or old
 * saves would resume at the wrong place.
 */
using static Lumarra.VexaScenario;

namespace Lumarra.Tests;

public sealed class StageOrderTests
{
    [Theory]
    [InlineData(false, 73)]
    [InlineData(true, 42)]
    public void EachModeComesToTheEndPastEveryDepartureAndNoUnusedStage(bool isPro, int steps)
    {
        List<Stage> visited = [];
        for (var stage = Stage.Start; stage != Stage.End; stage = StageOrder.After(stage, isPro))
        {
            // Strict growth is also what guarantees that the loop ends.
            Assert.True(StageOrder.After(stage, isPro) > stage);
            visited.Add(stage);
        }

        Assert.Equal((steps, 4), (visited.Count, visited.Count(StageOrder.IsDeparture)));
        Assert.DoesNotContain(visited, StageOrder.IsUnused);
        Assert.Equal(Stage.End, StageOrder.After(Stage.End, isPro));
    }

    [Theory]
    [InlineData(1, 40, 39)]
    [InlineData(9, 71, 73)]
    [InlineData(8, 69, 72)]
    [InlineData(10, 32, 33)]
    [InlineData(11, 32, 32)]
    public void OlderRecordsAreRenumbered(int version, int stored, int meant) =>
        Assert.Equal(meant, (int)StageOrder.Renumber(stored, version));

    [Theory]
    [InlineData(2, 40)]
    [InlineData(3, 44)]
    [InlineData(11, 72)]
    [InlineData(12, 80)]
    [InlineData(13, 84)]
    [InlineData(14, 85)]
    public void EachVersionOfTheRecordHasItsOwnLength(int version, int bytes)
    {
        // All zeros and longer than any version needs, so the final position is the length that
        // version reads.
        var record = new MemoryStream(new byte[100]);
        var save = ScenarioSaveData.Read(new BinaryReader(record), version);
        Assert.Equal((bytes, version == 2), (record.Position, save.Mode == Profile.Mode.Nobe));
    }
}
