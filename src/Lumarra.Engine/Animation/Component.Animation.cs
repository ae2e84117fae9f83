namespace Lumarra.Engine;

public abstract partial class Component
{
    /// <summary>Each frame, how far the entity's <see cref="StateAnimator"/> means it to travel. Moving it is up to this hook.</summary>
    protected virtual void OnRootMotion(Vector3 displacement) { }

    /// <summary>The engine's own animation stage, between routines and the late update.</summary>
    internal virtual void OnAnimate() { }

    private protected void DeliverRootMotion(Vector3 displacement)
    {
        var components = Entity.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive && components[i].Has(Hook.RootMotion))
            {
                Log.Guard(static call => call.Receiver.OnRootMotion(call.displacement), (Receiver: components[i], displacement));
            }
        }
    }
}
