namespace Lumarra;

/// <summary>The story of the fair. It plays the opening, and gives the player the body that is equipped.</summary>
public sealed partial class VexaScenario : Component
{
    public VexaEntryCutScene entryCutScene = null!;

    public static VexaScenario? Instance { get; private set; }

    public static bool AllowsTeleport => true;

    public Stage stage { get; private set; }

    public bool flagMissionStarted { get; private set; }

    public void StartFlagMission() => flagMissionStarted = true;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Run(Scenario());

    private Steps Scenario()
    {
        entryCutScene.Entity.Active = true;
        yield return Wait.Until(() => entryCutScene.IsFinished);
        if (PlayerController.Instance.Live is { } player && !player.currentRobot.Exists)
        {
            player.SwitchRobot(Profile.LastEquippedSkill);
        }

        ZV.SceneImposter.SceneImposter.instance.Live?.EnableImposter();
    }
}
