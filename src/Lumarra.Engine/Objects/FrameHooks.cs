namespace Lumarra.Engine;

/// <summary>The components that are due a start hook or a per-frame hook, in the order in which they were enabled.</summary>
internal static class FrameHooks
{
    public static readonly HookList PhysicsStep = new(Hook.PhysicsStep);
    public static readonly HookList Update = new(Hook.Update);
    public static readonly HookList Animate = new(Hook.Animate);
    public static readonly HookList LateUpdate = new(Hook.LateUpdate);

    private static readonly Queue<Component> Unstarted = [];

    public static void Enlist(Component component, bool started)
    {
        if (!started)
        {
            Unstarted.Enqueue(component);
            return;
        }

        PhysicsStep.Add(component);
        Update.Add(component);
        Animate.Add(component);
        LateUpdate.Add(component);
    }

    public static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            component.Start();
        }
    }
}
