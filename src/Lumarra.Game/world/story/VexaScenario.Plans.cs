namespace Lumarra;

public sealed partial class VexaScenario
{
    /// <summary>Every dialogue that the story can give a character, in either mode.</summary>
    public IEnumerable<(GenericNPC Speaker, string Id)> Dialogues =>
    [
        .. from row in Stages.Rows
           let plan = row.Plan
           where plan.Speaker.Exists
           from id in new[] { plan.Dialogue, plan.Reminder ?? plan.Dialogue, GenericNPC.AutoStage }
           select (plan.Speaker!, id),
        (rudedPelko, CrystalsFetched),
        (scythe, SurgeReminder),
    ];

    public StagePlan PlanOf(Stage of) => Stages[of].Plan;
}
