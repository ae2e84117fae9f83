namespace Lumarra.Content;

public sealed partial class PuzzleStand
{
    private const float Zoom = 40;
    private const float Rim = 0.16f;
    private const float CabinetDistance = 110;

    // The board's share of the window, which leaves room for the instructions above and the tray below.
    private const float ShareOfHeight = 0.72f;
    private const float ShareOfWidth = 0.92f;
    private const float NarrowestAspect = 4f / 3;

    /// <summary>
    /// The middle of the board, for pieces that stand on it: x is the player's right, z the player's up, y out of the board.
    /// </summary>
    public Entity Board { get; private set; } = null!;

    /// <summary>The same place for flat things and texts: x is right, y is up, z points into the board.</summary>
    public Entity Face { get; private set; } = null!;

    private Transform framed = null!;

    /// <summary>Makes the objects that become <see cref="Face"/> and <see cref="Board"/>, for a board of that height.</summary>
    public static (Entity Face, Entity Board) Mount(Entity root, float height, float lean)
    {
        var face = root.Child("Face", Vector3.Up * (0.95f + MathF.Cos(lean * Maths.DegToRad) * height / 2));
        face.Transform.LocalEuler = new Vector3(lean, 180, 0);
        var board = face.Child("Board");
        board.Transform.LocalEuler = new Vector3(-90, 0, 0);
        return (face, board);
    }

    /// <summary>Builds a cabinet round a board of so many metres, leaning back from upright, and aims the view at it.</summary>
    /// <remarks>The flanks stand on both sides of it. Headroom keeps so many metres above the board in view.</remarks>
    public void Console(
        float width, float height, Color accent, float lean = 35, Color? panel = null, Mesh? flanks = null, float headroom = 0)
    {
        (Face, Board) = Mount(Root, height, lean);
        float middle = Face.Transform.LocalPosition.Y;
        float depth = MathF.Sin(lean * Maths.DegToRad) * height + 0.9f;
        Landmark(Board.Model("Cabinet", m => Cabinet(m, width, height, accent, panel ?? Palette.Ink.Lighter(0.06f))));

        // The leaning cabinet over the pedestal keeps the player's camera out, and nothing else: the pieces on its face take the touches.
        var shell = Board.Child("Cabinet shell");
        shell.Add(new BoxCollider { Center = new Vector3(0, -0.2f, 0), Size = new Vector3(width + 2.8f * Rim, 0.3f, height + 2.8f * Rim) });
        shell.Layer = ThirdPersonOrbitCamBasic.SightLayer;
        Landmark(Root.Model("Pedestal", m => Pedestal(m, width, depth, middle, accent)));
        Root.SolidBlock(Vector3.Zero, new Vector3(width + 2 * Rim, middle + 0.5f, depth));
        Celebrate(Board.Model("Lamps", m => Lamps(m, width, height)), Board.Child("Confetti", new Vector3(0, 0.3f, -height / 4)));
        Frame(Face.Child("Middle", Vector3.Up * headroom / 2).Transform, width + 2 * Rim, height + 2 * Rim + headroom);
        if (flanks is not null)
        {
            Flank(flanks, width / 2 + 0.7f);
        }
    }

    /// <summary>Aims the view along an object's forward axis, so that a rectangle round it fills the window, and lights it.</summary>
    public void Frame(Transform middle, float width, float height)
    {
        float seen = MathF.Max(height / ShareOfHeight, width / ShareOfWidth / NarrowestAspect);
        float distance = seen / 2 / MathF.Tan(Zoom / 2 * Maths.DegToRad);
        View.SetPose(middle.Position - middle.Forward * distance, middle.Rotation);
        framed = middle;

        // It outlasts the controls, so that the win is not shown in the shade.
        var lamp = Root.Child("Work light").Hidden();
        lamp.Transform.Position = middle.Position - middle.Forward * distance * 0.7f + middle.Up;
        lamp.Add(new Light { Range = distance * 2.2f, Intensity = 0.7f });
        Puzzle.onGameStateChanged += (_, now) => lamp.Active |= now == GenericPuzzle.GameState.Playing;
        Puzzle.PuzzleExitEvent.Add(() => lamp.Active = false);
        Puzzle.PuzzleSolveEvent.Add(() => lamp.Active = false);
    }

    /// <summary>
    /// Lets the player drag the view round the middle of the board, as far as the rotator's limits. The kind keeps the camera on
    /// the view while it plays, and switches the rotator off while a piece is dragged.
    /// </summary>
    public CameraRotator Turnable()
    {
        var orbit = Root.Child("Orbit");
        orbit.Transform.Position = framed.Position;
        // The rotator starts at its own angle, at which the view must be the one that was framed.
        orbit.Transform.LocalRotation = Quaternion.Euler(0, CameraRotator.StartAngle, 0);
        View.SetParent(orbit.Transform);
        return orbit.Add<CameraRotator>();
    }

    /// <summary>Lets a model's colour tell the puzzle's state, and throws confetti from a place when it is won.</summary>
    public void Celebrate(Entity lamps, Entity from)
    {
        var celebration = Root.Add(new PuzzleCelebration
        {
            puzzle = Puzzle,
            lamps = lamps.Require<MeshRenderer>(),
            waiting = Palette.Gold,
            playing = Palette.Cyan,
            won = Palette.Leaf,
        });
        celebration.onWin.Add(Sound(Sounds.Fanfare));
        foreach (var color in (Color[])[Palette.Gold, Palette.Coral, Palette.Cyan])
        {
            celebration.onWin.Add(from.Child("Burst").Add(Confetti(color)).Play);
        }
    }

    /// <summary>Marks a model as one that is seen from afar. It never moves, so it is drawn in one call with the other scenery.</summary>
    public static void Landmark(Entity model)
    {
        model.IsStatic = true;
        model.Require<MeshRenderer>().MaxDistance = CabinetDistance;
    }

    private void Flank(Mesh model, float distance)
    {
        foreach (int side in (int[])[-1, 1])
        {
            var flank = Root.Model("Flank", model, new Vector3(side * distance, 0, -0.3f));
            flank.Transform.LocalScale = new Vector3(side, 1, 1);
            Root.SolidColumn(flank.Transform.LocalPosition, 0.35f, 2.5f);
            Landmark(flank);
        }
    }

    private static ParticleEmitter Confetti(Color color) => new()
    {
        Burst = 45,
        Rate = 0,
        Loops = false,
        PlaysOnEnable = false,
        Lifetime = (1.1f, 2),
        Speed = (1.5f, 4.5f),
        Size = (0.07f, 0.16f),
        ConeAngle = 85,
        Drag = 1.2f,
        Acceleration = Vector3.Down * 1.5f,
        StartColor = color,
    };

    private static void Cabinet(MeshBuilder m, float width, float height, Color accent, Color panel)
    {
        m.RoundedBox(accent.Glossy(0.4f), new(0, -0.2f, 0), new(width + 2.8f * Rim, 0.3f, height + 2.8f * Rim), 0.13f);
        m.Patch(panel.Glowing(0.35f), default, Outlines.Rectangle(width + Rim, height + Rim));
        foreach (int side in (int[])[-1, 1])
        {
            m.RoundedBox(Palette.White, new(side * (width + Rim) / 2, 0, 0), new(Rim, 0.2f, height + 2 * Rim), 0.06f);
            m.RoundedBox(Palette.White, new(0, 0, side * (height + Rim) / 2), new(width + 2 * Rim, 0.198f, Rim), 0.06f);
        }
    }

    private static void Lamps(MeshBuilder m, float width, float height)
    {
        foreach (int side in m.BothSides())
        {
            float x = (width + Rim) / 2;
            m.Capsule(Color.White.Glowing(), new(x, 0.09f, -height * 0.36f), new(x, 0.09f, height * 0.36f), 0.04f, sides: 8);
        }
    }

    private static void Pedestal(MeshBuilder m, float width, float depth, float middle, Color accent)
    {
        m.RoundedBox(Palette.Slate, new(0, 0.06f, -0.1f), new(width + 0.5f, 0.22f, depth + 0.2f), 0.1f);
        m.RoundedBox(accent, new(0, 0.42f, -0.25f), new(width * 0.62f, 0.36f, 0.3f), 0.1f);
        foreach (int side in m.BothSides())
        {
            float top = middle - 0.25f;
            m.Taper(Palette.White.Grounded(), new(width * 0.33f, 0.15f, -0.3f), new(0.42f, top - 0.15f, depth * 0.55f), new(0.3f, 0.24f));
        }
    }
}
