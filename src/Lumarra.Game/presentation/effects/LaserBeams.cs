/*
 * Works out in each update how many particles are due, emits them at the current child of the
 * path, and then moves the path location on. A location from 0 to 1 walks the children, and
 * anything above 1 is the wait before the next round. OnStart disables the component when a link
 * it needs is missing, so the later steps rely on the emitter and the path being there.
 */
namespace Lumarra;

/// <summary>Emits particles from a place that walks along the children of <see cref="emitPlace"/>, in real time.</summary>
public sealed class LaserBeams : Component
{
    public ParticleEmitter? particleSystem;
    public SkinnedMeshRenderer[] skinnedMeshRenderers = [];
    public Transform? emitPlace;
    public float _pathLocation;
    public float _pathDuration = 10;
    public float _emissionRate = 10;
    public float _waitDuration;
    public float _meshDuration;
    public bool randomSpawnPlace;

    private float _timeDelta;
    private float lastTime;

    protected override void OnStart()
    {
        particleSystem = particleSystem.Live ?? Get<ParticleEmitter>();
        string? fault = !particleSystem.Exists ? "Link particles system to this Component"
            : !emitPlace.Exists ? "Link emit place to this Component"
            : emitPlace.Children.Length == 0 ? "Add children to emit place"
            : null;
        if (fault is not null)
        {
            Log.Error(fault);
            Enabled = false;
        }
    }

    protected override void OnUpdate()
    {
        float passed = Time.Real - lastTime;
        (_waitDuration, _pathDuration) = (Math.Max(0, _waitDuration), Math.Max(0.1f, _pathDuration));
        int due = Maths.FloorToInt(_emissionRate * (passed + _timeDelta));
        // Carries the time that did not fill a particle: at a rate of 10, 0.25 seconds gives 2
        // particles and leaves 0.05. Without this, high frame rates would round down to none. A
        // rate of 0 carries nothing.
        _timeDelta = _emissionRate > 0 ? passed + _timeDelta - due / _emissionRate : 0;
        // Particles due during the wait are dropped, not saved up.
        if (due > 0 && _pathLocation <= 1)
        {
            Emit(due, PathPoint());
        }

        // Measured in path lengths: a wait of 5 on a path of 10 makes a round 1.5 long.
        float round = _waitDuration / _pathDuration + 1;
        _pathLocation += passed / _pathDuration;
        if (_pathLocation > round)
        {
            _pathLocation %= round;
        }

        lastTime = Time.Real;
    }

    private Vector3 PathPoint()
    {
        var points = emitPlace!.Children;
        int index = randomSpawnPlace ? Rng.Range(0, points.Length) : Maths.FloorToInt(points.Length * _pathLocation);
        // With 4 children, 0.6 gives index 2. A location of exactly 1 would give 4, which the
        // clamp brings back to the last child.
        return points[Math.Clamp(index, 0, points.Length - 1)].Position;
    }

    private void Emit(int count, Vector3 at)
    {
        var emitter = particleSystem!;
        if (skinnedMeshRenderers.Length > 0)
        {
            // Without a mesh duration the first active renderer is the shape; otherwise they take
            // turns by real time, active or not.
            emitter.ShapeSource = _meshDuration <= 0
                ? Array.Find(skinnedMeshRenderers, static shape => shape.Exists && shape.Entity.ActiveInTree)
                : skinnedMeshRenderers[Maths.FloorToInt(Time.Real / _meshDuration) % skinnedMeshRenderers.Length];
        }

        // An emitter that is shaped by a mesh must not emit while it has none.
        emitter.IsEmitting = emitter.Shape != EmitterShape.Mesh || emitter.ShapeSource.Exists;
        if (emitter.IsEmitting)
        {
            emitter.Emit(count, at);
        }
    }
}
