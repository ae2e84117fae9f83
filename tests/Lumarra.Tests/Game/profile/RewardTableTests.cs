/*
 * Checks that a reward table read from comma-separated text keeps its good rows and lists the
 * others as problems.
 */
namespace Lumarra.Tests;

public sealed class RewardTableTests
{
    [Fact]
    public void ARowIsANameAndWholeElectronsAndOneThatIsNotIsLeftOutAsAProblem()
    {
        // Rows are counted with the heading as row 1, so "No amount" is row 3. The blank line
        // raises no problem, and of the two Power Puzzle rows the first, with 10, stands.
        const string Text = "quest,electrons\nPower Puzzle (1),10\nNo amount,\nHalf,2.5\nPower Puzzle (1),15\n\nRace Race1 pos : 1,60\n";
        var table = new RewardTable(Text, "QuestRewards");
        Assert.Equal(["Power Puzzle (1)", "Race Race1 pos : 1"], table.Names);
        Assert.Equal((10, 60), (table.ElectronsOf("Power Puzzle (1)"), table.ElectronsOf("Race Race1 pos : 1")));
        Assert.Equal(
            [
                "QuestRewards, row 3: not a name and a whole number of electrons",
                "QuestRewards, row 4: not a name and a whole number of electrons",
                "QuestRewards, row 5: \"Power Puzzle (1)\" is listed twice",
            ],
            table.Problems);
        Assert.Null(table.Find("Vexa Quiz"));
    }
}
