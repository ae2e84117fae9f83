/*
 * Checks that going back from the fair to the main menu lets the garbage collector free the fair's
 * entities, components and camera views. Weak references to them are gathered while the fair is
 * running, and after the scene is left and a collection forced, none may be alive. The gathering
 * is done in methods that are not inlined, since a strong reference left in the test's frame would
 * keep its object alive.
 */
using System.Runtime.CompilerServices;

namespace Lumarra.Tests;

public sealed class MemoryJourneys
{
    [Fact]
    public void LeavingTheFairFreesEverythingInIt() => Sandbox.Game(game =>
    {
        game.ToMainMenu().StartNewGame(Profile.Mode.Pro).TakeControl().Seconds(5);
        var fair = WeakReferencesToTheFair();
        // Guards against a hollow pass: with few or no references the checks below would prove
        // little. Components count here too.
        Assert.True(fair.Count > 5000, $"only {fair.Count} entities in the fair");
        var views = WeakReferencesToTheViews();

        game.Press(Key.Escape).Click("Main menu", "Yes").Until(() => game.IsIn(MainMenuScene.Name)).Seconds(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers outlive the first collection; once those have run, the second
        // can free them and what they held.
        GC.Collect();
        var kept = fair.Where(entity => entity.IsAlive).Select(entity => entity.Target?.ToString()).Take(10).ToList();
        Assert.True(kept.Count == 0, $"still alive: {string.Join(", ", kept)}");
        Assert.DoesNotContain(views, view => view.IsAlive);
    }, GameLauncher.FirstScene);

    // The views of the fair's cameras, with the buffers that they filled, as the window gathers them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WeakReferencesToTheViews()
    {
        var frame = Graphics.Gather();
        return [.. Enumerable.Range(0, frame.ViewCount).Select(index => new WeakReference(frame[index]))];
    }

    // Outside the test's own frame, so that no local of the runtime's keeps an entity alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WeakReferencesToTheFair()
    {
        var found = new List<WeakReference>();
        foreach (var root in Scenes.Roots.Where(root => root.Scene == FairScene.Name))
        {
            Collect(root.Transform, found);
        }

        return found;

        static void Collect(Transform transform, List<WeakReference> found)
        {
            found.Add(new WeakReference(transform.Entity));
            foreach (var component in transform.Entity.Components)
            {
                found.Add(new WeakReference(component));
            }

            foreach (var child in transform.Children)
            {
                Collect(child, found);
            }
        }
    }
}
