namespace Lumarra.Engine;

public sealed partial class ParticleEmitter
{
    // Particles have numbers of their own, so that the graphics quality never changes what the game's rules draw.
    private static readonly Random Dice = new(1);

    private int nextVertex;

    public EmitterShape Shape { get; set; }

    public float Radius { get; set; } = 0.1f;

    /// <summary>How many degrees a particle's direction may stray from the up axis.</summary>
    public float ConeAngle { get; set; } = 20;

    /// <summary>On a ring, particles only start so many turns apart; at 0 they start anywhere.</summary>
    public float ArcSpread { get; set; }

    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>The mesh or skinned mesh renderer of <see cref="EmitterShape.Mesh"/>.</summary>
    public Renderer? ShapeSource { get; set; }

    /// <summary>Takes the mesh's vertices in turn, from the first whenever no particle is left, in place of at random.</summary>
    public bool TakesVerticesInOrder { get; set; }

    /// <summary>Emits at once, whether it plays or not.</summary>
    /// <param name="count">How many.</param>
    /// <param name="at">The shape's place in the world, when it is not the object's.</param>
    public void Emit(int count, Vector3? at = null)
    {
        if (Count == 0)
        {
            nextVertex = 0;
            ResetExtent();
        }

        for (var i = 0; i < count && Count < MaxParticles; i++)
        {
            var (offset, direction) = PickStart();
            var place = at is { } point ? point + Transform.DirectionToWorld(offset) : Transform.PointToWorld(offset);
            particles.Add(new Particle
            {
                Position = IsLocal ? Transform.PointToLocal(place) : place,
                Velocity = (IsLocal ? direction : Transform.DirectionToWorld(direction)) * Speed.Pick(Dice),
                Color = StartColors?.At(Dice.NextSingle()) ?? StartColor,
                Size = Size.Pick(Dice),
                Angle = Spin == default ? 0 : Dice.NextSingle() * MathF.Tau,
                Spin = float.DegreesToRadians(Spin.Pick(Dice)),
                Lifetime = MathF.Max(1e-3f, Lifetime.Pick(Dice)),
            });
            Extend(particles.Last);
        }
    }

    private static Vector3 AnyDirection(float degreesFromUp)
    {
        var y = float.Lerp(MathF.Cos(float.DegreesToRadians(degreesFromUp)), 1, Dice.NextSingle());
        return (AnyLevelDirection() * MathF.Sqrt(MathF.Max(0, 1 - (y * y)))) with { Y = y };
    }

    private static Vector3 AnyLevelDirection(float step = 0)
    {
        var turn = Dice.NextSingle();
        var (x, z) = float.SinCosPi((step > 0 ? turn - (turn % step) : turn) * 2);
        return new Vector3(x, 0, z);
    }

    private (Vector3 Offset, Vector3 Direction) PickStart()
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var outwards = AnyDirection(180);
                return (outwards * Radius * MathF.Cbrt(Dice.NextSingle()), outwards);
            case EmitterShape.Box:
                var inBox = new Vector3(Dice.NextSingle(), Dice.NextSingle(), Dice.NextSingle()) - new Vector3(0.5f);
                return (inBox * BoxSize, AnyDirection(ConeAngle));
            case EmitterShape.Ring:
                var level = AnyLevelDirection(ArcSpread);
                return (level * Radius, level);
            case EmitterShape.Mesh when SourceMesh() is { VertexCount: > 0 } mesh:
                var vertex = mesh.VertexAt(TakesVerticesInOrder ? nextVertex++ % mesh.VertexCount : Dice.Next(mesh.VertexCount));
                return (vertex.Position, vertex.Normal);
            default:
                return (AnyLevelDirection() * Radius * MathF.Sqrt(Dice.NextSingle()), AnyDirection(ConeAngle));
        }
    }

    private Mesh? SourceMesh() => ShapeSource.Live switch
    {
        SkinnedMeshRenderer skinned => skinned.Posed,
        MeshRenderer rigid => rigid.Mesh,
        _ => null,
    };
}
