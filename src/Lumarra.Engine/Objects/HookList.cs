/*
 * Calls one hook on its live members and compacts the list in the same pass.
 */
namespace Lumarra.Engine;

/// <summary>The components that override one per-frame hook. Disabled ones drop out during the next pass.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> members = [];

    public void Add(Component component)
    {
        // The Listed bit stops a second entry when a component is disabled and enabled again
        // between passes.
        if (component.Has(hook) && (component.Listed & hook) == 0)
        {
            component.Listed |= hook;
            members.Add(component);
        }
    }

    public void CallAll()
    {
        FrameHooks.StartNewcomers();
        // Fixed before the loop, so a component that a hook adds waits for the next pass.
        int count = members.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = members[i];
            if (component.IsLive)
            {
                members[kept++] = component;
                component.Call(hook);
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        // With A, B, C and B disabled, C moves to index 1, kept is 2 and one leftover entry goes.
        members.RemoveRange(kept, count - kept);
    }
}
