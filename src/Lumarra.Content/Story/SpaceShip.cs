/*
 * Builds the ship twice from one mesh: as a thing to collect on its pad, and as the model that
 * flies in the launch cut scene. Reaching the first calls OnSpaceShipCollected; the second is kept
 * in the story's mobilityCutScene. The clip finds its parts by the names of their entities, so
 * these must match.
 */
namespace Lumarra.Content;

/// <summary>The ship that the last chapter builds: on its pad to be boarded, and again in the cut scene of its launch.</summary>
internal static class SpaceShip
{
    // The story leaves one clip's length after boarding, and the cut scene spends its first seconds fading.
    private const float Seconds = 9;

    private static readonly Vector3 Pad = Spots.SpaceShip.Position;
    private static readonly Viewpoint View = Viewpoints.ShipLaunch;

    /// <summary>
    /// The camera keeps its place and only turns upwards. The flame lights at 0.4 seconds, the ship
    /// leaves the pad at 1 and then gathers speed: at 5 seconds, half of its climb's time, it is a
    /// quarter of the way up, 17.5 of 70.
    /// </summary>
    private static readonly Clip Launch = new Clip("Launch", Seconds)
        .Fly(
            StoryCutScene.Camera,
            (0, View.Position, View.Target),
            (2, View.Position, Pad + Vector3.Up * 5),
            (Seconds, View.Position, Pad + Vector3.Up * 46))
        .Move("Ship", (0, Pad), (1, Pad), (Seconds, Pad + Vector3.Up * 70, Ease.InQuad))
        .Show("Ship/Flame", (0, false), (0.4f, true))
        .Call<ClipPlayer>(0.4f, _ => Audio.Play(Sounds.Boost))
        .Call<ClipPlayer>(3, _ => Audio.Play(Sounds.Fanfare));

    /// <summary>
    /// The points are radius and height. Body and nose share the point (1.15, 5.4), so they meet
    /// without a gap, and radius 0 closes the tip.
    /// </summary>
    private static readonly SceneLocal<Mesh> SceneHull = new(() => Mesh.Build("Space ship", m =>
    {
        m.Lathe(Palette.White.Glossy(), default, [new(0.8f, 1.2f), new(1.35f, 2.4f), new(1.45f, 3.8f), new(1.15f, 5.4f)], 24);
        m.Lathe(Palette.Coral.Glossy(), default, [new(1.15f, 5.4f), new(0.7f, 6.4f), new(0, 7.3f)], 24);
        m.Cone(Palette.Slate, new(0, 0.6f, 0), 0.95f, 0.7f, 0.6f).Torus(Palette.Gold.Glossy(), new(0, 2.4f, 0), 1.35f, 0.1f);
        // Each quarter turn adds a fin and a window. At height 4.2 the hull's radius is about
        // 1.375, so a window set at 1.3 sits slightly sunk in the wall.
        foreach (int fin in m.Around(4))
        {
            m.Plate(Palette.Teal.Glossy(), default, [new(0.9f, 1.4f), new(2.4f, 0), new(2.4f, 1.6f), new(1.3f, 3.2f)], 0.2f);
            using (m.Along(new(0, 4.2f, 1.3f), Vector3.Forward))
            {
                m.Torus(Palette.Gold.Glossy(), default, 0.46f, 0.1f).Dome(Palette.Cyan.Glowing(), default, 0.44f, 0.2f);
            }
        }
    }));

    private static Mesh Hull => SceneHull.Value;

    public static void Build(FairContext fair)
    {
        var story = fair.Story;
        var ship = story.spaceShip = fair.Add("Space ship", Spots.SpaceShip);
        ship.Model("Hull", Hull);
        ship.Add(new SphereCollider { IsTrigger = true, Radius = 3.5f, Center = Vector3.Up });
        ship.Add<CollectableItem>().onCollectedEvent.Add(_ => story.OnSpaceShipCollected());
        ship.OnMap(Icons.Rocket, Palette.Coral);

        var launch = story.mobilityCutScene = fair.CutScene(Launch);
        launch.Require<GenericCutScene>().returnToPlayerCamera = false;
        // The player's robot is hidden as the launch starts, so that it is not seen standing by
        // the pad.
        launch.Require<GenericCutScene>().onStart.Add(fair.Need<PlayerController>().HideRenderers);
        // The flame is a child of the ship, so it rises with it, and the clip reaches it as
        // "Ship/Flame".
        launch.Model("Ship", Hull, Pad).Child("Flame", Vector3.Up * 0.6f).Hidden().Add(new ParticleEmitter
        {
            Rate = 220,
            Material = Material.Spark,
            Shape = EmitterShape.Sphere,
            Speed = (0.5f, 2),
            Lifetime = 0.9f,
            Size = 1.6f,
            StartColor = Palette.Orange,
            Acceleration = Vector3.Down * 14,
        });
    }
}
