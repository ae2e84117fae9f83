/*
 * Checks the quest graph: how a Quest orders its events and measures progress, and how a step in
 * the scene solves its event. A QuestEvent goes from WAITING to CURRENT to DONE; UpdateQuestEvent
 * makes it current, and the step's own code finishes it. The event holds the state, while the step
 * on an entity shows it by colour and listeners hear of it. Steps builds the quests for the tests.
 */
using QuestSystem;
using static QuestSystem.QuestEvent.EventStatus;

namespace Lumarra.Tests;

public sealed class QuestGraphTests
{
    [Fact]
    public void StepsAreNumberedByTheDepthAtWhichTheWalkFirstReachesThem()
    {
        var chain = Steps("A", "B", "C");
        // No paths have been added here, and Init still numbers the events one after another in
        // the order they were added.
        chain.Init();
        Assert.Equal([1, 2, 3], chain.questEvents.Select(step => step.order));

        var graph = Steps("A", "B", "C");
        graph.AddPath("A", "B");
        graph.AddPath("A", "C");
        graph.AddPath("B", "C");
        graph.AddPath("A", "nowhere");
        graph.SortBFS("A");
        Assert.Equal([1, 2, 3], graph.questEvents.Select(step => step.order));
        // The path to an unknown id is dropped, which leaves the two to B and C.
        Assert.Equal(2, graph.FindQuestEvent("A")!.pathlist.Count);

        var progress = Steps("A", "B", "C", "D");
        progress.questEvents[2].status = DONE;
        // One of four events is done.
        Assert.Equal(0.25f, progress.GetProgress());
    }

    [Fact]
    public void OnlyTheCurrentStepIsSolvedAndAResetShowsItWaitingAgain() => Sandbox.Engine(_ =>
    {
        var quest = Steps("ring");
        var root = new Entity("Ring");
        var ring = root.Add(new MeshRenderer { Material = new Material() });
        var step = root.Add(new QuestLocation { qEvent = quest.questEvents[0] });
        // Event and step point at each other: the step reads its state from qEvent, and behavior
        // lets the event find its step.
        quest.questEvents[0].behavior = step;
        List<string> heard = [];
        foreach (string name in (string[])["first", "second"])
        {
            var listener = new Entity(name).Add(new QuestEventListener());
            listener.response.Add(_ => heard.Add(name));
            quest.questEvents[0].RegisterListener(listener);
        }

        // The event is still waiting, so solving it must change neither status nor colour.
        step.OnSolved();
        Assert.Equal((WAITING, Color.Cyan), (quest.questEvents[0].status, ring.Color));

        quest.questEvents[0].UpdateQuestEvent(CURRENT);
        step.OnSolved();
        // The second call finds the event done and must not tell the listeners again.
        step.OnSolved();
        Assert.Equal((DONE, Color.Green), (quest.questEvents[0].status, ring.Color));
        // Listeners hear in the reverse of the order in which they registered, once each, and the
        // change to CURRENT did not reach them.
        Assert.Equal(["second", "first"], heard);

        quest.Reset();
        Assert.Equal((WAITING, Color.Cyan, "ring"), (quest.questEvents[0].status, ring.Color, quest.questEvents[0].id));
    });

    [Fact]
    public void ATreasureHuntIsSolvedAtItsTenthFind() => Sandbox.Engine(_ =>
    {
        var quest = Steps("hunt");
        var hunt = new Entity("Hunt").Add(new CollectTreasure { qEvent = quest.questEvents[0] });
        quest.questEvents[0].UpdateQuestEvent(CURRENT);
        // Nine finds leave the hunt unsolved; the tenth solves it.
        for (int found = 1; found < 10; found++)
        {
            hunt.OnCollectItem();
        }

        Assert.Equal(CURRENT, quest.questEvents[0].status);
        hunt.OnCollectItem();
        Assert.Equal(DONE, quest.questEvents[0].status);
    });

    /// <summary>
    /// Adds the events in the order given, each waiting and with its id as its name. No paths are
    /// made, so a test adds its own and can pick events by position.
    /// </summary>
    private static Quest Steps(params string[] ids)
    {
        var quest = new Quest();
        Array.ForEach(ids, id => quest.AddQuestEvent(id, id, "", null, WAITING));
        return quest;
    }
}
