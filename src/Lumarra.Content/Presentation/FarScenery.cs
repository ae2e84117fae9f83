using ZV.SceneImposter;

namespace Lumarra.Content;

/// <summary>Turns the fair's distant trees and houses into pictures.</summary>
public static class FarScenery
{
    // On the lowest quality the ring is 130 m away and 34 m high. What is flat or taller than that stays real.
    private const int Quads = 24;
    private const float LowestTop = 1.5f;
    private const float HighestTop = 32;

    /// <summary>Half of this is the most that may reach in from the ring without being cut off.</summary>
    private const float LargestSize = 75;

    private static readonly Material Picture = new() { Name = "Imposter", Shading = Shading.Unlit, Blending = Blending.Alpha, Fogged = false };

    private static readonly Template Billboard = new("Billboard", quad =>
        quad.Add(new Quad { renderer = quad.Add(new QuadRenderer { Material = Picture, SortingLayer = -1 }) }));

    /// <summary>Provides the <see cref="SceneImposter"/>.</summary>
    public static void Build(FairContext fair)
    {
        var (scenery, far) = (Layers.Named("Scenery"), Layers.Named("Far scenery"));
        foreach (var renderer in fair.Need<FairSite>().Root.GetAllInChildren<MeshRenderer>().Where(CanBePictured))
        {
            renderer.Entity.Layer = scenery;
        }

        var main = fair.Need<PlayerController>().playerCamera.Entity.Require<Camera>();
        main.Mask = main.Mask.Without(far);
        var ring = fair.World.Child("Imposter");
        var imposter = ring.Add(new SceneImposter
        {
            BillboardPrefab = Billboard,
            BillboardsCount = Quads,
            BillboardTextureSize = 256,
            IgnoreSize = LargestSize,
            IncludeLayer = LayerMask.Of(scenery),
            FarLayer = far,
            BigLayer = Layers.Named("Big scenery"),
            mainCamera = main,
            imposterCamera = ring.Child("Imposter camera").Add(new Camera
            {
                Enabled = false,
                Mask = LayerMask.None,
                Backdrop = Backdrop.Color,
                Background = Color.Clear,
                Shadows = false,
            }),
        });
        ring.Add(new ImposterRange { imposter = imposter });
        if (DeveloperAids.Enabled)
        {
            ring.Add<ImposterDebugSwitch>();
        }
        fair.Provide(imposter);
    }

    private static bool CanBePictured(MeshRenderer renderer) =>
        renderer is { Entity: { IsStatic: true, Layer: Layers.Default }, Bounds.Max.Y: > LowestTop and < HighestTop }
        && !renderer.Entity.TryGet(out Collider? _);
}
