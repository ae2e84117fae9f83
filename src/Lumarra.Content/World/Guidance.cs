/*
 * Leads the player to the objective with a trail on the ground and a marker in the world. Build
 * makes the trail with its sparks, has Marker assemble the world target, provides both as one
 * Guidance, and then adds the two HUD buttons. It needs the HUD, the player and the map controller
 * from the context, and the controller must already have its teleport path, so the map is built
 * earlier.
 */
namespace Lumarra.Content;

/// <summary>The trail and the world target that lead to the objective, and the HUD's buttons for the trail and the short teleport.</summary>
public sealed record Guidance(PathDirectionTrail Trail, WorldTarget Target)
{
    /// <summary>
    /// The picture is grey and white, so the gold tint colours it and leaves the rim darker than
    /// the middle.
    /// </summary>
    private static readonly Template Chevron = new("Chevron", node => node.Card("Look", Cards.Flat, ChevronLook, 1.1f).Color = Theme.Gold);

    /// <summary>
    /// The rate is 0, so the template emits nothing by itself; the 90 is given to
    /// PathTrailParticles in Build.
    /// </summary>
    private static readonly Template Sparks = new("Sparks", node => node.Add(new ParticleEmitter
    {
        Rate = 0,
        Material = Material.Spark,
        StartColor = Theme.Gold,
        Lifetime = 0.9f,
        Speed = 0.8f,
        Size = 0.4f,
        Shape = EmitterShape.Sphere,

        // The trail ends each spark twice this far from its node, so that the pulse stays on the band.
        Radius = 0.35f,
        Acceleration = Vector3.Up * 2,
        IsLocal = true,
    }));

    /// <summary>
    /// The same stroke is drawn 12 wide in grey and then 8 wide in white, which leaves a rim of 2
    /// on either side.
    /// </summary>
    private static Material ChevronLook => field ??= Cards.Showing(Sketch.Texture(48, 48, art => art
        .Path("M9 34L24 16L39 34", Color.Grey, stroke: 12).Path("M9 34L24 16L39 34", Color.White, stroke: 8)));

    public static void Build(FairContext fair)
    {
        var hud = fair.Need<FairHud>();
        var trail = fair.World.Child("Trail").Add(new PathDirectionTrail { nodeTemplate = Chevron, pathlength = 12, offset = 0.12f });
        var particles = trail.Entity.Add(new PathTrailParticles
        {
            pathDirectionTrail = trail,
            particleSystem = Sparks,
            _pathDuration = 1.2f,
            _waitDuration = 0.6f,
            _emissionRate = 90,
        });
        fair.Provide(new Guidance(trail, Marker(fair)));

        var show = hud.Actions.IconButton(Icons.Trail, style: ButtonStyle.Glass).OnKeys(Key.G);
        hud.Ui.pathTrailButton = show.Entity.Add(new PathTrailShowButton { trailPartiles = particles });
        // The handler added next reads fair.Story on the click and not now, so the story may be
        // set after Build has run.
        show.Clicked.Add(hud.Ui.pathTrailButton.OnShowClick);

        // The way and the words for it go together.
        show.Clicked.Add(() => fair.Story.objectivesUI.ShowAgain());

        var jump = hud.Actions.Picture(Disc(Theme.Glass, Theme.Text), Theme.ControlHeight, Theme.ControlHeight, Theme.Round).Named("Short teleport");
        // The idle image is the sprite the picture already shows, and the active one is the same
        // icon in the accent colours, so swapping them moves nothing.
        hud.Ui.shortTeleportButton = jump.Entity.Add(new ShortTeleportButton { idleImage = jump.Sprite!, activeImage = Disc(Theme.Accent, Theme.OnAccent) });
        jump.Entity.AsButton(hud.Ui.shortTeleportButton.OnClick);

        static Sprite Disc(Color face, Color ink) => Sketch.Sprite(48, 48, art => art.Fill(face).Stamp(Icons.Teleport, 24, 24, 26, ink));
    }

    private static WorldTarget Marker(FairContext fair)
    {
        var root = fair.World.Child("World target");
        var pin = Sketch.Texture(64, 64, art => art
            .Path("M32 62L13 32a22 22 0 1 1 38 0Z", Theme.Gold).Circle(32, 22, 15, Theme.OnAccent).Stamp(Icons.Star, 32, 22, 22, Theme.Gold));
        var icon = root.Card("Icon", Cards.Upright, Cards.Showing(pin, onTop: true), 1.1f, Vector3.Up * 3.1f);
        // The material is a copy, because the settings on the next line would otherwise reach all
        // other users of Material.Flat.
        var text = root.Child("Distance", Vector3.Up * 4).Add(new WorldText { FontSize = 0.46f, Style = FontStyle.Bold, Material = Material.Flat.Copy() });
        (text.Material.AlwaysOnTop, text.Material.Fogged) = (true, false);

        // White figures alone vanish against the fair's white walls and the clouds.
        var pill = Sketch.Texture(120, 48, art => art.Box(2, 2, 116, 44, Theme.Glass, radius: 22));
        var backing = text.Entity.Card("Backing", Cards.Upright, Cards.Showing(pill, onTop: true), 1, Vector3.Forward * 0.02f);
        // 1.5 by 0.6 keeps the 120 by 48 shape of the pill's texture, so its round ends are not
        // stretched.
        backing.Transform.LocalScale = new Vector3(1.5f, 0.6f, 1);
        // Text and pill both ignore depth, so distance cannot put the figures in front; the higher
        // sorting layer draws them after the pill.
        text.SortingLayer = 1;
        var glow = Sketch.Texture(8, 64, art => art.Gradient(Vector2.Zero, Theme.Gold, new Vector2(0, 64), Theme.Gold.WithAlpha(0)));
        // Centred at 1.9 and 1.4 high, the line runs from 1.2 to 2.6 and so meets the lower edge
        // of the pin, at 2.55.
        root.Card("Line", Cards.Upright, Cards.Showing(glow, onTop: true), 1, Vector3.Up * 1.9f).Transform.LocalScale = new Vector3(0.07f, 1.4f, 1);
        root.Model("Beacon", m => m.Ring(Theme.Gold, Vector3.Up * 0.05f, 0.9f, 1.1f), material: Materials.Light);

        root.Add(new ScaleRelativeToCamera { text = text.Transform, icon = icon.Transform, objectScale = 0.06f, minFactor = 0.9f });
        // The teleport starts disabled and does nothing until it is enabled. The cast holds
        // because FairMap stores a MeshRenderer in teleportPath; another kind of renderer would
        // throw here.
        root.Add(new WorldTargetTeleport
        {
            Enabled = false,
            transition = fair.Need<PlayerController>().Require<PlayerShortTeleport>(),
            teleportMesh = (MeshRenderer)fair.Need<MiniMapController>().teleportPath,
            teleportPoint = icon.Transform,
        });
        // The fade begins at 12 and the target is hidden at 6, so the first distance has to stay
        // the larger.
        return root.Add(new WorldTarget { distanceText = text, hideDistance = 6, startFadeDistance = 12 });
    }
}
