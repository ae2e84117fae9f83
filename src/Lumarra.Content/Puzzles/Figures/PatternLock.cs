/*
 * Builds a console with a drawn-pattern lock: a board to trace on, a screen that shows the pattern
 * to copy, and a padlock that springs open on a win. One parsed Figure, Pattern, feeds both the
 * board and the screen, so the two cannot disagree. Build makes the puzzle first, because the
 * board and the padlock are both tied to it.
 */
namespace Lumarra.Content;

/// <summary>The Spaceport's gate lock, which opens to the outline of a rocket.</summary>
public static class PatternLock
{
    private const float Size = 1.7f;

    /// <summary>
    /// Parsed on first use and then kept, so later readers share one Figure.
    /// </summary>
    public static Figure Pattern => field ??= Figure.Parse(PuzzleStand.Level("lock/rocket.txt"));

    /// <summary>
    /// Runs from the right leg, over a half circle of radius 0.14, to the left leg. The right leg
    /// ends at 0.14 and the left at -0.05, so when the shackle rises by 0.16 the right one clears
    /// the body, whose top is at 0.18, while the left stays in it.
    /// </summary>
    private static Vector3[] Shackle =>
        [new(0.14f, 0.14f, 0), .. Outlines.Arc(new(0, 0.24f), 0.14f, 0, 180, 8).Select(at => new Vector3(at, 0)), new(-0.14f, -0.05f, 0)];

    public static void Build(PuzzleStand stand)
    {
        var puzzle = stand.Add(new SecurityPuzzleManager(), "lock.help");
        stand.Console(3.3f, 2.15f, Palette.Blue, lean: 18);
        var pad = stand.Face.Child("Pad", Vector3.Right * 0.5f);
        var board = new FigureBoard(FigureBoard.Bead, Reach: 0.13f, Palette.Cyan, Width: 0.06f)
            .Build(new SecurityPuzzleGraph { isLoop = true }, pad, puzzle, Pattern, Size);
        FigureBoard.Back(pad, Pattern, Size);
        board.cameraPos = stand.Face.Child("Eye").Transform;
        // The eye keeps the face's tilt but is moved to where the view already stands.
        board.cameraPos.Position = stand.View.Position;
        puzzle.securityPuzzle = board;

        var screen = stand.Face.Child("Screen", new Vector3(-1.1f, 0.4f, -0.03f));
        screen.Model("Bezel", m => m
            .RoundedBox(Palette.Steel, default, new(0.92f, 0.92f, 0.08f), 0.035f)
            .Box(Palette.Navy.Glowing(0.5f), default, new(0.82f, 0.82f, 0.09f)));
        screen.Card("Pattern", Cards.Upright, Cards.Showing(Pattern.Picture(Palette.Gold).Texture), 0.76f, Vector3.Back * 0.06f);
        Padlock(stand, puzzle);
        stand.Tray.Button("Reset", board.Restart, Icons.Restart, ButtonStyle.Glass);
    }

    private static void Padlock(PuzzleStand stand, GenericPuzzle puzzle)
    {
        var padlock = stand.Face.Model("Padlock", m => m
            .RoundedBox(Palette.Gold.Glossy(), default, new(0.46f, 0.36f, 0.16f), 0.05f)
            .Capsule(Palette.Ink, new(0, 0.04f, -0.06f), new(0, -0.05f, -0.06f), 0.035f), new Vector3(-1.1f, -0.72f, -0.1f));
        var shackle = padlock.Model("Shackle", m => m.Tube(Palette.Silver.Glossy(), Shackle, 0.035f)).Transform;
        // Every state but Won sends the shackle back down, so leaving the won state closes the
        // lock again.
        puzzle.onGameStateChanged += (_, state) =>
            shackle.MoveLocalTo(state == GenericPuzzle.GameState.Won ? Vector3.Up * 0.16f : default, 0.4f).Eased(Ease.OutBack);
    }
}
