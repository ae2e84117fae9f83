/*
 * Builds the map on one entity of the map layer. Build provides the MiniMapController first and
 * then fills in its fields, partly itself and partly through four helpers: Rig makes the map
 * camera, SmallMap shows that camera's picture on the HUD, FullMap wires the large screen to the
 * controller's open and close events, and Discovery marks the pavilions and announces the ones
 * revealed. SmallMap depends on Rig, so their order matters. The HUD and the player have to be in
 * the context beforehand.
 */
namespace Lumarra.Content;

/// <summary>The map, small and full, and the pavilions' markers and discovery.</summary>
public static class FairMap
{
    private const float PanelSize = 188;
    private const float DiscoveryMargin = 24;

    /// <summary>Provides the <see cref="MiniMapController"/>.</summary>
    public static void Build(FairContext fair)
    {
        var (hud, player) = (fair.Need<FairHud>(), fair.Need<PlayerController>());
        var root = fair.World.Child("Map");
        root.Layer = MapMarkers.Layer;
        var map = fair.Provide(root.Add<MiniMapController>());
        // Merged with the scenery, it is cut into cells, so that the small map draws only the few round the player.
        var plan = root.Model("Plan", MapGround.Plan, Vector3.Up * MapMarkers.Depth, Materials.Unlit);
        (plan.IsStatic, plan.Require<MeshRenderer>().CastsShadows) = (true, false);
        // The plan's highest layer lies 0.25 below its own origin, at -2.25, and this mesh lies at
        // -2.1, so the roads cover the plan when their renderer is enabled. They start disabled,
        // and are handed on as the mesh for teleports.
        var roads = root.Model("Roads", MapGround.Roads, Vector3.Up * (MapMarkers.Depth - 0.1f), Materials.Unlit).Require<MeshRenderer>();
        (roads.Color, roads.Enabled, roads.CastsShadows) = (Palette.Mint, false, false);
        (map.teleportPath, map.occluder, map.arrowTemplate) = (roads, root.Child("Occluder", Vector3.Up * (MapMarkers.Depth + 5)).Transform, MapMarkers.Arrow);
        // Centred on the origin, the limit reaches one wall radius to either side in X and 1.2 of
        // them in Z.
        map.panLimit = new Bounds(default, new Vector3(2 * FairPlan.WallRadius, 1000, 2.4f * FairPlan.WallRadius));
        var (least, most) = (FairPlan.Min, FairPlan.Max);
        // The plan's corners are flat, so their Y becomes world Z. Corners of (-100, -200) and
        // (100, 150) would give the centre (0, 0, -25) and the size (200, 1, 350).
        map.frame = new Bounds(new Vector3((least.X + most.X) / 2, 0, (least.Y + most.Y) / 2), new Vector3(most.X - least.X, 1, most.Y - least.Y));

        Rig(root, map, player);
        SmallMap(hud, map);
        FullMap(root, hud, map, roads);
        Discovery(fair, hud, map);
    }

    private static void Rig(Entity root, MiniMapController map, PlayerController player)
    {
        var rig = root.Child("Rig");
        rig.Add(new MapFollower { player = player, height = MapMarkers.Depth });
        var arrow = MapMarkers.Player.Spawn(root);
        // The arrow is a child of the root and not of the rig, so moving the camera pivot does not
        // carry it away from the player.
        arrow.Add(new MapFollower { player = player, height = MapMarkers.Depth, turns = true });
        arrow.Add(new MiniMapAssignPlayerArrow { controller = map });

        var pivot = rig.Child("Pivot", Vector3.Up * 150);
        // Up 150 and back down 25 leaves the camera 125 above the rig, which puts the map layer
        // well between the near distance of 20 and the far one of 1500.
        var view = pivot.Child("Map camera", Vector3.Down * 25);
        view.Transform.LocalEuler = new Vector3(90, 0, 0);
        map.cameraPivot = pivot.Transform;
        map.miniMapCamera = MapMarkers.Camera(view, 75, 20);
        // An orthographic camera ignores the field of view, so the 75 alone sizes the small map
        // and these 45 degrees count only in perspective. Closing has to switch back, or the small
        // map would keep the perspective view.
        map.miniMapCamera.FieldOfView = 45;
        map.onOpenMap.Add(() => map.miniMapCamera.Orthographic = false);
        map.onCloseMap.Add(() => map.miniMapCamera.Orthographic = true);
    }

    private static void SmallMap(FairHud hud, MiniMapController map)
    {
        var panel = hud.Canvas.Shape(Theme.Glass, 22).Entity.Named("Map").Size(PanelSize, PanelSize).At(Anchor.TopRight, FairHud.Margin, FairHud.Margin);
        var picture = panel.Picture(null, 0, 0, radius: 18).Cover(5);
        // The picture is made empty and takes the camera's render target here, so Rig must have
        // set the camera already.
        picture.Texture = map.miniMapCamera.Target;
        picture.Entity.Add<MiniMapFlickerController>();
        picture.Entity.Add(new ClipPlayer(Flicker) { PlayOnEnable = true });
        panel.KeyCap("M").At(Anchor.BottomRight, 10, 10);
        panel.AsButton(MiniMapUI.ToggleMiniMap).OnKeys(Key.M);
        hud.Ui.miniMap = panel.Add<MiniMapUI>();
    }

    /// <summary>
    /// The image starts black, jumps to 0.8 after 0.12 seconds, dips to 0.4 at 0.2 and reaches its
    /// full colour at 0.4. The clip is built on first use and then kept.
    /// </summary>
    private static Clip Flicker => field ??= new Clip("Flicker")
        .Animate("", (MiniMapFlickerController image) => image.ColorMultiply, (0, 0), (0.12f, 0.8f), (0.2f, 0.4f), (0.4f, 1));

    private static void FullMap(Entity root, FairHud hud, MiniMapController map, MeshRenderer roads)
    {
        var screen = root.Child("Full map").ScreenCanvas(Theme.HudOrder + 5).Hidden();
        screen.Add<BackKeyListener>().onBack.Add(map.RestoreMap);
        var ground = screen.Shape(Color.Clear, 0).Cover().Named("Ground");
        // The shape is transparent but still catches the pointer across the screen, so that clicks
        // land on the entity that holds the teleport.
        ground.BlocksPointer = true;
        screen.Button("Close", map.RestoreMap, Icons.Close, ButtonStyle.Glass).At(Anchor.TopRight, FairHud.Margin, FairHud.Margin).OnKeys(Key.M);
        screen.GlassPanel().AsRow().Pad(new Insets(18, 10)).At(Anchor.TopLeft, FairHud.Margin, FairHud.Margin).Label("map.help", TextStyle.Caption);

        var teleport = ground.Entity.Add(new MinimapTeleport { minimap = map, teleportMarker = MapMarkers.Pin, teleportMesh = roads });
        var offer = teleport.teleportButton = screen.GlassPanel().AsRow().Pad(12).At(Anchor.Bottom, 0, 28).Hidden();
        teleport.locationName = offer.Text("", TextStyle.Heading);
        offer.PrimaryButton("Teleport", teleport.Teleport, Icons.Teleport);
        teleport.teleportPoints = root.Child("Landing points").Transform;
        Spots.InsideGate.Mark("Gate", teleport.teleportPoints.Entity);

        screen.Add<HideJoystick>();
        map.activateList.Add(screen);
        map.onOpenMap.Add(() => hud.Show(false));
        map.onCloseMap.Add(() => hud.Show(true));
    }

    private static void Discovery(FairContext fair, FairHud hud, MiniMapController map)
    {
        var root = fair.World.Child("Pavilions");
        root.Add<PavilionDiscoverCheckManager>();
        // The spread runs Mark at once for each pavilion, so the markers exist before the reveal
        // event is wired below.
        root.Add(new PavilionRevealController { pavilionMarkers = [.. Pavilions.All.Select(Mark)] });

        var banner = hud.Canvas.GlassPanel().AsRow().Pad(new Insets(22, 10)).At(Anchor.Top, 0, FairHud.Margin).Named("Discovery").PassThrough().Hidden();
        banner.Icon(Icons.Pavilion, 32, Theme.Gold);
        var words = banner.Column(0);
        words.Label("Pavilion discovered", TextStyle.Caption);
        var notice = banner.Add(new NotificationUI { text = words.Label("Pavilion discovered", TextStyle.Heading) });
        banner.Add<UiEntrance>();
        // The chime plays on enabling, so it sounds when the hidden banner is shown and not while
        // the fair is built.
        banner.Add(new SoundSource { Clip = Sounds.Chime, PlayOnEnable = true, Volume = 0.6f });
        map.markerRevealEvent.Add(marker => notice.Show(marker.mapName, 3));

        MiniMapMarker Mark(Pavilion pavilion)
        {
            var place = pavilion.Plot.Mark(pavilion.NameKey, root);
            // The larger reach wins: a frontage of 30 and a radius of 14 give max(42, 38) = 42,
            // while a radius of 22 gives 46. The check and the marker get the same distance, so
            // that they agree on when a pavilion is found.
            float reach = MathF.Max(pavilion.Frontage + 12, pavilion.Radius + DiscoveryMargin);
            place.Add(new PavilionDiscoverCheck { revealDistance = reach });
            var marker = place.OnMap(Icons.Pavilion, pavilion.Accent.Darker(0.15f));
            (marker.mapName, marker.unrevealedTemplate, marker.revealDistance) = (pavilion.NameKey, MapMarkers.Fog, reach);
            (marker.canTeleport, marker.teleportTarget) = (true, pavilion.Arrival.Mark("Arrival", root).Transform);
            return marker;
        }
    }
}
