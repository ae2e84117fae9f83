namespace Lumarra;

/// <summary>The story of the fair. It begins by giving the player the body that is equipped.</summary>
public sealed partial class VexaScenario : Component
{
    protected override void OnStart()
    {
        if (PlayerController.Instance.Live is { } player && !player.currentRobot.Exists)
        {
            player.SwitchRobot(Profile.LastEquippedSkill);
        }
    }
}
