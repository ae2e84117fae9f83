/*
 * Builds the beam as a chain of straight stretches, each starting where an optic passed the last
 * one on. OnLateUpdate calls Trace only when the sum of the watched versions differs from the last
 * one traced. Trace links the stretches through directChild, by which others follow the beam.
 * Stretches are kept and reused, so their contents change from trace to trace.
 */
namespace Lumarra;

/// <summary>Shines a beam along its forward axis, and traces it again whenever one of the things that it watches has moved.</summary>
public sealed class LaserEmitter : Component
{
    /// <summary>
    /// Ends a trace that facing mirrors would otherwise carry on without limit.
    /// </summary>
    private const int MostStretches = 24;

    /// <summary>The first stretch. The others are copies of its object, line renderer included.</summary>
    public LaserBeam beam = null!;

    public List<Transform> watched = [];
    public float reach = 10;

    /// <summary>The beam's colour at the powers 1, 2, 3 and so on.</summary>
    public List<Color> colors = [Color.Red];

    private readonly List<LaserBeam> stretches = [];
    /// <summary>
    /// Null until the first trace, so that one takes place even if the sum is 0.
    /// </summary>
    private uint? tracedVersion;

    protected override void OnLateUpdate()
    {
        uint version = 0;
        foreach (var thing in watched)
        {
            version += thing.Version;
        }

        if (version != tracedVersion)
        {
            tracedVersion = version;
            Trace();
        }
    }

    private void Trace()
    {
        Ray? next = new Ray(Transform.Position, Transform.Forward);
        float power = beam.power;
        int count = 0;
        for (; next is { } ray && count < MostStretches; count++)
        {
            bool hits = Physics.CastRay(ray, out var hit, reach, LayerMask.Of(LaserSystem.Layer), triggers: true);
            var optic = hits ? hit.Entity.Get<LaserOptic>() : null;
            next = optic?.Pass(ray, hit);

            var stretch = Stretch(count);
            (stretch.power, stretch.hitGO) = (power, hits ? hit.Entity : null);
            // With a way on, the stretch ends where the next begins, which for a mirror is on its
            // plane and not on its collider.
            stretch.intPos = next?.Origin ?? (hits ? hit.Point : ray.At(reach));
            Draw(stretch, ray.Origin);
            // Added after the stretch is stored, so it counts from the next one: power 1 meeting
            // an optic that adds 1 goes on as 2.
            power += optic?.addedPower ?? 0;
        }

        // With five stretches made and a count of 3, the third ends the chain and the last two are
        // hidden.
        for (int i = 0; i < stretches.Count; i++)
        {
            stretches[i].Entity.Active = i < count;
            stretches[i].directChild = i + 1 < count ? stretches[i + 1] : null;
        }
    }

    private LaserBeam Stretch(int index)
    {
        if (index == stretches.Count)
        {
            var stretch = index == 0 ? beam : beam.Entity.Clone().Require<LaserBeam>();
            stretch.Transform.SetParent(Transform);
            stretches.Add(stretch);
        }

        return stretches[index];
    }

    private void Draw(LaserBeam stretch, Vector3 from)
    {
        var line = stretch.Require<LineRenderer>();
        line.SetPoints(from, stretch.intPos);
        // Power 1 takes index 0, and powers past the list take the last colour. The list needs at
        // least one entry.
        line.StartColor = line.EndColor = colors[Math.Clamp((int)stretch.power - 1, 0, colors.Count - 1)];
    }
}
