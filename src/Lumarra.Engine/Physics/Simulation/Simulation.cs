using Jitter2;

namespace Lumarra.Engine;

/// <summary>Owns the physics world and steps it, on the calling thread and the same way on every run.</summary>
internal static class Simulation
{
    private static readonly List<ISimulated> changed = [];
    private static readonly TouchTracker touches = new();

    public static World World { get; } = CreateWorld();

    public static List<Body> Bodies { get; } = [];

    /// <summary>The scenery and kinematic bodies that have moved since the last step.</summary>
    public static List<Actor> Driven { get; } = [];

    public static Dictionary<ulong, Collider> ShapeOwners { get; } = [];

    public static void Queue(ISimulated component) => changed.Add(component);

    /// <summary>Brings the world up to date with the scene.</summary>
    public static void Flush()
    {
        if (changed.Count == 0)
        {
            return;
        }

        for (int i = 0; i < changed.Count; i++)
        {
            try
            {
                changed[i].CatchUp();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, changed[i]);
            }
        }

        changed.Clear();
    }

    /// <summary>Comes before the components' physics hooks.</summary>
    public static void BeginStep()
    {
        Flush();
        foreach (var body in Bodies)
        {
            body.BeginStep();
        }
    }

    public static void Step(float step)
    {
        Flush();
        foreach (var body in Bodies)
        {
            body.HandOverMotion(step);
        }

        for (int i = Driven.Count - 1; i >= 0; i--)
        {
            if (!Driven[i].BeginDrive(step))
            {
                Driven.RemoveAt(i);
            }
        }

        World.Step(step, multiThread: false);

        foreach (var actor in Driven)
        {
            actor.EndDrive();
        }

        foreach (var body in Bodies)
        {
            body.TakeBackMotion();
        }

        Flush();
        foreach (var body in Bodies)
        {
            TouchFinder.FindContacts(body.Actor, touches);
            TouchFinder.FindTriggers(body.Actor, touches);
        }

        touches.Report();
    }

    /// <summary>Shows the bodies at a fraction of the way through their last step.</summary>
    public static void Interpolate(float fraction)
    {
        Flush();
        foreach (var body in Bodies)
        {
            body.Interpolate(fraction);
        }
    }

    private static World CreateWorld()
    {
        var world = new World { BroadPhaseFilter = new PairFilter(), SolverIterations = (8, 4), CcdRelaxationFactor = 1 };
        world.DynamicTree.Filter = PairFilter.MayEverCollide;
        world.PreSubStep += _ => RemoveFriction();
        return world;
    }

    // The library takes the larger of two frictions, which leaves no way to say that a body slides.
    private static void RemoveFriction()
    {
        foreach (var body in Bodies)
        {
            if (!body.Actor.IsSlippery)
            {
                continue;
            }

            foreach (var arbiter in body.Actor.Rigid.Contacts)
            {
                arbiter.Handle.Data.Friction = 0;
            }
        }
    }
}
