/*
 * Sets up the player's ship, ties it to race and profile events, and hands it over when the race
 * ends. OnCreate spawns the model, OnStart applies the level's settings, and OnUpdate passes
 * control to the moves and the dash. At the finish AutoPilot switches on the AiShip and removes
 * this component, while the entity drives on.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>The player's ship. It must come before the disabled <see cref="AiShip"/> beside it, which takes over at the finish.</summary>
public sealed partial class PlayerShip : HoverShip
{
    public const string AfterburnerName = "Afterburner";

    public float turn;

    /// <summary>The seconds by which the thrust's direction trails the nose.</summary>
    public float drift;
    public SoundSource forceSound = null!;
    public ParticleEmitter wind = null!;

    private RaceShip? raceShip;
    private bool autoSpeed;
    private bool rebound;

    public PlayerShip() => maxTilt = 0.2f;

    public static PlayerShip? Instance { get => field.Live; private set; }

    public void OnRaceAutoAccelerateChanged(bool value) => autoSpeed = value;

    public override void Turbo_On()
    {
        base.Turbo_On();
        RacerCamera.Instance.Live?.SetTurboFOV();
    }

    public override void Turbo_Off()
    {
        base.Turbo_Off();
        RacerCamera.Instance.Live?.SetNormalFOV();
    }

    public override void WallHit(Vector3 hitPosition, float reduceThrust)
    {
        base.WallHit(hitPosition, reduceThrust);
        if (rebound)
        {
            // The given vector points into the wall, so its negative throws the ship back onto the
            // road.
            rigid.Push(-hitPosition * 5, PushMode.VelocityChange);
        }
    }

    public void AutoPilot()
    {
        inRace = false;
        // The pilot takes over this ship's thrust, which came from the player's choice of ship.
        // Its inRace is set by hand because the start event has already passed.
        var pilot = Require<AiShip>();
        (pilot.normalThrust, pilot.acceleration, pilot.inRace, pilot.Enabled) = (normalThrust, acceleration, true, true);
        var tracker = Require<WaypointProgressTracker>();
        tracker.Enabled = true;
        if (Entity.ActiveInTree)
        {
            tracker.StartTrack();
        }

        DestroyComponent();
    }

    public void createBody()
    {
        string name = Racing.GetShipName();
        // A missing robot and an empty path end the same way: no model, and normalThrust keeps its
        // earlier value. Code that uses raceShip has to allow for null.
        if (Robots.Instance.Get(name)?.raceTemplatePath is not { Length: > 0 } path)
        {
            Log.Error($"No Model specified for the skill: {name}");
            return;
        }

        raceShip = Assets.Spawn<RaceShip>(path, Entity);
        (shipBody, normalThrust) = (raceShip.Transform, Racing.GetThrust());
    }

    protected override void OnCreate()
    {
        // Must precede the search for the afterburner, which may sit in the model, and OnStart,
        // which copies normalThrust into thrust.
        createBody();
        base.OnCreate();
        afterBurner = Entity.FindDescendant(AfterburnerName)?.Get<ParticleEmitter>();
        Instance = this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RaceManager.OnRaceOver += AutoPilot;
        Profile.OnRaceAutoAccelerateChanged += OnRaceAutoAccelerateChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RaceManager.OnRaceOver -= AutoPilot;
        Profile.OnRaceAutoAccelerateChanged -= OnRaceAutoAccelerateChanged;
        EndDash();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var level = GameManager.Instance!.selectedLevel;
        (autoSpeed, rebound) = (Profile.RaceAutoAccelerate, level.sideWallRebound);
        // Has to follow the base call, which sets the game-wide hover settings that a level may
        // replace.
        hover = level.useLocalSetup ? level.hover : hover;
        wind.Speed = 0;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        lastPlayedElapsed += Time.Delta;
        if (GameManager.IsPaused)
        {
            return;
        }

        // Opens the moves shortly before the start; hops still wait for inRace.
        if (RaceManager.Instance!.startDelay < 1)
        {
            ReadMoves();
        }

        UpdateDash();
    }

    /// <summary>
    /// AutoPilot destroys this component but not the entity, so the sound has to be removed
    /// explicitly.
    /// </summary>
    protected override void OnDestroy() => Get<PathSound>()?.DestroyComponent();
}
