/*
 * Takes each VexaScenario found among the entities, passes on the problems that its stage table
 * reports itself, and then tests the rows one by one, with the stage's name before each message.
 * The parts of a row are optional: a null one is skipped, except for the spot, and one row can
 * yield several problems.
 */
namespace Lumarra.Tools;

/// <summary>Every stage has its row, and whatever a row names is there: characters, puzzles, places, chapters, bodies and quests.</summary>
public sealed class StageTableCheck : IContentCheck
{
    public IEnumerable<string> CheckTree(IReadOnlyList<Entity> entities) =>
        entities.Select(entity => entity.Get<VexaScenario>()).OfType<VexaScenario>().SelectMany(ProblemsOf);

    public static IEnumerable<string> ProblemsOf(VexaScenario story) =>
    [
        .. story.Stages.Problems,
        .. story.Stages.Rows.SelectMany(row => ProblemsOf(row).Select(problem => $"stage {row.Stage}: {problem}")),
    ];

    private static IEnumerable<string> ProblemsOf(StageRow row)
    {
        if (row.Plan.Speaker is { } speaker && !speaker.Exists)
        {
            yield return "its speaker is gone";
        }

        // This fails both when nothing live stands behind the reference and when the live entity
        // has no GenericPuzzle.
        if (row.Plan.Puzzle is { } puzzle && puzzle.Live?.Get<GenericPuzzle>() is null)
        {
            yield return "its puzzle's zone holds no puzzle";
        }

        if (row.Post is { } post && !(post.Npc.Exists && post.Point.Exists))
        {
            yield return "the character that it puts in place, or the place, is gone";
        }

        // A null spot passes for stages before VisitUaePavilion1 and is a problem from that stage
        // on; a spot that is set must exist at any stage.
        if (row.Spot is { } spot && !spot.Exists)
        {
            yield return "the place that a jump to it goes to is gone";
        }
        else if (row.Spot is null && row.Stage >= VexaScenario.Stage.VisitUaePavilion1)
        {
            yield return "a jump to it has nowhere to go";
        }

        if (row.Reward?.Node is { } node && SkillTree.Instance.GetNode(node) is null)
        {
            yield return $"the skill tree has no node \"{node}\" to reward";
        }

        if (row.Reward?.Quest is { } quest && !Profile.QuestRewards.Has(quest))
        {
            yield return $"the quest \"{quest}\" has no row in QuestRewards";
        }

        if (row.ThankedIn is { } thanks && row.Reward is null)
        {
            yield return $"stage {thanks} is to thank for a reward that it does not give";
        }
    }
}
