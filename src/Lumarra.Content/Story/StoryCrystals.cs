/*
 * Sets a crystal at each of the plan's spots and builds the HUD panel that counts them, and gives
 * both to the story. Picking one up calls OnCrystalCollected. The mesh, the flare's material and
 * the pick-up effect are made at first use and then shared by all the crystals.
 */
namespace Lumarra.Content;

/// <summary>The projector's crystals, and the HUD's count of them.</summary>
internal static class StoryCrystals
{
    private static readonly Clip Hover = new Clip("Hover", 4, Wrap.Loop).Spin("Gem", Vector3.Up).Bob("Gem", Vector3.Up * 0.15f, 2);

    /// <summary>
    /// The profile begins and ends at radius 0, which closes both tips. It runs from -0.6 to 0.8,
    /// so a gem placed at 1.1 reaches from 0.5 to 1.9 above its spot.
    /// </summary>
    private static Mesh Gem => field ??= Mesh.Build("Crystal", m => m.Lathe(
        Palette.Violet.Glowing(0.6f).Faceted().FadingTo(Palette.Cyan),
        default,
        [new(0, -0.6f), new(0.36f, -0.2f), new(0.36f, 0.3f), new(0, 0.8f)],
        sides: 6));

    private static Material Flare => field ??= Cards.Showing(
        Sketch.Texture(64, 64, art => art.Circle(32, 32, 13, Color.White.WithAlpha(0.35f)).Star(32, 32, 31, Color.White, 4, 0.16f)),
        onTop: true);

    /// <summary>
    /// With no rate and no loop, it gives one burst of 30 sparks. The sound belongs to the effect,
    /// not to the crystal.
    /// </summary>
    private static Template Glitter => field ??= new Template("Glitter", root => root.Sounding(Sounds.PickUp).Add(new ParticleEmitter
    {
        Burst = 30,
        Rate = 0,
        Loops = false,
        Material = Material.Spark,
        Shape = EmitterShape.Sphere,
        Speed = (2, 4),
        Lifetime = 0.7f,
        Size = 0.3f,
        StartColor = Palette.Cyan,
    }));

    public static void Build(FairContext fair)
    {
        var story = fair.Story;
        story.crystals = [.. Spots.Crystals.Select(spot => Crystal(fair.Add("Crystal", spot), story))];

        var panel = story.collectPanel = fair.Need<FairHud>().Status.GlassPanel().AsRow().Pad(new Insets(14, 8)).Snug().Named("Crystals");
        story.collectCountText = panel.Amount(Icons.Draw("M12 2l6 6v8l-6 6l-6-6V8ZM6 8h12M12 8v14"), color: Palette.Cyan).Caption;
        panel.Outline(Palette.Cyan).Named("Collect").Hidden();
    }

    private static Entity Crystal(Entity root, VexaScenario story)
    {
        root.Model("Gem", Gem, Vector3.Up * 1.1f);
        root.Add(new ClipPlayer(Hover) { PlayOnEnable = true });
        root.Add(new SphereCollider { IsTrigger = true, Radius = 1.3f, Center = Vector3.Up });
        root.Add(new CollectableItem { collectEffect = Glitter, effectOffset = Vector3.Up }).onCollectedEvent.Add(story.OnCrystalCollected);
        // Must follow the line above, which adds the item that Require looks for.
        HelperRobots.Tag(root.Require<CollectableItem>());
        var flare = root.Child("Flare", Vector3.Up * 1.2f);
        var glow = flare.Add(new CrystalFlare { quad = flare.Card("Glint", Cards.Upright, Flare, 2.4f) });
        // The flare is drawn in white, so this tint alone gives it its colour.
        glow.quad.Color = Palette.Cyan;

        // Guided players are shown the way when their search stalls; express players ask with the trail button.
        flare.Add(new EnableFieldOnMode { mode = Profile.Mode.Pro, component = glow, fieldName = nameof(CrystalFlare.hintOnlyWhenAsked) });
        root.OnMap(Icons.Star, Palette.Violet);
        return root;
    }
}
