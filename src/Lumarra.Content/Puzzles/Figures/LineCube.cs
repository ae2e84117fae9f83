/*
 * Builds a cube on a pedestal with a line puzzle on each side, all run by one LineGameManager.
 * Build turns every figure under "cube" into a board, hangs it with its own eye point on a turned
 * side entity, and stores the boards in puzzle.levels. That array must be filled, with at least
 * one board, before the stand is framed and CountBoards runs, since both read it. Cube and Lamps
 * draw the meshes.
 */
namespace Lumarra.Content;

/// <summary>The Woven Cube's machine: a figure on each of four sides, and a view that goes round it.</summary>
public static class LineCube
{
    private const float Half = 0.9f;
    private const float Middle = 1.8f;
    private const float EyeDistance = 3.05f;
    private const float Size = 1.3f;

    public static void Build(PuzzleStand stand)
    {
        var puzzle = stand.Add(new LineGameManager(), "cube.help");
        var cube = stand.Root.Model("Cube", Cube, Vector3.Up * Middle);
        PuzzleStand.Landmark(cube);
        // Middle + Half is 2.7, the height of the cube's top, so the block takes in the pedestal
        // too.
        stand.Root.SolidBlock(Vector3.Zero, new Vector3(2 * Half, Middle + Half, 2 * Half));
        stand.Celebrate(cube.Model("Lamps", Lamps), cube.Child("Confetti", Vector3.Down * 0.6f + Vector3.Right * 1.2f));

        var style = new FigureBoard(FigureBoard.Bead, Reach: 0.11f, Palette.Orange, Width: 0.055f);
        puzzle.levels = [.. Figure.AllIn("cube").Select((figure, index) =>
        {
            var side = cube.Child($"Side {index + 1}");
            // Indices 0 to 3 give yaws of 180, 90, 0 and -90. A fifth figure would get -180 and
            // land on the first side.
            side.Transform.LocalEuler = new Vector3(0, 180 - 90 * index, 0);
            var face = side.Child("Board", Vector3.Back * Half);
            var board = style.Build(new NavGraphManager(), face, puzzle, figure, Size);
            FigureBoard.Back(face, figure, Size);
            // The eye turns with its side and stands 3.05 from the cube's axis, which is 2.15 off
            // the face.
            board.cameraPos = side.Child("Eye", Vector3.Back * EyeDistance).Transform;
            return board;
        })];

        stand.Frame(puzzle.levels[0].Transform, 2 * Half, 2 * Half);
        (stand.View.Position, puzzle.CameraZoom) = (puzzle.levels[0].cameraPos.Position, 60);
        CountBoards(stand.ReadOut(Icons.Check), puzzle);
        stand.Tray.Button("Previous", puzzle.PrevLevel, Icons.Left, ButtonStyle.Glass);
        stand.Tray.Button("Reset", puzzle.Restart, Icons.Restart, ButtonStyle.Glass);
    }

    private static void CountBoards(Label count, LineGameManager puzzle)
    {
        // Makes a handler that writes the text when the event fires. With four boards, starting
        // the second shows 1/4 and completing it 2/4.
        Action Show(int solved) => () => count.Text = $"{solved}/{puzzle.levels.Length}";
        puzzle.PuzzleResetEvent.Add(Show(0));
        foreach (var (index, board) in puzzle.levels.Index())
        {
            board.onLevelStart.Add(Show(index));
            board.completeEvent.Add(Show(index + 1));
            board.completeEvent.Add(PuzzleStand.SoundInPlay(puzzle, Sounds.Success));
        }
    }

    private static void Cube(MeshBuilder m)
    {
        // The box is 0.04 smaller than the cube, so its faces lie 0.02 behind the boards and do
        // not flicker through them.
        m.Box(Palette.Navy.Darker(0.35f).Glowing(0.6f), default, new Vector3(2 * Half - 0.04f));
        m.Puck(Palette.Slate, Vector3.Down * Middle, 1.25f, 0.2f, 0.08f);
        // Starts on top of the 0.2 puck and rises 0.7, which ends it exactly at the cube's
        // underside.
        m.Taper(Palette.White.Grounded(), Vector3.Down * (Middle - 0.2f), new(1.5f, Middle - Half - 0.2f, 1.5f), new(0.8f, 0.8f));
        m.Taper(Palette.Coral, Vector3.Up * Half, new(1.5f, 0.45f, 1.5f));
        m.Sphere(Palette.Gold.Glossy(), Vector3.Up * (Half + 0.5f), 0.13f);
        // Each pass draws one upright, one top and one bottom edge, so four passes make all
        // twelve.
        foreach (int _ in m.Around(4))
        {
            m.Capsule(Palette.White, new(Half, -Half, Half), new(Half, Half, Half), 0.075f);
            m.Rod(Palette.Coral, new(-Half, Half, Half), new(Half, Half, Half), 0.06f);
            m.Rod(Palette.Coral, new(-Half, -Half, Half), new(Half, -Half, Half), 0.06f);
        }
    }

    private static void Lamps(MeshBuilder m)
    {
        foreach (int _ in m.Around(4))
        {
            m.Sphere(Color.White.Glowing(), new Vector3(Half), 0.115f, 10);
            m.Sphere(Color.White.Glowing(), new(Half, -Half, Half), 0.115f, 10);
        }
    }
}
