namespace Lumarra;

public static class ListExtensions
{
    /// <summary>The element after this one; the first after the last, and for one that the list lacks.</summary>
    public static T GetNextInCycle<T>(this IList<T> list, T element) => list[(list.IndexOf(element) + 1) % list.Count];
}
