namespace Lumarra;

/// <summary>Sends a pulse of particles along the trail, node after node, then waits and sends the next.</summary>
public sealed class PathTrailParticles : Component
{
    public PathDirectionTrail pathDirectionTrail = null!;

    /// <summary>An emitter that emits only when told to.</summary>
    public Template particleSystem = null!;

    public float _pathDuration = 10;
    public float _waitDuration = 10;

    /// <summary>Particles per second of a pulse; at 0 there is none.</summary>
    public int _emissionRate = 10;

    private readonly List<PartsSystemCleanup> PartsSystemsCleaups = [];
    private List<ParticleEmitter> ParticleSystems = [];
    private float time;
    private int nextNode;

    protected override void OnStart()
    {
        ParticleSystems = pathDirectionTrail.nodes.ConvertAll(node => particleSystem.Spawn<ParticleEmitter>(node.Entity));
        foreach (var system in ParticleSystems)
        {
            PartsSystemsCleaups.AddRange(system.GetAllInChildren<ParticleEmitter>().ConvertAll(emitter => new PartsSystemCleanup(emitter)));
        }
    }

    protected override void OnUpdate()
    {
        foreach (var cleanup in PartsSystemsCleaups)
        {
            cleanup.Cleanup();
        }

        time += Time.Delta;
        if (_emissionRate == 0 || time >= _pathDuration + _waitDuration)
        {
            (time, nextNode) = (0, 0);
            return;
        }

        float perNode = _pathDuration / ParticleSystems.Count;
        while (nextNode < ParticleSystems.Count && time >= nextNode * perNode)
        {
            ParticleSystems[nextNode++].Emit(Maths.RoundToInt(perNode * _emissionRate + 0.5f));
        }
    }

    /// <summary>Keeps an emitter's particles near their node, so that the pulse reads as running along the trail.</summary>
    public sealed class PartsSystemCleanup(ParticleEmitter emitter)
    {
        public ParticleEmitter Emitter => emitter;

        public float radius { get; } = MathF.Max(0.2f, 2 * emitter.Radius);

        public void Cleanup() => emitter.EndBeyond(radius);
    }
}
