namespace Lumarra;

/// <summary>Starts the hunt for the twelve flags, which the story keeps count of.</summary>
public sealed class FlagsNPC : MissionNPC
{
    public override void ResetNPC()
    {
        base.ResetNPC();
        clickToTalk = false;
    }

    protected override void HandOut() => VexaScenario.Instance.Live?.StartFlagMission();
}
