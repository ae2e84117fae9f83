namespace Lumarra;

/// <summary>All that one stage of the story is, beyond which stage follows it (<see cref="StageOrder"/>).</summary>
/// <param name="TitleKey">The text key of the stage's save title.</param>
public sealed record StageRow(VexaScenario.Stage Stage, string TitleKey)
{
    public StagePlan Plan { get; init; } = new(Objective: null);

    /// <summary>Where a developer's jump to the stage puts the player; null leaves the player where they are.</summary>
    public Transform? Spot { get; init; }

    /// <summary>The tablet's chapter that opens during the stage.</summary>
    public GameEvent? Chapter { get; init; }

    /// <summary>A character put in place as the stage starts.</summary>
    public StagePost? Post { get; init; }

    /// <summary>What the stage needs beyond its plan as it starts.</summary>
    public Action? Starts { get; init; }

    /// <summary>What the stage takes back beyond its plan as it ends.</summary>
    public Action? Ends { get; init; }

    public StageReward? Reward { get; init; }

    /// <summary>In the guided mode, the later stage whose end pays the reward: the character's thanks for it.</summary>
    public VexaScenario.Stage? ThankedIn { get; init; }
}
