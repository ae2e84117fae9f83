/*
 * Builds the player's ship and the five rivals as templates. Both go through Chassis, which adds
 * the body, collider, engine sound, map marker, trackers and AiShip, and must run before anything
 * that looks these up. The player's ship then has its autopilot switched off and gains a
 * PlayerShip, its effects and the probe; a rival keeps the autopilot and gets a hull and weapons
 * that aim by themselves.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>The ships that race.</summary>
internal static class ShipTemplates
{
    // With these, a thrust of 1800 gives a speed of 189, and full steering 62 degrees a second.
    private const float Drag = 8;
    /// <summary>
    /// Drag and AngularDrag set the top speed and turning rate together with the thrust, so a
    /// change here alters the handling of all ships and calls for new thrust figures.
    /// </summary>
    private const float AngularDrag = 44;

    /// <summary>
    /// The order ranks the rivals: each place costs 35 of thrust, so the fifth has 140 less than
    /// the first. The lanes are all different, so that no two rivals follow the same line.
    /// </summary>
    private static readonly (Color Livery, float Lane)[] Field =
        [(Palette.Red, -7), (Palette.Lime, 14), (Palette.Violet, -21), (Palette.Gold, 7), (Palette.Pink, 21)];

    public static Template Player(PlayerObject owned, Color livery) => new($"Ships/{owned.playerName}/Ship_3_Game", root =>
    {
        root.Tag = PlayerController.PlayerTag;
        var ship = root.Add(new PlayerShip { wind = root.Wind(), windSize = new(0.14f, 0.28f) });
        ship.forceSound = root.Child("Edge hum").Add(new SoundSource
        {
            Clip = Sounds.HumLoop,
            Loop = true,
            PlayOnEnable = true,
            Volume = 0,
        });
        // Needs the finished component, since it writes the owned ship's data onto it.
        owned.AssignDataToPrefab(ship);
        // Chassis is evaluated before Require, so the tracker it adds is there to be found. Both
        // it and the AiShip are left on the ship but disabled, as the player steers.
        Chassis(root, RaceHud.PlayerMarker, lane: 0).Enabled = root.Require<WaypointProgressTracker>().Enabled = false;
        root.Add(new Cannon { firePoint = Muzzle(root, Sounds.Shot) });
        root.Add(new MissileLauncher { firePoint = Muzzle(root, Sounds.Missile) });
        PlayerEffects(root, livery);
        RoadProbe.Build(root);
    });

    /// <summary>Five rivals, each a little slower than the one before and in a lane of its own.</summary>
    public static List<Template> Rivals(float topThrust) => [.. Field.Select((rival, i) => new Template($"Ships/Rival {i + 1}", root =>
    {
        var ship = Chassis(root, RaceHud.RivalMarker, rival.Lane);
        var body = root.Child("Body");
        (ship.shipBody, ship.afterBurner) = (body.Transform, body.Hull(Hulls.Manta, rival.Livery, trail: 0.35f).Afterburner());
        (ship.normalThrust, ship.acceleration) = (topThrust - i * 35, 0.02f);
        // This is the engine sound that Chassis put on the root. Only the rivals' is given a place
        // in space.
        root.Require<SoundSource>().Carrying();

        var ships = LayerMask.Of(RaceLayers.Ships);
        // The mask covers the player and the rivals alike, as Chassis puts them all on this layer.
        // Aggressivity rises from 2 for the first rival to 6 for the last.
        root.Add(new AiCannon { firePoint = Muzzle(root, Sounds.Shot), aggressivity = 2 + i, detectLayers = ships, targetLayers = ships });
        root.Add(new AiMissileLauncher
        {
            firePoint = Muzzle(root, Sounds.Missile),
            aggressivity = 1,
            detectLayers = ships,
            targetLayers = ships,
        });
    }))];

    private static AiShip Chassis(Entity root, Template marker, float lane)
    {
        root.Layer = RaceLayers.Ships;
        root.Add(new SphereCollider { Radius = 3.2f, Friction = 0 });
        root.Add(new Body { Mass = 100, Drag = Drag, AngularDrag = AngularDrag, UsesGravity = false });
        root.Add(new SoundSource { Clip = Sounds.ShipLoop, Loop = true, PlayOnEnable = true });
        root.Add(new MinimapMarker { marker = marker });
        root.Add<DistanceTracker>();

        // Both are children, so they go ahead of the ship as it turns. The scanner is tilted 30
        // degrees down, towards the road; the way point is the tracker's target and what AiShip is
        // given to follow.
        var (scanner, wayPoint) =
            (root.Child("Scanner", Vector3.Forward * 6).Transform, root.Child("Way point", Vector3.Forward * 50).Transform);
        scanner.LocalEuler = new Vector3(30, 0, 0);
        root.Add(new WaypointProgressTracker { target = wayPoint, shift = lane });
        return root.Add(new AiShip { scanner = scanner, wayPoint = wayPoint });
    }

    /// <summary>
    /// Each weapon gets a muzzle of its own, with flash and sound on one entity. It lies 8 ahead,
    /// beyond the ship's radius of 3.2 plus a shot's 2.5, so a shot starts clear of the ship that
    /// fires it.
    /// </summary>
    private static Transform Muzzle(Entity ship, SoundClip sound)
    {
        var muzzle = ship.Child("Muzzle", Vector3.Forward * 8);
        muzzle.Blast(Palette.Cyan, count: 5, size: 1.2f);
        return muzzle.Add(new SoundSource { Clip = sound }).Carrying().Transform;
    }

    private static void PlayerEffects(Entity root, Color livery)
    {
        var lamp = root.Child("RoofLight");
        // Set to play on enable but added disabled, so it stays silent until the source is
        // enabled.
        lamp.Add(new SoundSource { Clip = Sounds.PumpLoop, Loop = true, PlayOnEnable = true, Volume = 0.5f, Enabled = false });
        root.Add(new ShipLightEffect { light = lamp.Add<Light>(), Height = 18, stepSize = 61 });
        root.Add(new ScoreShipEffect { scoreAudioSource = root.Child("Chime").Add(new SoundSource { Clip = Sounds.Beep }) });
        root.Add(new TurboEffect { sound = Sounds.Boost, audioSource = root.Child("Roar").Add<SoundSource>() });
        root.Add(new SparkOnCollision { Prefab = ShipEffects.Sparks, Layer = LayerMask.All, DestroyAfter = 0.7f });
        root.Add(new ShipLivery { color = livery });
        root.Add<PathSound>();
        // One skid point to each side, 4.2 from the middle.
        foreach (int side in (int[])[-1, 1])
        {
            root.Child("Skid point", Vector3.Right * side * 4.2f).Add(new WheelSkidNoWheelCollider { dist = 8 });
        }
    }
}
