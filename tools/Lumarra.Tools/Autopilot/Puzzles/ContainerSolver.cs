/*
 * Sorts items between containers, one per move. Move looks up the present layout in the plan, and
 * only when it is missing does Search work out the whole route to a win and store it. The
 * following moves then read their step from the same plan, as long as the puzzle goes through the
 * layouts foreseen.
 */
using Layout = Lumarra.BubbleManager.ContainerData[];

namespace Lumarra.Tools;

/// <summary>Searches breadth first for the fewest moves that satisfy the game's rule.</summary>
public sealed class ContainerSolver : PuzzleSolver<BubbleManager>
{
    private readonly Dictionary<string, (int From, int To)> plan = [];

    protected override void Move(Journey game, BubbleManager puzzle)
    {
        var layout = puzzle.Layout();
        if (!plan.ContainsKey(KeyOf(puzzle.gameType, layout)))
        {
            Search(puzzle.gameType, layout);
        }

        var (from, to) = plan[KeyOf(puzzle.gameType, layout)];
        game.ClickAt(PixelOf(puzzle.bubbleContainers[from])).ClickAt(PixelOf(puzzle.bubbleContainers[to])).Until(() => !puzzle.isMoving);
    }

    /// <summary>
    /// The game type, then one letter per item: weight 1 and color 2 give 'A' + 6 = 'G'. Colors
    /// must stay below 4, or two different items could share a letter.
    /// </summary>
    private static string KeyOf(int gameType, Layout layout) =>
        gameType + string.Join('/', layout.Select(it =>
            string.Concat(it.bubbles.Select(item => (char)('A' + item.weight * 4 + item.color)))));

    private void Search(int gameType, Layout start)
    {
        // An empty Before marks the start, where the walk back from the win ends.
        Dictionary<string, (string Before, int From, int To)> reached = new() { [KeyOf(gameType, start)] = ("", 0, 0) };
        for (Queue<Layout> open = new([start]); open.TryDequeue(out var layout);)
        {
            string key = KeyOf(gameType, layout);
            if (SortingRules.IsWon(gameType, layout))
            {
                for (var step = reached[key]; step.Before.Length > 0; step = reached[step.Before])
                {
                    plan[step.Before] = (step.From, step.To);
                }

                return;
            }

            // TryAdd drops layouts already reached, so the first and shortest way to each one
            // stands.
            foreach (var (from, to, next) in Moves(layout)
                .Where(move => reached.TryAdd(KeyOf(gameType, move.Next), (key, move.From, move.To))))
            {
                open.Enqueue(next);
            }
        }

        throw new JourneyException("The containers cannot be sorted");
    }

    /// <summary>
    /// Index 0 is the open end of a container, where items leave and arrive.
    /// </summary>
    private static IEnumerable<(int From, int To, Layout Next)> Moves(Layout layout) =>
        from source in layout.Index()
        from target in layout.Index()
        where source.Index != target.Index && source.Item.bubbles.Count > 0 && target.Item.bubbles.Count < target.Item.capacity
        select (source.Index, target.Index, layout.Select((container, index) =>
            index == source.Index ? container with { bubbles = [.. container.bubbles.Skip(1)] }
            : index == target.Index ? container with { bubbles = [source.Item.bubbles[0], .. container.bubbles] }
            : container).ToArray());
}
