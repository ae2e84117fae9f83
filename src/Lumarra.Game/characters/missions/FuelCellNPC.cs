/*
 * Picks the dialogue stage of the fuel-cell characters from the mission's progress, and lets only
 * the giver start the mission.
 */
namespace Lumarra;

/// <summary>One hands out the fuel-cell mission, and the other waits for the cells.</summary>
public sealed class FuelCellNPC : MissionNPC
{
    public const string Giver = "NpcDeliver";
    public const string Receiver = "NpcRecieve";

    public FuelCellMission mission = null!;

    /// <summary>
    /// The receiver goes by the mission alone: started with 2 of 5 cells, it gets "InComplete".
    /// Others fall back on taskDone until the mission starts.
    /// </summary>
    protected override string StageNow => (npcName, mission.MissionStarted, mission.IsComplete) switch
    {
        (Receiver, false, _) => AutoStage,
        (Receiver, true, var complete) => complete ? "Complete" : "InComplete",
        (_, true, var complete) => complete ? AutoStage : TaskStage,
        _ => base.StageNow,
    };

    protected override void HandOut()
    {
        if (npcName == Giver)
        {
            mission.StartMission();
        }
    }
}
