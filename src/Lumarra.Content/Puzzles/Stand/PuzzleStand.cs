namespace Lumarra.Content;

/// <summary>
/// Builds what every puzzle machine shares. A kind calls <see cref="Add"/> and <see cref="Console"/>, and fills the board.
/// </summary>
public sealed partial class PuzzleStand
{
    /// <summary>A machine's works are only drawn from this near.</summary>
    public const float DetailDistance = 28;

    public PuzzleStand(FairContext fair, string key, Spot spot)
    {
        Fair = fair;
        Root = fair.Add(key, spot);
        Gui = Root.Child("Controls").Hidden();
        View = Root.Child("View").Transform;
    }

    public FairContext Fair { get; }

    /// <summary>On the ground; its forward axis points at the player.</summary>
    public Entity Root { get; }

    /// <summary>Active only during play.</summary>
    public Entity Gui { get; }

    public Transform View { get; }

    public GenericPuzzle Puzzle { get; private set; } = null!;

    /// <summary>A row at the bottom of the window for the kind's own buttons and read-outs.</summary>
    public Entity Tray => field ??= Gui.Child("Canvas").ScreenCanvas(Theme.HudOrder + 1).Row(10).At(Anchor.Bottom, 0, FairHud.Margin);

    private static Mesh SpotRing => field ??= Mesh.Build("Puzzle spot", m => m
        .Ring(Palette.Cyan.Glowing(), Vector3.Up * 0.05f, 0.78f, 0.95f)
        .Ring(Palette.White.Glowing(0.6f), Vector3.Up * 0.05f, 0.5f, 0.56f));

    // Lies on the ground and points forward, in the ring's colours.
    private static Mesh WayArrow => field ??= Mesh.Build("Way to the puzzle spot", m => m
        .Extrude(Palette.Cyan.Glowing(), Vector3.Up * 0.04f, [new(0, 0.5f), new(0.4f, 0.05f), new(0.15f, 0.05f), new(0.15f, -0.4f), new(-0.15f, -0.4f), new(-0.15f, 0.05f), new(-0.4f, 0.05f)], 0.03f)
        .Extrude(Palette.White.Glowing(0.6f), Vector3.Up * 0.04f, [new(0, 0.62f), new(0.52f, 0.02f), new(0.4f, 0.02f), new(0, 0.5f), new(-0.4f, 0.02f), new(-0.52f, 0.02f)], 0.02f));

    /// <summary>A template of one model, for the pieces that a puzzle makes as it goes.</summary>
    public static Template Piece(string name, Action<MeshBuilder> shapes, Action<Entity>? more = null) => new(name, root =>
    {
        // Like the board's own works, it lies in the cabinet's shadow.
        root.Add(new MeshRenderer { Mesh = Mesh.Build(name, shapes), MaxDistance = DetailDistance, CastsShadows = false });
        more?.Invoke(root);
    });

    /// <summary>A slider that only shows a value.</summary>
    public static Slider Gauge(Entity parent, float width)
    {
        var gauge = parent.Slider().Width(width).PassThrough();
        gauge.Handle!.Entity.Active = false;
        return gauge;
    }

    public static string Level(string name) => DataFiles.Read($"levels/{name}");

    /// <summary>A level file's lines, without the empty ones and the comments.</summary>
    public static string[] Lines(string level) =>
        [.. level.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Where(line => line[0] != '#')];

    public static Action Sound(SoundClip clip) => () => Audio.Play(clip);

    /// <summary>For events that a load raises as well, and that should then be silent.</summary>
    public static Action SoundInPlay(GenericPuzzle puzzle, SoundClip clip) => () =>
    {
        if (puzzle.IsPlaying)
        {
            Audio.Play(clip);
        }
    };

    /// <summary>Puts the puzzle on the stand, with its zone, play prompt, map marker, view and recording identity.</summary>
    public T Add<T>(T puzzle, string instructions, float playerDistance = 3.4f) where T : GenericPuzzle
    {
        Puzzle = Root.Add(puzzle);
        // It reaches behind the cabinet as well, so that Play is offered from every side; Play walks the robot round to its place.
        var (front, back) = (1.575f * playerDistance, -0.75f * playerDistance);
        var zone = new Vector3(1.65f * playerDistance, 4, front - back);
        Root.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 2, (front + back) / 2), Size = zone });
        Root.Add<ObjectID>();
        Root.OnMap(Icons.Puzzle, Palette.Violet);

        var place = Root.Child("Player's place", Vector3.Forward * playerDistance);
        place.Transform.LocalEuler = new Vector3(0, 180, 0);
        puzzle.pointOfInteraction = place.Transform;
        puzzle.spotMarker = place.Model("Spot", SpotRing);
        place.Add(new PlaySpotPointer { Puzzle = puzzle, Arrow = place.Model("Way", WayArrow).Hidden() });
        puzzle.playButton = Fair.Need<FairHud>().Prompts.Prompt("Play", puzzle._StartPuzzle, Icons.Puzzle).Entity.Snug().Hidden();
        (puzzle.saveKey, puzzle.instructionsText, puzzle.PuzzleGui) = (Root.Name, instructions, Gui);
        (puzzle.puzzleCameraEnter, puzzle.CameraZoom, puzzle.cameraNear) = (View, Zoom, 0.3f);
        (puzzle.useCameraExit, puzzle.waitAfterAnimation, puzzle.hidePetNpc) = (false, 2.2f, true);
        puzzle.PuzzleStartEvent.Add(Sound(Sounds.Scan));
        return puzzle;
    }

    /// <summary>An icon and a text in the tray, such as a clock or a score.</summary>
    public UniversalText ReadOut(Sprite icon, string text = "") => TrayPanel().Amount(icon, text, Theme.Accent).Caption;

    public Entity TrayPanel() => Tray.GlassPanel().AsRow().Pad(new Insets(18, 8)).Height(Theme.ControlHeight);

    public GenericPuzzle Finish()
    {
        foreach (var part in Root.GetAllInChildren<Renderer>(includeInactive: true))
        {
            // The board lies on the cabinet, whose shadow covers its pieces.
            part.CastsShadows &= part.MaxDistance > DetailDistance && float.IsFinite(part.MaxDistance);
            part.MaxDistance = float.IsFinite(part.MaxDistance) ? part.MaxDistance : DetailDistance;
        }

        return Puzzle;
    }
}
