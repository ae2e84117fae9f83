/*
 * Keeps scheduled objects in a queue sorted by due time, which DestroyDue empties up to the
 * present.
 */
namespace Lumarra.Engine;

/// <summary>Objects that wait for their destruction.</summary>
internal static class Graveyard
{
    /// <summary>
    /// Order breaks ties, so objects due at the same time go in the order of scheduling.
    /// </summary>
    private static readonly PriorityQueue<SceneObject, (double Due, long Order)> Doomed = new();
    private static long order;

    public static void Schedule(SceneObject thing, float delay) => Doomed.Enqueue(thing, (Time.Exact + delay, order++));

    public static void DestroyDue()
    {
        while (Doomed.TryPeek(out var thing, out var turn) && turn.Due <= Time.Exact)
        {
            // Taken out first, because destroy hooks may schedule more objects.
            Doomed.Dequeue();
            (thing as Entity)?.DestroyNow();
            (thing as Component)?.DestroyComponentNow();
        }
    }
}
