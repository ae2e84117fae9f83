namespace Lumarra.Content;

/// <summary>The looks of things on the map. The map layer lies just under the ground, out of every other camera's sight.</summary>
public static class MapMarkers
{
    public const float Depth = -2;

    public static readonly int Layer = Layers.Named("MiniMap");

    // The badges of the map that a scene shows, drawn again for the next scene that has a map.
    private static readonly SceneLocal<Dictionary<(Sprite, Color), Template>> Badges = new(() => []);

    public static Template Objective => field ??= Flat("Objective", 20, 4, art => Badge(art, Icons.Star, Theme.Gold, Theme.OnAccent));

    public static Template Fog => field ??= Flat("Fog", 46, 1, art => art
        .Circle(22, 34, 17, Palette.White).Circle(42, 35, 18, Palette.White).Circle(31, 24, 17, Palette.White).Circle(32, 42, 16, Palette.White)
        .Letters("?", 32, 33, 16, Theme.Muted));

    public static Template Player => field ??= Flat("Player", 15, 6, art => art
        .Path("M32 5L54 57L32 45L10 57Z", Theme.Danger).Path("M32 5L54 57L32 45L10 57Z", Color.White, stroke: 5));

    public static Template Arrow => field ??= Flat("Arrow", 20, 5, art => art
        .Path("M32 8L52 44H12Z", Theme.Gold).Path("M32 8L52 44H12Z", Theme.OnAccent, stroke: 4), ahead: 56);

    public static Template Pin => field ??= new Template("Pin", root =>
    {
        root.Layer = Layer;
        var picture = Sketch.Texture(64, 64, art => art.Path("M32 63L15 30a19 19 0 1 1 34 0Z", Theme.Danger).Circle(32, 22, 8, Color.White));
        root.Card("Pin", Cards.Upright, Cards.Showing(picture, onTop: true), 26, Vector3.Up * 13).Material.Order = 7;
        root.Add<MiniMapBillboard>();
    });

    /// <summary>A camera that looks down on the map layer alone, into a small picture for a HUD panel.</summary>
    public static Camera Camera(Entity view, float size, float near, float far = 1500) => view.Add(new Camera
    {
        Orthographic = true,
        OrthographicSize = size,
        Near = near,
        Far = far,
        Mask = LayerMask.Of(Layer),
        Backdrop = Backdrop.Color,
        Background = Palette.Pine,
        Atmosphere = view.Add(new Atmosphere { Enabled = false, Bloom = 0 }),
        Shadows = false,
        Fog = false,
        Target = new RenderTarget(256, 256) { SmoothEdges = false },

        // A map in a corner may show the last frame's picture where every frame costs.
        MayLag = true,
    });

    /// <summary>Puts an object on the map. Without an icon it shows only while it is the objective.</summary>
    public static MiniMapMarker OnMap(this Entity entity, Sprite? icon = null, Color? color = null) =>
        entity.Add(new MiniMapMarker { markerTemplate = icon is null ? null : Of(icon, color ?? Theme.Control), activeTemplate = Objective });

    private static Template Of(Sprite icon, Color color)
    {
        if (!Badges.Value.TryGetValue((icon, color), out var template))
        {
            Badges.Value[(icon, color)] = template = Flat(icon.Name, icon == Icons.Pavilion ? 17 : 12, 2, art => Badge(art, icon, color, Color.White));
        }

        return template;
    }

    private static void Badge(Sketch art, Sprite icon, Color face, Color ink) =>
        art.Circle(32, 32, 31, Color.White).Circle(32, 32, 27, face).Stamp(icon, 32, 32, 36, ink);

    private static Template Flat(string name, float size, int order, Action<Sketch> draw, float ahead = 0)
    {
        var material = Cards.Showing(Sketch.Texture(64, 64, draw), onTop: true);
        material.Order = order;
        return new Template(name, root =>
        {
            root.Layer = Layer;
            root.Card("Look", Cards.Flat, material, size, Vector3.Forward * ahead);
        });
    }
}
