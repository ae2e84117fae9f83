/*
 * Defines the templates of the three items: a plain ball, a numbered disc with growth by weight,
 * and a numbered battery with trim. All three go through Item, which returns a template that
 * builds the same tree at each spawn: a Bubble on the root and the visible parts under a child
 * called Lift.
 */
namespace Lumarra.Content;

/// <summary>What the container games move about. The first model of each takes the item's colour.</summary>
public static class ContainerItems
{
    private static readonly Color Softening = new(0.16f, 0.16f, 0.16f);

    public static Template Ball { get; } = Item("Ball", m => m.Sphere(Color.White.Darker(0.15f).Glossy(), default, 0.18f));

    public static Template Disc { get; } = Item(
        "Disc",
        m => m.RoundedBox(Color.White.Darker(0.15f).Glossy(), default, new(0.2f, 0.25f, 0.34f), 0.04f),
        numbered: true,
        growth: Vector3.Right * 0.46f);

    public static Template Battery { get; } = Item(
        "Battery",
        m => m.RoundedBox(Color.White.Darker(0.45f).Glossy(), default, new(0.46f, 0.36f, 0.34f), 0.06f),
        numbered: true,
        trim: m => m
            .RoundedBox(Palette.Copper.Glossy(), Vector3.Right * 0.21f, new(0.12f, 0.38f, 0.36f), 0.05f)
            .Rod(Palette.Silver, Vector3.Right * 0.25f, Vector3.Right * 0.32f, 0.07f));

    private static Template Item(
        string name, Action<MeshBuilder> shapes, bool numbered = false, Vector3 growth = default, Action<MeshBuilder>? trim = null)
    {
        // The mesh is built when the first item is spawned, and later items of that kind share it.
        var mesh = new Lazy<Mesh>(() => Mesh.Build(name, shapes));
        return new Template(name, root =>
        {
            var lift = root.Child("Lift");
            // The body must stay the first model, since that is the one that takes the item's
            // colour; with the trim first, the battery's copper would be coloured instead.
            lift.Model("Body", mesh.Value).Require<MeshRenderer>().Emission = Softening;
            if (trim is not null)
            {
                lift.Model("Trim", trim);
            }

            if (numbered)
            {
                lift.Child("Weight", Vector3.Back * 0.19f).Add(new WorldText { FontSize = 0.2f, Style = FontStyle.Bold });
            }

            // This reaches only renderers that already exist, so it has to come after the body,
            // trim and weight.
            root.GetAllInChildren<Renderer>().ForEach(part => part.MaxDistance = PuzzleStand.DetailDistance);
            var bubble = root.Add(new Bubble { growthPerWeight = growth });
            // Selection moves the Lift child, not the root, so the root's own position in its
            // container is left alone.
            bubble.onSelect.Add(() => lift.Transform.LocalPosition = new Vector3(0, 0.1f, -0.25f));
            bubble.onDeSelect.Add(() => lift.Transform.LocalPosition = default);
        });
    }
}
