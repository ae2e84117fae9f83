/*
 * Sets up two errands given by one robot, and connects boxes, talks and a bell to their quest
 * steps. Build casts the robots, makes both quests and lists their steps in the HUD; after that,
 * events drive everything. The end of a talk with the courier activates the errand on offer, and
 * world events call OnSolved on the step behaviours. The parcel's steps are added in code, while
 * the hunt's come from the graph that Register supplies under HuntId.
 */
using QuestSystem;
using static QuestSystem.QuestEvent.EventStatus;

namespace Lumarra.Content;

/// <summary>
/// The courier's two errands, built of quest steps. First a parcel, fetched from a treat box and handed to the stall keeper who
/// waits for it; then a hunt through the other three treat boxes, which ends when the player rings the courier's bell.
/// </summary>
public sealed class CourierErrands : IContentModule
{
    public const string ParcelTitle = "Deliver the parcel";
    public const string HuntTitle = "The treat hunt";
    public const string Courier = "courier";
    public const string Recipient = "recipient";
    public const string HuntId = "treat hunt";
    public const string Bell = "Courier's bell";

    private const string BellStep = "hunt bell";
    private const string TreatsStep = "hunt treats";

    private static readonly Mesh BellModel = Mesh.Build("Courier's bell", m => m
        .Cylinder(Palette.Slate, Vector3.Zero, 0.05f, 1.1f, 8)
        .Beam(Palette.Slate, new Vector3(0, 1.1f, 0), new Vector3(0.45f, 1.1f, 0), 0.06f)
        .Cone(Palette.Gold.Glowing(0.2f), new Vector3(0.4f, 0.72f, 0), 0.22f, 0.34f, 0.06f, 14)
        .Sphere(Palette.Gold, new Vector3(0.4f, 0.7f, 0), 0.06f, 8)
        .Puck(Palette.Slate, Vector3.Zero, 0.25f, 0.08f, 0.03f));

    /// <summary>
    /// One id for each box of the hunt. Register makes a node from each and Hunt pairs them with
    /// the boxes in order, so the list must be as long as the boxes after the first.
    /// </summary>
    private static string[] HuntBoxSteps => ["hunt box 2", "hunt box 3", "hunt box 4"];

    public static void Build(FairContext fair)
    {
        var cast = fair.Need<Cast>();
        var boxes = fair.Need<FairPickUps>().TreatBoxes;
        var courier = cast.Add(new RobotNPC(), Courier, "Satchel", Spots.QuestGivers[2], new(Builds.Roller, Hats.Cap, Palette.Cream, Palette.Coral));
        var recipient = cast.Add(new RobotNPC(), Recipient, "Tilda", Spots.QuestGivers[5], new(Builds.Usher, Hats.Beret, Palette.White, Palette.Teal));
        courier.Entity.Add(new SavedRobotQuests { saveKey = "Courier" });

        var parcel = Parcel(courier, recipient, boxes[0], cast.Quests);
        var hunt = Hunt(fair, courier, boxes[1..], cast.Quests);
        (courier.quests, recipient.quests) = ([parcel, hunt], [parcel]);
        // The rows are made from the steps a quest has now, so both quests must be complete before
        // this.
        ErrandSteps.List(fair, parcel, hunt);

        // The courier's talk about an errand hands it out; the recipient's talk is the parcel's last step.
        cast.DialogueEnded.Add(npc =>
        {
            // Stage is matched with the dialogId of a quest, "Parcel" or "Hunt". When nothing
            // matches, Find gives null and the pattern fails, and an errand that is active or
            // complete is not handed out again.
            if (npc == courier && courier.quests.Find(quest => quest.dialogId == courier.Stage) is { isActive: false, isComplete: false } offered)
            {
                offered.isActive = true;
                Errands.Starts(offered).ForEach(step => step.UpdateQuestEvent(CURRENT));
            }
            else if (npc == recipient && parcel.questEvents[^1].behavior is TalkToNPC handOver)
            {
                handOver.OnSolved();
            }
        });
    }

    /// <summary>The treat hunt's graph, as an editor would have drawn it: the entry, the three boxes and a tally of treats, then the bell.</summary>
    public void Register() => Assets.Register(HuntId, () =>
    {
        var graph = new QuestContainer();
        graph.QuestNodeDatas.Add(new("entry", "", Vector2.Zero, EntryPoint: true, new QuestEvent { id = "entry" }));
        foreach (var (i, id) in HuntBoxSteps.Index())
        {
            graph.QuestNodeDatas.Add(new(id, "treat.box", new Vector2(240, 120 * i), false, new QuestEvent { id = id, title = HuntTitle }));
            // The entry leads to the boxes and the tally side by side, but only the tally leads on
            // to the bell. The box steps have no way onward, yet they too must be done before
            // Errands.Follow completes the quest.
            graph.NodeLinkDatas.Add(new("entry", "Next", id));
        }

        graph.QuestNodeDatas.Add(new(TreatsStep, "treat.tally", new Vector2(240, 360), false, new QuestEvent { id = TreatsStep, title = HuntTitle }));
        graph.QuestNodeDatas.Add(new(BellStep, "treat.bell", new Vector2(480, 180), false, new QuestEvent { id = BellStep, title = HuntTitle }));
        graph.NodeLinkDatas.Add(new("entry", "Next", TreatsStep));
        graph.NodeLinkDatas.Add(new(TreatsStep, "Next", BellStep));
        return graph;
    });

    private static Quest Parcel(RobotNPC courier, RobotNPC recipient, TreatBox box, QuestManager rewards)
    {
        var quest = new Quest { Name = ParcelTitle, id = "parcel", title = ParcelTitle, dialogId = "Parcel" };
        var fetch = StopAt(box).Add(new DeliverParcel());
        fetch.qEvent = quest.AddQuestEvent("parcel fetch", ParcelTitle, "parcel.fetch", fetch, WAITING);
        box.PuzzleSolveEvent.Add(fetch.OnSolved);

        var handOver = recipient.Entity.Child("Hand-over").Add(new TalkToNPC { targetNPC = recipient });
        handOver.qEvent = quest.AddQuestEvent("parcel hand over", ParcelTitle, "parcel.hand", handOver, WAITING);
        // Both steps are added before Init, and Follow comes last because it registers its
        // listener only on the steps present when it is called.
        quest.Init();
        Errands.Follow(quest, courier.Entity, rewards, Errands.Joy(recipient.Entity));
        return quest;
    }

    private static Quest Hunt(FairContext fair, RobotNPC courier, IReadOnlyList<TreatBox> boxes, QuestManager rewards)
    {
        var quest = new Quest { Name = HuntTitle, id = HuntId, title = HuntTitle, dialogId = "Hunt" };
        quest.InitGraph();

        // The target is the number of boxes passed in, while Zip below stops at the shorter list.
        // With more boxes than ids, the extra ones would never count and the tally could not fill.
        var treats = Step(quest, TreatsStep, courier.Entity.Child("Treat tally").Add(new CollectTreasure { target = boxes.Count }), "treat.tally");
        foreach (var (box, id) in boxes.Zip(HuntBoxSteps))
        {
            var open = Step(quest, id, StopAt(box).Add(new SolvePuzzle()), "treat.box");
            // One opened box does two things: it finishes its own step and adds one to the tally,
            // so the third box also completes the tally, which makes the bell's step current.
            box.PuzzleSolveEvent.Add(() =>
            {
                open.OnSolved();
                treats.OnCollectItem();
            });
        }

        // The bell stands by the courier's own spot, QuestGivers[2], so the two should move
        // together.
        var bell = fair.Add(Bell, Spots.QuestGivers[2].At(1.6f, 0.6f));
        bell.Model("Model", BellModel);
        bell.Add(new BoxCollider { Center = new Vector3(0.2f, 0.7f, 0), Size = new Vector3(0.9f, 1.4f, 0.6f), IsTrigger = true });
        var ring = Step(quest, BellStep, bell.Add(new ActivateProp()), "treat.bell");
        bell.Add(new ClickEvent { distance = 12 }).onClicked.Add(() =>
        {
            Audio.Play(Sounds.Chime);
            ring.OnSolved();
        });

        Errands.Follow(quest, courier.Entity, rewards, Errands.Joy(courier.Entity));
        return quest;
    }

    /// <summary>
    /// A stop before a treat box, which holds the box: a step on it finds the box below, and its row in the HUD takes the robot to
    /// where the box is opened, facing it.
    /// </summary>
    private static Entity StopAt(TreatBox box)
    {
        // Without a live point of interaction, the stop takes the pose of the box itself.
        var place = box.pointOfInteraction.Live ?? box.Transform;
        var stop = box.Entity.Parent!.Child($"{box.Name} stop");
        stop.Transform.SetPose(place.Position, place.Rotation);
        // The stop is posed first and the box keeps its world pose, so the box does not move.
        // Posing the stop afterwards would carry the box along.
        box.Transform.SetParent(stop.Transform, keepWorldPose: true);
        return stop;
    }

    private static T Step<T>(Quest quest, string id, T behavior, string description) where T : QuestBehavior
    {
        // The id must be in the quest's graph, as a step that is not found would fail on the next
        // line. The link is made both ways, so that the step knows its behaviour and the behaviour
        // can report to its step.
        var step = quest.FindQuestEvent(id)!;
        (step.behavior, behavior.qEvent, step.description) = (behavior, step, description);
        return behavior;
    }
}
