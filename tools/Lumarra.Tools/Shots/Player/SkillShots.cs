/*
 * Takes the skill tree from its first state to fully unlocked, then a body's details, the unlock
 * pop-up and the lesson, all in one game. Progress is written straight into the tree and the
 * profile instead of being earned, while purchases and panels go through the interface. Each panel
 * is closed before the next one opens.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The skill tree as its fog lifts, a body's detail panel, its pop-up, and the mascot's lesson pointing at what to touch.</summary>
public sealed class SkillShots : IShotGroup
{
    public string Name => "skills";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        var tree = SkillTree.Instance;
        Profile.QuestComplete("Shopping money", 1, 900);
        game.OpenSkillTree().Click("Single Wheel/Node").Seconds(2).CheckLayout();
        photographer.Take("start");

        // Lifts each node's available level to its full one, so that the purchases below, such as
        // level 4 of Single Wheel, are not held back by progress.
        tree.nodes.ForEach(node => node.MaxAvailableLevel = node.maxLevel);
        tree.UnlockNode("2 Wheels");
        // The nodes were changed behind the open page, which has to be told to redraw them.
        SkillTreeUI2.instance!.Refresh();
        game.Acquire("Single Wheel", 4).Click("2 Wheels/Node").Seconds(3).CheckLayout();
        photographer.Take("fog");

        tree.nodes.ForEach(node => tree.UnlockNode(node));
        game.Acquire("Single Wheel", 5).Acquire("Walking", 2).Acquire("2 Legs").Acquire("Fly 1").Seconds(3).CheckLayout();
        photographer.Take("whole");

        game.Click("2 Legs/Node", "Details").Seconds(1).CheckLayout();
        photographer.Take("detail");
        game.Press(Key.Escape).Frames(2);

        // Asks for the pop-up directly, so it does not depend on which node was unlocked last.
        SkillTreeUI2.instance.ShowUnlockSkillEffect(tree.GetNode("4 Legs")!);
        game.Seconds(3.5f).CheckLayout();
        photographer.Take("unlocked");

        game.Click("OK").Press(Key.Escape).Seconds(1);
        var lesson = Find.First<SkillTreeTutorialQuest>()!;
        // Calls the handler for the end of the talk, so the lesson begins without the dialogue
        // being played.
        lesson.OnDialogueEnd(lesson.pelkoV2);
        game.Seconds(1).CheckLayout();
        photographer.Take("lesson-open");
        game.Click("Open/Spotlight").Seconds(1).CheckLayout();
        photographer.Take("lesson-select");
    }
}
