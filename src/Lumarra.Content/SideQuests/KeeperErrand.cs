using QuestSystem;
using static QuestSystem.QuestEvent.EventStatus;

namespace Lumarra.Content;

/// <summary>
/// The lighthouse keeper's errand: the player follows her along the lane to her tower, where only a flyer reaches the lamp, and
/// there looks in the skill tree for what to learn next.
/// </summary>
public static class KeeperErrand
{
    public const string Title = "The keeper's walk";
    public const string Keeper = "keeper";

    public static void Build(FairContext fair)
    {
        var cast = fair.Need<Cast>();
        var skills = fair.Need<SkillScreen>();
        var lesson = fair.Need<SkillTreeTutorialQuest>();
        var player = fair.Need<PlayerController>();
        var home = Spots.LighthouseKeeper;
        var keeper = cast.Add(new RobotNPC(), Keeper, "Juno", home, new(Builds.Floater, Hats.Bulb, Palette.White, Palette.Coral));
        keeper.Entity.Add(new SavedRobotQuests { saveKey = "Lighthouse keeper" });

        var quest = new Quest { Name = Title, id = "keeper", title = Title, dialogId = "Walk" };
        var follow = keeper.Entity.Child("Follow step").Add(new FollowNPC { targetNPC = keeper });
        follow.qEvent = quest.AddQuestEvent("keeper follow", Title, "keeper.follow", follow, WAITING);
        var lookIn = keeper.Entity.Child("Skill tree step").Add(new OpenSkillTree { skilltreePanel = skills.Screen.Entity });
        lookIn.qEvent = quest.AddQuestEvent("keeper skills", Title, "keeper.skills", lookIn, WAITING);
        quest.Init();
        keeper.quests = [quest];
        Errands.Follow(quest, keeper.Entity, cast.Quests, Errands.Joy(keeper.Entity));
        ErrandSteps.List(fair, quest);

        var walk = keeper.Entity.Add(new GuideWalk { step = follow, guide = keeper, route = cast.Path("Keeper's walk", Walk(home), loop: false) });

        // The talk at home hands the errand out; the talk at the tower ends the walk, and the tree opens once the camera is back.
        cast.DialogueEnded.Add(npc =>
        {
            if (npc != keeper)
            {
                return;
            }

            if (quest is { isActive: false, isComplete: false } && keeper.Stage == quest.dialogId)
            {
                quest.isActive = true;
                follow.qEvent.UpdateQuestEvent(CURRENT);
            }
            else if (quest.isActive && walk.Arrived)
            {
                player.StopInteraction(callback: () =>
                {
                    if (lookIn.qEvent.status == CURRENT)
                    {
                        lookIn.Activate();
                    }
                });
                if (follow.qEvent.status == CURRENT)
                {
                    follow.OnSolved();
                }
            }
        });

        // The lesson opens and closes the tree itself: its closing is no errand's.
        skills.Screen.onClosed.Add(() =>
        {
            if (lookIn.qEvent.status == CURRENT && !lesson.InProgress)
            {
                lookIn.OnClose();
            }
        });
    }

    /// <summary>From the keeper's spot onto the lane, along it, and up to the lighthouse's door.</summary>
    private static Vector3[] Walk(Spot home) =>
    [
        home.Position,
        Spot.Polar(231.5f, FairPlan.Lane.Middle).Position,
        Spot.Polar(238.5f, FairPlan.Lane.Middle).Position,
        Spots.LighthouseDoor.Position,
    ];
}
