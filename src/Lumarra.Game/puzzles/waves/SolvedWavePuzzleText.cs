namespace Lumarra;

/// <summary>Each time it is shown, tells how many of the garden gate's three wave puzzles are left.</summary>
public sealed class SolvedWavePuzzleText : Component
{
    public const string message = "Good Job, {0} more remaining";
    public const string doneMessage = "Good Job, you have opened the gate";

    public UniversalText text = null!;

    protected override void OnEnable()
    {
        if (VexaScenario.Instance.Live is not { } story)
        {
            return;
        }

        int unsolved = new[] { story.wavePuzzle1, story.wavePuzzle2, story.wavePuzzle3 }.Count(wave => !VexaScenario.IsSolved(wave));
        text.Text = unsolved == 0
            ? Localization.GetString(doneMessage, "Wave puzzle solved")
            : string.Format(Localization.GetString(message, "Wave puzzle"), unsolved);
    }
}
