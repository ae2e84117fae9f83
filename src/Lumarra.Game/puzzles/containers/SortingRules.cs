/*
 * Judges from the contents of the containers alone whether a container game is won, without
 * changing anything. IsWon picks one check by game type, and a type outside the four is never won.
 * The two colour checks skip empty containers through Filled and lean on CommonColor, which
 * answers None for an empty or mixed container.
 */
using static Lumarra.Bubble;
using static Lumarra.BubbleManager;

namespace Lumarra;

/// <summary>When each of the container games is won.</summary>
public static class SortingRules
{
    public const int GatherColors = 1;
    public const int MatchContainers = 2;
    public const int StackByWeight = 3;
    public const int BalanceLoads = 4;

    public static bool IsWon(int gameType, IReadOnlyList<ContainerData> containers) => gameType switch
    {
        GatherColors => CheckTypeA(containers),
        MatchContainers => CheckTypeB(containers),
        StackByWeight => CheckHanoi(containers),
        BalanceLoads => CheckServerLoad(containers),
        _ => false,
    };

    /// <summary>The colour that all of a container's items have, if there is one.</summary>
    public static BubbleColor CommonColor(ContainerData container) =>
        container.bubbles is [var top, ..] && container.bubbles.All(item => item.color == top.color) ? top.color : BubbleColor.None;

    /// <summary>
    /// A colour must also be whole: with three reds split two and one, the first container counts 2
    /// against 3 and the game goes on.
    /// </summary>
    public static bool CheckTypeA(IReadOnlyList<ContainerData> containers) => Filled(containers).All(container =>
        CommonColor(container) is not BubbleColor.None and var color
        && container.bubbles.Count == Items(containers).Count(item => item.color == color));

    public static bool CheckTypeB(IReadOnlyList<ContainerData> containers) =>
        Filled(containers).All(container => CommonColor(container) == container.color);

    public static bool CheckHanoi(IReadOnlyList<ContainerData> containers)
    {
        int total = Items(containers).Count(item => item.color != BubbleColor.None);
        // Needs a stack as large as the number of coloured items, with weights rising strictly
        // from the first: 1, 2, 3 passes, 1, 2, 2 does not.
        return containers.Select(container => container.bubbles).Any(items =>
            items.Count == total && items.Zip(items.Skip(1)).All(pair => pair.First.weight < pair.Second.weight));
    }

    /// <summary>
    /// The sums must match exactly, so an empty container passes only where maxLoad is 0.
    /// </summary>
    public static bool CheckServerLoad(IReadOnlyList<ContainerData> containers) =>
        containers.All(container => container.bubbles.Sum(item => item.weight) == container.maxLoad);

    private static IEnumerable<ContainerData> Filled(IEnumerable<ContainerData> all) => all.Where(container => container.bubbles.Count > 0);

    private static IEnumerable<BubbleData> Items(IEnumerable<ContainerData> all) => all.SelectMany(container => container.bubbles);
}
