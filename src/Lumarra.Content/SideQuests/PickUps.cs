/*
 * Builds the collectable items of the side quests, along with the halo and the draw distance that
 * other quest objects borrow. Place assembles one item on a fair entity: a trigger box, a floating
 * model, a halo, an optional map marker and, last, the item component that the caller passes in.
 * Callers supply the look and the item, and get the item back to hook up their own handlers.
 * AddHalo and Near each return the entity they worked on, so calls can be chained.
 */
namespace Lumarra.Content;

/// <summary>Things that float and turn until the player drives into them.</summary>
public static class PickUps
{
    public const float ViewDistance = 70;

    public static readonly Mesh FuelCell = Mesh.Build("Fuel cell", m => m
        .Cylinder(Palette.Lime.Glowing(), Vector3.Down * 0.35f, 0.24f, 0.7f, 12)
        .Puck(Palette.White.Glossy(), Vector3.Down * 0.5f, 0.3f, 0.2f, 0.06f, 12)
        .Puck(Palette.White.Glossy(), Vector3.Up * 0.3f, 0.3f, 0.2f, 0.06f, 12)
        .Cylinder(Palette.Gold.Glossy(), Vector3.Up * 0.5f, 0.1f, 0.1f, 8));

    public static readonly Mesh Poster = Mesh.Build("Poster", m => m
        .RoundedBox(Palette.Cream, default, new(0.8f, 1.1f, 0.04f), 0.02f, 1)
        .Box(Palette.Violet, Vector3.Up * 0.1f, new(0.66f, 0.74f, 0.05f))
        .Box(Palette.Coral, Vector3.Down * 0.4f, new(0.66f, 0.1f, 0.05f))
        .Plate(Palette.Gold.Glowing(0.5f), Vector3.Up * 0.1f, Outlines.Star(0.28f, 0.12f), 0.07f));

    /// <summary>
    /// The gear is modelled lying flat, so the builder is turned to stand it up facing forward.
    /// Starting 0.06 behind the origin with a thickness of 0.12 centres it, which keeps the spin
    /// from wobbling.
    /// </summary>
    public static readonly Mesh Cog = Mesh.Build("Golden cog", m =>
    {
        using (m.Along(Vector3.Back * 0.06f, Vector3.Forward))
        {
            // The hub starts 0.03 below the gear and is 0.18 thick against 0.12, so it stands out
            // by 0.03 on both faces.
            m.Gear(Palette.Gold.Glowing(0.3f).Glossy(), default, 0.42f, 9, 0.12f)
                .Puck(Palette.Teal, Vector3.Down * 0.03f, 0.16f, 0.18f, 0.03f, 10);
        }
    });

    private static readonly Mesh Halo = Mesh.Build("Halo", m => m.Ring(Palette.Gold.Glowing(), Vector3.Up * 0.08f, 0.9f, 1.02f));

    /// <summary>
    /// The empty path addresses the entity that carries the player, here the model and not the
    /// root, so trigger box and halo stay still. Two whole bobs in the 4 seconds let the loop join
    /// without a jump.
    /// </summary>
    private static readonly Clip Float = new Clip("Float", 4, Wrap.Loop).Bob("", Vector3.Up * 0.12f, cycles: 2).Spin("", Vector3.Up);

    private static readonly Template Sparkle = new("Effects/Pick-up", root =>
    {
        root.Add(new ParticleEmitter { Burst = 30, Rate = 0, Loops = false, Speed = (2, 4), StartColor = Palette.Gold });
        root.Add(new SoundSource { Clip = Sounds.PickUp, PlayOnEnable = true });
    });

    /// <summary>
    /// Places an item, hidden until its quest shows it. One that is on the map is named there by <paramref name="mapName"/>, and a
    /// tap on it in the full map takes the robot to it.
    /// </summary>
    public static T Place<T>(FairContext fair, T item, Mesh look, Spot spot, Sprite? mapIcon = null, string mapName = "") where T : CollectableItem
    {
        // The root is what gets hidden, so everything hung below it appears together when the item
        // is shown.
        var root = fair.Add(look.Name, spot).Hidden();
        (item.collectEffect, item.effectOffset) = (Sparkle, Vector3.Up);
        root.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 1.5f, Size = new Vector3(2, 3, 2) });
        Near(root.Model("Model", look, Vector3.Up * 1.2f)).Add(new ClipPlayer(Float) { PlayOnEnable = true });
        AddHalo(root);
        // Without an icon there is no marker, and mapName goes unused.
        if (mapIcon is not null)
        {
            var marker = root.OnMap(mapIcon, Palette.Orange);
            (marker.mapName, marker.canTeleport, marker.teleportAction) = (mapName, true, item.moveTo);
        }

        return root.Add(item);
    }

    public static Entity AddHalo(Entity parent) => Near(parent.Model("Halo", Halo));

    /// <summary>Has a model drawn only nearby.</summary>
    public static Entity Near(Entity model)
    {
        // Require expects a renderer on this very entity, so pass the model itself and not its
        // root.
        model.Require<Renderer>().MaxDistance = ViewDistance;
        return model;
    }
}
