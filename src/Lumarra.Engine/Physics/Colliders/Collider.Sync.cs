/*
 * Keeps a collider's shapes attached to the right actor: that of its body, or one of its own when
 * it is scenery. Enabling, disabling, moving and reshaping only queue it; CatchUp then detaches,
 * rebuilds or just moves it. Navigation is told of the space that scenery leaves and the space
 * that it takes.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumarra.Engine;

// Changes only queue the collider. It catches up before the next query or step, so building a scene costs no physics.
public abstract partial class Collider : ISimulated
{
    private static int lastId;

    private Action? onMoved;
    private Placement placement;
    private bool isQueued;
    private bool isStale;

    /// <summary>New for each spell of being enabled, so that a trigger switched off and on reports its bodies again.</summary>
    internal int Id { get; private set; }

    internal List<RigidBodyShape> Shapes { get; } = [];

    internal Actor? Actor { get; private set; }

    /// <summary>Whether paths lead round or over this collider.</summary>
    internal bool ShapesPaths { get; private set; }

    protected override void OnEnable()
    {
        Id = ++lastId;
        Transform.Moved += onMoved ??= Queue;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Id = 0;
        Transform.Moved -= onMoved;
        Invalidate();
    }

    internal void Invalidate()
    {
        isStale = true;
        // A collider that is off but still has an actor must be queued too, so that CatchUp
        // detaches it.
        if (IsLive || Actor is not null)
        {
            Queue();
        }
    }

    internal JBoundingBox WorldBox()
    {
        // Starts inside out, so the first merge gives the first shape's box. Without shapes it
        // stays so, which is why callers check the count.
        var box = JBoundingBox.SmallBox;
        foreach (var shape in Shapes)
        {
            box = JBoundingBox.CreateMerged(box, shape.WorldBoundingBox);
        }

        return box;
    }

    void ISimulated.CatchUp()
    {
        isQueued = false;
        if (!IsLive)
        {
            Detach();
            return;
        }

        var body = Body;
        var current = Placement.Of(Transform, body?.Transform ?? Transform);
        // The placement is relative to the body, so a collider that moves along with its body
        // needs no rebuild.
        if (isStale || !ReferenceEquals(Actor?.Body, body) || !current.IsCloseTo(placement))
        {
            Detach();
            Attach(body, current);
        }
        else if (body is null)
        {
            // Told twice, before and after the move, because both the old and the new box change
            // the paths.
            TellNavigation();
            Actor!.Follow(Pose.Of(Transform));
            TellNavigation();
        }
    }

    private void Queue()
    {
        if (!isQueued)
        {
            Simulation.Queue(this);
        }

        isQueued = true;
    }

    private void Attach(Body? body, in Placement current)
    {
        isStale = false;
        placement = current;
        Build(placement, Shapes);
        Actor = body?.Actor ?? new Actor(null, Pose.Of(Transform));
        Actor.Add(this);
        ShapesPaths = body is null && (!IsTrigger || KeepsPathsOut) && !GetInParents<NavAgent>().Exists;
        TellNavigation();
    }

    private void Detach()
    {
        if (Actor is null)
        {
            return;
        }

        // Must come before the shapes are cleared, as the box is made from them.
        TellNavigation();
        Actor.Remove(this);
        Actor = null;
        Shapes.Clear();
    }

    private void TellNavigation()
    {
        if (ShapesPaths && Navigation.HasGround && Shapes.Count > 0)
        {
            Navigation.Grid.Forget(WorldBox());
        }
    }
}
