using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Lumarra.Engine;

/// <summary>Decides which shapes the solver keeps apart.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    /// <summary>Asked once, when two shapes come near: it may depend only on what rebuilds a shape when it changes.</summary>
    public static bool MayEverCollide(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        return a.RigidBody != b.RigidBody && !a.Collider.IsTrigger && !b.Collider.IsTrigger
            && (a.Collider.Actor!.HasBody || b.Collider.Actor!.HasBody);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        return (a.RigidBody!.MotionType == MotionType.Dynamic || b.RigidBody!.MotionType == MotionType.Dynamic)
            && MayEverCollide(a, b) && Physics.LayersCollide(a.Collider.Entity.Layer, b.Collider.Entity.Layer);
    }
}
