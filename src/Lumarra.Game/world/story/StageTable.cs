using static Lumarra.VexaScenario;

namespace Lumarra;

/// <summary>The story's stages, a row for each, whatever order the rows were given in.</summary>
public sealed class StageTable
{
    private readonly StageRow[] rows = new StageRow[Enum.GetValues<Stage>().Length];
    private readonly Dictionary<Stage, StageRow> thanked = [];

    public StageTable(IEnumerable<StageRow> given)
    {
        foreach (var row in given)
        {
            if (rows[(int)row.Stage] is not null)
            {
                Problems.Add($"stage {row.Stage} has two rows");
            }

            rows[(int)row.Stage] = row;
            if (row.ThankedIn is { } later && (later <= row.Stage || !thanked.TryAdd(later, row)))
            {
                Problems.Add($"stage {row.Stage}: the guided mode cannot pay its reward at the end of stage {later}");
            }
        }

        foreach (var stage in Enum.GetValues<Stage>())
        {
            if (rows[(int)stage] is null)
            {
                Problems.Add($"stage {stage} has no row");
                rows[(int)stage] = new StageRow(stage, stage.ToString());
            }
            else if (thanked.ContainsKey(stage) && rows[(int)stage].Reward is not null)
            {
                Problems.Add($"stage {stage} has a reward of its own and thanks for another");
            }
        }
    }

    /// <summary>In the order of the stages.</summary>
    public IReadOnlyList<StageRow> Rows => rows;

    /// <summary>What is wrong with the rows as they were given.</summary>
    public List<string> Problems { get; } = [];

    public StageRow this[Stage stage] => rows[(int)stage];

    /// <summary>A copy with the row in place of its stage's own.</summary>
    public StageTable With(StageRow row) => new(rows.Select(each => each.Stage == row.Stage ? row : each));

    /// <summary>The reward that ending a stage pays. Where the guided mode has a character say thanks, the reward waits for that.</summary>
    public StageReward? RewardAtEnd(Stage ended, bool isPro)
    {
        var row = this[ended];
        if (isPro || row.ThankedIn is null)
        {
            return row.Reward ?? (isPro ? null : thanked.GetValueOrDefault(ended)?.Reward);
        }

        return null;
    }
}
