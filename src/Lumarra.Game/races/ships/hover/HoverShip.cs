/*
 * Keeps a ship over the road and turns its thrust into sound and exhaust. A subclass calls
 * FindRoad in its physics step to refresh closestPoint, then BendToRoad with either MoveAbove or
 * Accelerate to hold its height. Pads and hits change thrust, accel or thrustForce from outside,
 * and the subclass moves thrustForce towards thrust. OnCreate gathers the ship's own components;
 * OnStart then needs a Graph and a GameManager to exist.
 */
namespace ZV.Race;

/// <summary>What the player's ship and its rivals share: finding the road, a thrust that blends to its target, and the engine.</summary>
public abstract class HoverShip : Component, IShip
{
    public const float TurboFactor = 1.3f;
    private const float RescueHeight = 5;

    /// <summary>Whether the root's collider serves, rather than the mesh colliders below it.</summary>
    public bool usePrimitiveCollider = true;
    public float acceleration = 0.01f;
    public float normalThrust = 1500;
    public float turboThrust;
    public float turboTime = 2.5f;
    public float turboAcceleration = 0.1f;
    public float maxTilt;
    public float minVolume = 0.1f;
    public float maxVolume = 0.6f;
    public float minPitch = 0.3f;
    public float maxPitch = 0.8f;
    public float minParticleSpeed = 4;
    public float maxParticleSpeed = 16;
    public Transform? shipBody;
    public ParticleEmitter? afterBurner;

    private SoundSource engine = null!;
    private RacePosition standing = null!;

    public bool inRace { get; set; }

    /// <summary>What <see cref="thrustForce"/> tends to, by the share <see cref="accel"/> in each step.</summary>
    public float thrust { get; protected set; }

    public float thrustForce { get; protected set; }
    public float accel { get; protected set; }
    public Graph.EdgePoint closestPoint { get; } = new();

    protected Body rigid { get; private set; } = null!;
    protected Graph graph { get; private set; } = null!;
    protected HoverSettings hover { get; set; } = null!;

    public void StartRace() => inRace = true;

    public virtual void Turbo_On()
    {
        (thrust, accel) = (turboThrust, turboAcceleration);
        EndTurboAfter(turboTime);
    }

    public virtual void Turbo_Off() => (thrust, accel) = (normalThrust, acceleration);

    /// <summary>
    /// Cuts the present force and leaves its target alone, so the ship can work its way back to
    /// full thrust.
    /// </summary>
    public virtual void WallHit(Vector3 hitPosition, float reduceThrust) => thrustForce *= reduceThrust;

    /// <summary>
    /// A cap rather than a cut: with a normal thrust of 1500, a force of 1500 drops to 750 and one
    /// of 600 stays.
    /// </summary>
    public void CannonHit() => thrustForce = MathF.Min(thrustForce, 0.5f * normalThrust);

    public virtual void MissileHit() => (thrustForce, rigid.Velocity) = (0, Vector3.Zero);

    public void SetColliders()
    {
        Get<Collider>()?.Enabled = usePrimitiveCollider;
        GetAllInChildren<MeshCollider>().ForEach(hull => hull.Enabled = !usePrimitiveCollider);
    }

    protected override void OnCreate() => (rigid, engine, standing) = (Require<Body>(), Require<SoundSource>(), GetOrAdd<RacePosition>());

    protected override void OnEnable() => RaceManager.OnRaceStart += StartRace;

    protected override void OnDisable() => RaceManager.OnRaceStart -= StartRace;

    protected override void OnStart()
    {
        // Comes after OnCreate, where PlayerShip spawns its model, so that mesh colliders in the
        // model are found too.
        SetColliders();
        (thrust, accel) = (normalThrust, acceleration);
        (graph, hover) = (Find.First<Graph>()!, GameManager.Instance!.hover);
    }

    protected override void OnUpdate()
    {
        if (GameManager.IsPaused)
        {
            return;
        }

        // Turbo thrust is the full scale: a force of 1500 against a turbo thrust of 3000 gives
        // 0.5, and with the default range a volume of 0.35.
        float effort = thrustForce / turboThrust;
        (engine.Volume, engine.Pitch) = (Maths.Blend(minVolume, maxVolume, effort), Maths.Blend(minPitch, maxPitch, effort));
        afterBurner.Live?.Speed = Maths.Blend(minParticleSpeed, maxParticleSpeed, effort);
    }

    protected void EndTurboAfter(float seconds)
    {
        // Drops the end still pending from an earlier turbo. With 2.5 seconds each, pads at 0 and
        // 2 seconds end the turbo at 4.5, not at 2.5.
        CancelCalls(Turbo_Off);
        CallAfter(seconds, Turbo_Off);
    }

    /// <summary>Finds the road below. A ship that has lost it is put back over the nearest point.</summary>
    protected bool FindRoad(out RoadHit hit)
    {
        bool found = graph.Raycast(Transform.Position, -Transform.Up, out hit, closestPoint);
        if (!found)
        {
            Transform.SetPose(closestPoint.Transform(Vector3.Up * RescueHeight), closestPoint.Rotation);
        }

        // Measured after a rescue has moved the ship, so it fits the new position. Positive is
        // right of the road's heading.
        standing.SideDistance = Vector3.Dot(Transform.Position - closestPoint.Position, closestPoint.Rotation * Vector3.Right);
        return found;
    }

    /// <summary>
    /// The heading is flattened onto the road's plane first, so the ship keeps its direction while
    /// its up turns towards the road's normal.
    /// </summary>
    protected void BendToRoad(Vector3 heading, Vector3 normal) =>
        rigid.TurnTo(Quaternion.BlendLinear(rigid.Rotation, Quaternion.Look(heading.OnPlane(normal), normal), hover.bendFactor));

    protected void MoveAbove(Vector3 ground) =>
        rigid.MoveTo(Vector3.Blend(rigid.Position, ground + Transform.Up * hover.hoverHeight, hover.hoverFactor));

    protected void Accelerate(Vector3 amount) => rigid.Push(amount, PushMode.Acceleration);
}
