/*
 * Checks when a StageTable pays a reward and which mistakes in its rows it reports. Story builds a
 * complete table around the few rows a case cares about, so that only those can cause a problem.
 */
using static Lumarra.VexaScenario;

namespace Lumarra.Tests;

public sealed class StageTableTests
{
    private static readonly StageReward Wheels = StageReward.Body("2 Wheels", "Mechanical Puzzle (1)");

    /// <summary>
    /// Stages not given get an empty row; if one is given twice, the first wins.
    /// </summary>
    private static StageTable Story(params StageRow[] rows) =>
        new(Enum.GetValues<Stage>().Select(stage => rows.FirstOrDefault(row => row.Stage == stage) ?? new StageRow(stage, "")));

    [Theory]
    [InlineData(true, Stage.MechanicalPuzzle1)]
    [InlineData(false, Stage.ZumiDlgAfterUaePavilion)]
    public void AThankedRewardIsPaidByThePuzzleInTheExpressModeAndByTheThanksInTheGuidedOne(bool isPro, Stage paidAt)
    {
        var table = Story(new StageRow(Stage.MechanicalPuzzle1, "") { Reward = Wheels, ThankedIn = Stage.ZumiDlgAfterUaePavilion });
        // Searching all stages shows that the reward is paid at one stage only, not at both.
        Assert.Equal(
            [paidAt],
            Enum.GetValues<Stage>().Where(stage => table.RewardAtEnd(stage, isPro) == Wheels));
        Assert.Empty(table.Problems);
    }

    [Fact]
    public void AMissingRowATwiceGivenOneAndThanksBeforeThePuzzleAreProblems()
    {
        var rows = Story().Rows.Where(row => row.Stage != Stage.Puzzle2048).Append(new StageRow(Stage.Start, "Start"))
            .Append(new StageRow(Stage.ZumiDlgAfterUaePavilion, "") { Reward = Wheels, ThankedIn = Stage.MechanicalPuzzle1 });
        var table = new StageTable(rows);
        Assert.Equal(
            [
                "stage Start has two rows",
                "stage ZumiDlgAfterUaePavilion has two rows",
                "stage ZumiDlgAfterUaePavilion: the guided mode cannot pay its reward at the end of stage MechanicalPuzzle1",
                "stage Puzzle2048 has no row",
            ],
            table.Problems);
        // Looking up the missing stage must still give a row, so a faulty table does not throw.
        Assert.Equal(Stage.Puzzle2048, table[Stage.Puzzle2048].Stage);
    }
}
