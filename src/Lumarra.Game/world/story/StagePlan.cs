namespace Lumarra;

/// <summary>What most stages are made of: an objective, a character with something to say, and perhaps a puzzle.</summary>
public sealed record StagePlan(string? Objective)
{
    public GenericNPC? Speaker { get; init; }

    /// <summary>The speaker's dialogue. With a reminder, only the express mode plays it: the guided one has heard it.</summary>
    public string Dialogue { get; init; } = GenericNPC.AutoStage;

    /// <summary>What the speaker says once the task is known. A stage without one is a meeting, which the dialogue ends.</summary>
    public string? Reminder { get; init; }

    /// <summary>Whether, in the express mode, the speaker turns to the player although the task is the target.</summary>
    public bool Beckons { get; init; }

    public Collider? Puzzle { get; init; }

    public bool IsMeeting => Speaker.Exists && Reminder is null;
}
