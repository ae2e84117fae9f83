namespace Lumarra;

public sealed partial class VexaScenario
{
    private void OnStageEnd(Stage ended)
    {
        Trace("========================== end ========= ", ended);
        var row = Stages[ended];
        row.Plan.Speaker.Live?.Stage = GenericNPC.AutoStage;
        row.Plan.Puzzle.Live?.Enabled = false;
        gates.Find(gate => gate.OpensAfter == ended)?.Parts.Open();
        row.Ends?.Invoke();
        if (Stages.RewardAtEnd(ended, Profile.IsPro) is { } reward)
        {
            Give(reward);
        }

        Analytics.Send("OnStageEnd", ("stageName", ended.ToString()));
    }

    /// <summary>The express mode has no talk after the puzzle, which would take the mark off the character.</summary>
    private static void Unmark(GenericNPC speaker)
    {
        if (Profile.IsPro)
        {
            speaker.HasObjective = false;
        }
    }
}
