/*
 * Carries a shot from the muzzle to its hit and back to its pool. Fire resets and launches it,
 * OnPhysicsStep holds it above the road and counts its life, and OnTriggerEnter ends the flight
 * through Burst. Subclasses decide what a hit does, which pool takes the shot back and how it
 * steers. The collider's Enabled doubles as the flag for being in flight.
 */
namespace ZV.Race;

/// <summary>A pooled shot that skims the road. Its collider is a trigger, so that it never shoves what it hits.</summary>
public abstract class Projectile : Component
{
    private const float RoadReach = 16;

    public LayerMask hitLayers;
    public Renderer mesh = null!;
    public int flySpeed = 250;
    public int maxSpeed = 400;
    public float flyTime = 2;
    public ParticleEmitter impactFX = null!;
    public SoundSource impactSoundFX = null!;

    private Collider fuse = null!;
    private float lifeTime;
    private Action? returnLater;

    protected Body rigid { get; private set; } = null!;
    protected Entity? owner { get; private set; }

    private float FXduration => MathF.Max(impactFX.Duration, impactSoundFX.Clip?.Length ?? 0);

    public virtual void Fire(Transform fPoint, float speed, Entity own)
    {
        Transform.SetPose(fPoint.Position, fPoint.Rotation);
        (lifeTime, owner) = (0, own);
        // Has to come before the push, which its Halt would cancel.
        SetFlying(true);
        // The ship's speed adds to flySpeed up to maxSpeed: 100 gives 350, and 200 gives 400
        // rather than 450.
        rigid.Push(fPoint.Forward * Maths.Clamp(flySpeed + speed, flySpeed, maxSpeed), PushMode.VelocityChange);
    }

    public void InstantReturn()
    {
        SetFlying(false);
        ReturnToPool();
    }

    protected abstract void Strike(IShip ship);

    protected abstract void ReturnToPool();

    /// <summary>The way to fly on.</summary>
    protected virtual Vector3 Steer() => Transform.Forward;

    protected virtual void SetFlying(bool flying)
    {
        fuse.Enabled = mesh.Enabled = flying;
        rigid.Halt();
        StopRoutines();
    }

    protected override void OnCreate() => (rigid, fuse) = (Require<Body>(), Require<Collider>());

    protected override void OnPhysicsStep()
    {
        if (!fuse.Enabled)
        {
            return;
        }

        // With no road within reach below, the shot is left to fly as it was, and Steer is not
        // asked.
        if (Physics.CastRay(new Ray(Transform.Position, -Transform.Up), out var road, RoadReach, RaceManager.Instance!.roadLayer))
        {
            rigid.TurnTo(Quaternion.Look(Steer().OnPlane(road.Normal), road.Normal));
            rigid.MoveTo(road.Point + road.Normal * GameManager.Instance!.hover.hoverHeight);
        }

        lifeTime += Time.PhysicsStep;
        if (lifeTime >= flyTime)
        {
            InstantReturn();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!fuse.Enabled || other.IsTrigger || other.Transform.Root.Entity == owner)
        {
            return;
        }

        // Scenery, which has no body, ends the shot without a strike; a body that is not a ship on
        // hitLayers does not end it.
        if (!other.Body.Exists)
        {
            Burst();
        }
        else if (hitLayers.ContainsObjectLayer(other.Entity) && other.Get<IShip>() is { } ship)
        {
            Burst();
            Strike(ship);
        }
    }

    private void Burst()
    {
        // Turns the collider off, so that no second hit lands while the effects play out. The
        // entity goes back to the pool only after the longer of them.
        SetFlying(false);
        impactFX.Play();
        impactSoundFX.Play();
        CallAfter(FXduration, returnLater ??= InstantReturn);
    }
}
