/*
 * Answers talk and dialogue events in a scene without the story, and at start gives the player the
 * default body.
 */
namespace Lumarra;

/// <summary>Stands in for the story in a scene that holds only helper robots.</summary>
public sealed class NpcTasksTest : Component
{
    public static void OnTalkClicked() => QuestManager.OnTalkClicked();

    public static void OnDialogueEnd(GenericNPC npc)
    {
        PlayerController.Instance.Live?.StopInteraction();
        npc.ResumeMove();
    }

    protected override void OnStart()
    {
        if (PlayerController.Instance.Live is { } player)
        {
            player.SwitchRobot(SkillTree.DefaultBody);
            // Must follow SwitchRobot, so that the recorder and the id are removed from the robot
            // now in use.
            player.currentRobot.Live?.Get<ObjectMoveRecorder>()?.DestroyComponent();
            player.currentRobot.Live?.Get<ObjectID>()?.DestroyComponent();
        }
    }
}
