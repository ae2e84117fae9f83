/*
 * Builds a projector console with a rocket picture that breaks into shards, to be put together by
 * dragging and with hold buttons. Build adds the ImagePuzzle, draws the projector and its beam,
 * then makes the rocket as one mesh with a BreakingMesh on the same entity and gives that
 * component to the puzzle. The buttons send their press and release straight to the puzzle. Rings
 * and Rocket only draw.
 */
namespace Lumarra.Content;

/// <summary>A projector whose picture of a rocket has burst into shards.</summary>
public static class HologramMachine
{
    // The shards fly up to ten of the picture's own units, so it is made large and shown small.
    private const float PictureScale = 0.09f;

    /// <summary>
    /// Two-sided, because a loose shard can turn its back to the view and would otherwise vanish.
    /// </summary>
    private static readonly Material Shards = new() { Name = "Shards", TwoSided = true };

    public static void Build(PuzzleStand stand)
    {
        var puzzle = stand.Add(new ImagePuzzle { positionSpeed = 0.008f, rotationSpeed = 0.008f, dragScale = 0.3f }, "hologram.help");
        stand.Console(3.7f, 2.5f, Palette.Violet, lean: 6, Palette.Navy.Darker(0.55f), Flanks.Projector);
        stand.Board.Model("Rings", Rings);
        stand.Face.Model("Projector", m => m
            .Puck(Palette.White, default, 0.6f, 0.14f, 0.05f)
            .Torus(Palette.Cyan.Glowing(), Vector3.Up * 0.14f, 0.42f, 0.035f), new Vector3(0, -1.3f, -0.5f));
        // The beam starts at the lit ring's radius of 0.42 and at -1.16, the top of the 0.14 puck
        // that stands at -1.3, so it seems to leave the ring.
        stand.Face.Model("Beam", m => m.Lathe(Palette.Cyan.Darker(0.7f).FadingTo(Color.Black), default, [new(0.42f, 0), new(1.1f, 1.3f)]),
            new Vector3(0, -1.16f, -0.5f), Materials.Light);

        var picture = stand.Face.Child("Picture", new Vector3(0, 0.05f, -0.5f));
        (picture.Transform.LocalScale, picture.Transform.LocalEuler) = (new Vector3(PictureScale), new Vector3(0, 0, -28));
        picture.Add(new SkinnedMeshRenderer { Mesh = Mesh.Build("Rocket", Rocket), Material = Shards, CastsShadows = false });
        // The puzzle reaches the picture through this component.
        puzzle.breakingMesh = picture.Add<BreakingMesh>();

        stand.DragSurface(new ImagePuzzleSwapControlUI());
        // Each button needs both its handlers: one starts the movement on press, the other ends it
        // on release.
        stand.Between("Spread",
            row => row.HoldButton("Left", Icons.Left, puzzle.OnLeftDown, puzzle.OnLeftUp),
            row => row.HoldButton("Right", Icons.Right, puzzle.OnRightDown, puzzle.OnRightUp));
        stand.Between("Twist",
            row => row.HoldButton("Down", Icons.Down, puzzle.OnBackwardDown, puzzle.OnBackwardUp),
            row => row.HoldButton("Up", Icons.Up, puzzle.OnForwardDown, puzzle.OnForwardUp));
        stand.Gui.Add(new SoundSource { Clip = Sounds.HumLoop, Loop = true, PlayOnEnable = true, Volume = 0.6f });
    }

    private static void Rings(MeshBuilder m)
    {
        foreach (float radius in (float[])[0.4f, 0.78f, 1.16f])
        {
            m.Ring(Palette.Blue.Darker(0.3f).Glowing(0.6f), Vector3.Up * 0.01f, radius, radius + 0.015f, sides: 48);
        }
    }

    /// <summary>
    /// Profiles are pairs of radius and height. Parts that touch share a point, so a change to one
    /// needs the same change in its neighbour.
    /// </summary>
    private static void Rocket(MeshBuilder m)
    {
        m.Lathe(Shine(Palette.Cyan), default, [new(0, -5), new(2.3f, -5), new(3.2f, -2.5f), new(3.5f, 0), new(3.3f, 2.5f), new(2.6f, 5)],
            sides: 10);
        // Starts at the hull's last point, 2.6 at height 5, with the same ten sides, so the facets
        // of nose and hull line up.
        m.Lathe(Shine(Palette.Coral), default, [new(2.6f, 5), new(1.7f, 7.2f), new(0, 9.5f)], sides: 10);
        m.Lathe(Shine(Palette.Gold), default, [new(0, -10), new(1.7f, -6.8f), new(1.2f, -5)], sides: 8);
        // At this height the hull's radius is about 3.36, so the porthole starts just inside it at
        // 3.3 and stands out by 0.5.
        using (m.Along(new(0, 1.8f, -3.3f), Vector3.Back))
        {
            m.Lathe(Shine(Palette.White), default, [new(1.7f, 0), new(1.25f, 0.5f)], sides: 8);
            m.Disc(Shine(Palette.Blue), Vector3.Up * 0.5f, 1.25f, 8);
        }

        foreach (int side in m.BothSides())
        {
            m.Plate(Shine(Palette.Violet), default,
                [new(3.3f, -0.6f), new(5.6f, -3.4f), new(5.9f, -7.4f), new(4.2f, -5.2f), new(2.4f, -4.6f)], 0.6f);
        }

        // One finish for all parts; the flat facets make neighbouring shards easier to tell apart.
        static Paint Shine(Color color) => color.Darker(0.12f).Glowing(0.45f).Faceted();
    }
}
