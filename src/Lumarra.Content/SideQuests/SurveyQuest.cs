/*
 * Builds a quest of three ground rings that become current one after another. Build gives the
 * quest to the patrol robot and makes each ring a trigger zone with a quest step and a listener.
 * The steps wait until the talk with the patrol ends, which makes the first one current. From then
 * on each finished step reaches Next, which wakes the following step or closes the quest and asks
 * for the reward.
 */
using QuestSystem;

namespace Lumarra.Content;

/// <summary>The dome patrol's errand: three rings on the promenade, walked through in turn.</summary>
public static class SurveyQuest
{
    public const string Title = "Walk the survey rings";
    private const string Key = "survey";
    /// <summary>
    /// Degrees round the promenade, a third of a circle apart. Their order is the order of the
    /// steps, and their count sets the number of rings.
    /// </summary>
    private static readonly float[] Bearings = [60, 180, 300];
    private static readonly Mesh Ring = Mesh.Build("Survey ring", m => m.Ring(Color.White.Glowing(0.6f), Vector3.Up * 0.06f, 1.6f, 1.9f, 24));

    /// <summary>Gives the patrol the quest that it flies over to offer.</summary>
    public static void Build(FairContext fair, RobotNPC patrol)
    {
        var cast = fair.Need<Cast>();
        var quest = new Quest { Name = Title, id = Key, title = Title, dialogId = "Survey" };
        patrol.quests.Add(quest);
        patrol.Entity.Add(new SavedRobotQuests { saveKey = "Dome patrol" });
        foreach (var (i, bearing) in Bearings.Index())
        {
            var zone = fair.Add($"Survey ring {i + 1}", Spot.Polar(bearing, FairPlan.Promenade.Inner + 7));
            // The box is 3.2 wide, which is 1.6 to each side and so matches the ring's inner
            // radius; its height runs from the ground to 8.
            zone.Add(new MeshRenderer { Mesh = Ring, Material = Materials.Painted, CastsShadows = false });
            // Tall, so that a flying robot passes through it too.
            zone.Add(new BoxCollider { Center = Vector3.Up * 4, Size = new Vector3(3.2f, 8, 3.2f), IsTrigger = true });
            var step = zone.Add(new QuestLocation());
            step.qEvent = quest.AddQuestEvent($"{Key} {i + 1}", Title, "", step, QuestEvent.EventStatus.WAITING);
            var listener = zone.Add(new QuestEventListener());
            listener.response.Add(done => Next(quest, done, cast.Quests));
            step.qEvent.RegisterListener(listener);
        }

        // Init comes after the loop, once all the steps have been added.
        quest.Init();
        cast.DialogueEnded.Add(npc =>
        {
            // Talks with others, or at another stage, change nothing. The two flags keep a later
            // talk from starting the quest again while it runs or after it is done.
            if (npc == patrol && patrol.Stage == quest.dialogId && quest is { isActive: false, isComplete: false })
            {
                quest.isActive = true;
                quest.questEvents[0].UpdateQuestEvent(QuestEvent.EventStatus.CURRENT);
            }
        });
    }

    /// <summary>
    /// Runs when a step reports itself done. A step with a path hands over to the event at the end
    /// of its first path; one without a path is the last, so the quest stops being active and
    /// counts as complete before the reward is given by title.
    /// </summary>
    private static void Next(Quest quest, QuestEvent done, QuestManager rewards)
    {
        Audio.Play(Sounds.PowerUp);
        if (done.pathlist.Count > 0)
        {
            done.pathlist[0].endEvent.UpdateQuestEvent(QuestEvent.EventStatus.CURRENT);
            return;
        }

        (quest.isActive, quest.isComplete) = (false, true);
        rewards.Reward(Title);
    }
}
