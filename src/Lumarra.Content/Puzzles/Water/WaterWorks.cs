/*
 * Builds a pouring puzzle of three tanks that hold 3, 5 and 5 units, with the middle one full at
 * the start. Build adds the puzzle and the console first, because the tanks, pipes and buttons are
 * placed by the stand's face, and then hands the parts to the WaterTankPuzzle, whose methods the
 * buttons call. Water moves by prepared clips: level clips scale it in a tank, flow clips show a
 * stream, and both take their timing from FlowSeconds.
 */
namespace Lumarra.Content;

/// <summary>The Water Palace's three measuring tanks.</summary>
public static class WaterWorks
{
    private const float Unit = 0.21f;
    private const float Radius = 0.33f;
    private const float Pitch = 1.15f;
    private const float Foot = -0.3f;
    private const float Out = -0.36f;
    /// <summary>
    /// Clears the tallest tanks: five units end at -0.3 + 5 * 0.21 = 0.75, and the spouts come down
    /// to 0.84.
    /// </summary>
    private const float PipeHeight = 0.98f;
    private const float FlowSeconds = 1.5f;
    private const int Fullest = 5;

    /// <summary>
    /// One clip for each ordered pair of different levels from 0 to 5, 36 - 6 = 30 in all, shared
    /// by the tanks. A clip finds its target by the name "Water", so the model in Tank must keep
    /// that name, and a level above Fullest would have no clip.
    /// </summary>
    private static Clip[] LevelClips => field ??=
    [
        .. from start in Enumerable.Range(0, Fullest + 1)
           from end in Enumerable.Range(0, Fullest + 1)
           where start != end
           select new Clip(WaterTank.ClipName(start, end)).Scale("Water", (0, Depth(start)), (FlowSeconds, Depth(end))),
    ];

    public static void Build(PuzzleStand stand)
    {
        var puzzle = stand.Add(new WaterTankPuzzle(), "water.help");
        stand.Console(3.7f, 2.45f, Palette.Sky, lean: 4);
        var face = stand.Face;
        (puzzle.left, puzzle.center, puzzle.right) = (Tank(face, -1, 3), Tank(face, 0, Fullest), Tank(face, 1, Fullest));
        puzzle.center.currentLiters = Fullest;
        // The ring and its number are made once from targetRight as it stands here; a later change
        // would not move them.
        puzzle.right.Entity.Model("Goal", m =>
            m.Torus(Palette.Gold.Glowing(), Vector3.Up * puzzle.targetRight * Unit, Radius + 0.02f, 0.022f));
        Number(puzzle.right.Entity, $"{puzzle.targetRight * 10}", new(-Radius - 0.15f, puzzle.targetRight * Unit, 0), Palette.Gold);
        (puzzle.high, puzzle.low) = (Verdict(face, Icons.Up, Palette.Coral), Verdict(face, Icons.Down, Palette.Coral));
        puzzle.perfect = Verdict(face, Icons.Check, Palette.Lime);

        Plumbing(face, puzzle);
        puzzle.audioSource = stand.Root.Add<SoundSource>();
        (puzzle.pumpSound, puzzle.drainSound, puzzle.flowSound) = (Sounds.PumpLoop, Sounds.Drain, Sounds.Pour);
        Buttons(stand, puzzle);
    }

    /// <summary>
    /// The water mesh is one unit high, so its vertical scale is the number of units: 3 gives 3 *
    /// 0.21 = 0.63. An empty tank keeps 0.01, a film about 0.002 high, where zero would flatten the
    /// mesh altogether.
    /// </summary>
    private static Vector3 Depth(int units) => new(1, MathF.Max(0.01f, units), 1);

    private static WorldText Number(Entity parent, string text, Vector3 at, Color color, float size = 0.16f)
    {
        var label = parent.Child("Number", at).Add(new WorldText { Text = text, FontSize = size, Style = FontStyle.Bold });
        label.Color = color;
        return label;
    }

    private static WaterTank Tank(Entity face, int column, int capacity)
    {
        var tank = face.Model($"Tank {column + 2}", m =>
        {
            m.Puck(Palette.White, Vector3.Down * 0.07f, Radius + 0.06f, 0.07f, 0.025f);
            for (int mark = 1; mark <= capacity; mark++)
            {
                m.Torus(Palette.White.Glowing(0.5f), Vector3.Up * mark * Unit, Radius, mark == capacity ? 0.022f : 0.006f, tubeSides: 4);
            }
        }, new Vector3(column * Pitch, Foot, Out));
        tank.Model("Water", m => m.Cylinder(Palette.Water.Glowing(0.55f).Glossy(), default, Radius - 0.02f, Unit, sides: 24));
        tank.Model("Glass", m =>
            m.Cylinder(Palette.Glass.WithAlpha(0.2f), default, Radius, capacity * Unit, 24), material: Materials.Glass);
        tank.Add(new ClipPlayer(LevelClips));
        Number(tank, $"{capacity * 10}", new(-Radius - 0.13f, capacity * Unit, 0), Palette.Silver, 0.12f);
        return tank.Add(new WaterTank { maxLiters = capacity, levelText = Number(tank, "", new(0, -0.2f, -0.1f), Palette.Cyan) });
    }

    private static Entity Verdict(Entity face, Sprite icon, Color color)
    {
        var marker = face.WorldCanvas(60, 60, 0.28f, new Vector3(Pitch, Foot - 0.2f, Out - 0.1f));
        marker.Icon(icon, 56, color).At(Anchor.Center);
        return marker.Hidden();
    }

    private static void Plumbing(Entity face, WaterTankPuzzle puzzle)
    {
        var pipes = face.Model("Pipes", m =>
        {
            m.Rod(Palette.Copper.Glossy(), new(0, Foot, Out / 2), new(0, PipeHeight, Out / 2), 0.04f);
            foreach (int _ in m.BothSides())
            {
                m.Capsule(Palette.Copper.Glossy(), new(0, PipeHeight, Out), new(Pitch, PipeHeight, Out), 0.05f);
                m.Rod(Palette.Copper.Glossy(), new(Pitch, PipeHeight, Out), new(Pitch, PipeHeight - 0.14f, Out), 0.06f);
            }
        });
        puzzle.chamberAnimation = pipes.Add<ClipPlayer>();
        // Each side gets a hidden stream and five clips, for amounts 1 to 5. The amount changes
        // only the clip's name: each clip shows the stream at once and hides it after 1.4 seconds,
        // just before the levels settle at 1.5. Clip and model must use the same stream name.
        foreach (int side in (int[])[-1, 1])
        {
            string stream = $"Stream {side}";
            pipes.Model(stream, m =>
                m.Rod(Palette.Water.Glowing(), new(side * Pitch, Foot, Out), new(side * Pitch, PipeHeight, Out), 0.035f)).Hidden();
            puzzle.chamberAnimation.Clips.AddRange(Enumerable.Range(1, Fullest).Select(amount =>
                new Clip(WaterTankPuzzle.FlowClipName(side < 0, amount)).Show(stream, (0, true), (FlowSeconds - 0.1f, false))));
        }

        puzzle.pumpAnim = Wheel(pipes, 0, 0.17f, Palette.Gold);
        (puzzle.sendLeftAnim, puzzle.sendRightAnim) =
            (Wheel(pipes, -Pitch / 2, 0.11f, Palette.Coral), Wheel(pipes, Pitch / 2, 0.11f, Palette.Coral));
    }

    /// <summary>
    /// Laid along the back axis, the gear faces out of the board and spins about z. A full turn
    /// ends where it began, so the loop has no jump. It starts disabled, and the puzzle holds the
    /// tweener.
    /// </summary>
    private static PoseTweener Wheel(Entity pipes, float x, float radius, Color color) => pipes.Model("Wheel", m =>
    {
        using (m.Along(default, Vector3.Back))
        {
            m.Gear(color.Glossy(), default, radius, 8, 0.05f).Sphere(Palette.White, Vector3.Up * 0.05f, 0.04f, 8);
        }
    }, new Vector3(x, PipeHeight, Out - 0.06f)).Add(new PoseTweener { Turn = new Vector3(0, 0, 360), Wrap = Wrap.Loop, Enabled = false });

    private static void Buttons(PuzzleStand stand, WaterTankPuzzle puzzle)
    {
        // A child of Gui, so it comes and goes with play, but posed in world space from the face,
        // which must already be in place.
        var panel = stand.Gui.WorldCanvas(740, 108, 3.45f);
        panel.Transform.SetPose(stand.Face.Transform.PointToWorld(new Vector3(0, -0.88f, -0.15f)), stand.Face.Transform.Rotation);
        Column(Anchor.Left, "Left", "Pour", Icons.Left, puzzle.SendLeft, puzzle.DrainLeft);
        Column(Anchor.Center, "Centre", "Fill", Icons.Drop, puzzle.PumpCenter, puzzle.DrainCenter);
        Column(Anchor.Right, "Right", "Pour", Icons.Right, puzzle.SendRight, puzzle.DrainRight);

        void Column(Anchor place, string name, string key, Sprite icon, Action fill, Action drain)
        {
            var column = panel.Column(6).Width(220).At(place).Named(name);
            column.PrimaryButton(key, fill, icon);
            column.Button("Drain", drain, Icons.Down);
        }
    }
}
