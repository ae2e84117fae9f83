/*
 * Builds a wall of night sky that holds one dot-to-dot board for each constellation, all run by a
 * ConstellationGameManager. Build places the sky, gives the manager its axes, its levels and the
 * tray labels it writes to, while Constellation makes one board and ties its hint lines to the
 * puzzle's events. Night, Frame and Lamps draw the scenery in the sky's own space, whose origin is
 * Middle above the floor.
 */
namespace Lumarra.Content;

/// <summary>The Star Observatory's wall of night sky.</summary>
public static class StarWall
{
    private const float Middle = 2.05f;

    /// <summary>
    /// Paired by position with the figures under "stars". Zip stops at the shorter list, so a new
    /// constellation needs both a figure and a row here, in matching order.
    /// </summary>
    private static readonly (string Name, Vector2 Place)[] Constellations =
    [
        ("The Kite", new(-1.95f, 0.3f)),
        ("The Teapot", new(-0.7f, -0.4f)),
        ("The Fox", new(0.6f, 0.35f)),
        ("The Ship", new(1.95f, -0.3f)),
    ];

    /// <summary>
    /// Built once and shared by the boards as their bead.
    /// </summary>
    private static Mesh Star =>
        field ??= Mesh.Build("Star", m => m.Plate(Color.White.Glowing(), default, Outlines.Star(0.062f, 0.028f), 0.01f));

    public static void Build(PuzzleStand stand)
    {
        var puzzle = stand.Add(new ConstellationGameManager(), "stars.help");
        var sky = stand.Root.Child("Sky", Vector3.Up * Middle);
        sky.Transform.LocalEuler = new Vector3(0, 180, 0);
        PuzzleStand.Landmark(sky.Model("Frame", Frame));
        PuzzleStand.Landmark(sky.Model("Night", Night, material: Materials.Unlit));
        stand.Root.SolidBlock(Vector3.Back * 0.2f, new Vector3(6.2f, 3.8f, 0.3f));
        stand.Celebrate(sky.Model("Lamps", Lamps), sky.Child("Confetti", new Vector3(1.2f, -1, -0.4f)));
        stand.Frame(sky.Transform, 2, 1.6f);
        // Hung on the root, not on the sky, so that it does not take the sky's half turn. It is
        // set SkyHeight below the wall's middle, so a point SkyHeight up in these axes is level
        // with that middle.
        puzzle.skyFrame = stand.Root.Child("Sky's axes", Vector3.Up * (Middle - ConstellationGameManager.SkyHeight)).Transform;
        puzzle.skyFrame.LocalEuler = new Vector3(0, -90, 0);
        puzzle.levels =
            [.. Figure.AllIn("stars").Zip(Constellations, (figure, it) => Constellation(sky, puzzle, figure, it.Name, it.Place))];

        var card = stand.TrayPanel().Height(72);
        puzzle.LevelIcon = card.Icon(null, 56);
        puzzle.NameLabel = card.Text(style: TextStyle.Heading);
        puzzle.CountLabel = card.Text(style: TextStyle.Strong).Tint(Theme.Accent);
    }

    /// <summary>
    /// The board's own entity serves as its cameraPos, so the place in the table also sets where
    /// the manager finds the view for this level.
    /// </summary>
    private static NavGraphManager Constellation(Entity sky, GenericPuzzle puzzle, Figure figure, string name, Vector2 place)
    {
        var entity = sky.Child(name, new Vector3(place, 0));
        var level = new FigureBoard(Star, Reach: 0.09f, Palette.Cyan, Width: 0.022f)
            .Build(new ConstellationGraphManager(), entity, puzzle, figure, size: 1.15f);
        (level.Name, level.Icon, level.cameraPos) = (name, figure.Picture(Palette.Cyan), entity.Transform);
        level.connectingType = NavGraphManager.ConnectingType.Tap;

        // Only the constellation in hand shows its faint lines.
        var hints = level.hintContainer.Hidden();
        level.onLevelStart.Add(() => hints.Active = true);
        level.completeEvent.Add(() => hints.Active = false);
        // Both resets hide the lines as well, so a board left half done does not keep them
        // showing.
        puzzle.PuzzleResetEvent.Add(() => hints.Active = false);
        puzzle.PuzzleFreeModeResetEvent.Add(() => hints.Active = false);
        level.completeEvent.Add(PuzzleStand.SoundInPlay(puzzle, Sounds.Success));
        return level;
    }

    /// <summary>
    /// SkySize is half the sky's width and height, hence the doubling for the box. The box's front
    /// lies 0.01 behind the stars, which sit at depth zero.
    /// </summary>
    private static void Night(MeshBuilder m)
    {
        var size = ConstellationGameManager.SkySize;
        m.Box(Color.Hex(0x35276E).FadingTo(Color.Hex(0x070D26)), Vector3.Forward * 0.03f, new Vector3(size * 2, 0.04f));
        // The fixed seed gives the same stars at each build. Each star draws x, y, colour and size
        // in that order, so an added or moved draw changes the whole sky.
        var dice = new Random(7);
        for (int i = 0; i < 320; i++)
        {
            // Maps 0..1 to -1..1 and then to 98% of the half size: a draw of 0.75 lands at 0.49 of
            // it. The margin keeps stars off the edge.
            var place = size * new Vector2(2 * dice.NextSingle() - 1, 2 * dice.NextSingle() - 1) * 0.98f;
            using (m.Along(new Vector3(place, 0), Vector3.Back))
            {
                m.Disc(Color.Blend(Palette.Violet, Palette.White, dice.NextSingle()), default, 0.003f + 0.006f * dice.NextSingle(), 5);
            }
        }
    }

    private static void Frame(MeshBuilder m)
    {
        // The front of this slab is at 0.06, just behind the back of the night box at 0.05.
        m.RoundedBox(Palette.Navy, Vector3.Forward * 0.2f, new(6.2f, 3.4f, 0.28f), 0.1f);
        m.Capsule(Palette.Gold.Glossy(), new(-3.05f, 1.66f, 0), new(3.05f, 1.66f, 0), 0.07f);
        m.RoundedBox(Palette.White, new(0, 0.22f - Middle, 0.1f), new(6.2f, 0.46f, 0.7f), 0.1f);
        foreach (int _ in m.BothSides())
        {
            // The columns start at the floor, Middle below the origin, and end at 1.75, which is
            // 3.8 high like the solid block.
            m.Cylinder(Palette.White.Grounded(), new(3.08f, -Middle, 0.1f), 0.14f, Middle + 1.75f);
        }
    }

    private static void Lamps(MeshBuilder m)
    {
        foreach (int _ in m.BothSides())
        {
            m.Plate(Color.White.Glowing(), new(3.08f, 2, 0.1f), Outlines.Star(0.3f, 0.14f), 0.1f);
        }
    }
}
