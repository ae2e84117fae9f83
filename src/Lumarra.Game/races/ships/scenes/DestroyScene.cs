/*
 * Spreads the destruction of listed objects over Period seconds, then frees unused memory. An item
 * may hold an entity, a name or both.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>Destroys objects one by one over a period, so that no single frame pays for all.</summary>
public sealed class DestroyScene : Component
{
    public float Period;
    public List<DestroyItem> ToDestroyItems = [];

    protected override void OnStart() => Run(CleanUp());

    private Steps CleanUp()
    {
        foreach (var item in ToDestroyItems)
        {
            item.gameObject.Live?.Destroy();
            if (item.name.Length > 0)
            {
                DestroyNamed(item.name);
            }

            // With a Period of 6 and 3 items, each is followed by a 2 second wait. An empty list
            // skips the loop, so nothing is divided by zero.
            yield return Wait.Seconds(Period / ToDestroyItems.Count);
        }

        UnusedMemory.Free();
    }

    private static void DestroyNamed(string name)
    {
        if (Find.Named(name) is { } found)
        {
            found.Destroy();
        }
        else
        {
            // A missing name is logged and the clean-up goes on.
            Log.Error("not able to find " + name);
        }
    }

    public sealed record DestroyItem(Entity? gameObject = null, string name = "");
}
