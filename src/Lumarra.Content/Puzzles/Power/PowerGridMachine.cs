/*
 * Assembles the power-grid boards and the ghost versions that stand for other players' games.
 * FrontGate and Cooling share Build, which sets up the console, the grid, its markers and its
 * levels, and then add what differs. A board and its ghost are linked by GhostName: RegisterGhosts
 * registers a template under that name, and Build writes the same name into the board's ObjectID.
 * Both also take their height, lean, grid offset and level folder from the same places, so that
 * their cells line up.
 */
namespace Lumarra.Content;

/// <summary>The two power-grid boards: the front gate's circuit, and the Hall of Sparks' overheating one.</summary>
public static class PowerGridMachine
{
    private const int Columns = 11;
    private const int Rows = 7;
    private const float CellSize = 0.34f;
    /// <summary>
    /// Seven rows of 0.34 and a margin of 0.1 give 2.48 metres.
    /// </summary>
    private const float Height = Rows * CellSize + 0.1f;
    private const float Lean = 35;
    private const string GateLevels = "gate";
    private const string CoolingLevels = "cooling";

    public static void RegisterGhosts()
    {
        foreach (string levels in (string[])[GateLevels, CoolingLevels])
        {
            Assets.RegisterTemplate(GhostName(levels), root => Ghost(root, levels));
        }
    }

    public static void FrontGate(PuzzleStand stand)
    {
        var grid = Build(stand, "power.help", GateLevels, Palette.Teal, Palette.Gold);
        grid.wallTemplates = [PowerGridPieces.Chip, PowerGridPieces.Chip, PowerGridPieces.Capacitors, PowerGridPieces.Coil];
    }

    public static void Cooling(PuzzleStand stand)
    {
        var grid = Build(stand, "cooling.help", CoolingLevels, Palette.Coral, Palette.Cyan);
        (grid.wall, grid.TriggerWin, grid.changeLevelTimer) = (PowerGridPieces.HotCore, false, 90);

        var gauge = stand.TrayPanel();
        gauge.Icon(Icons.Drop, 24, Theme.Accent);
        // The animation names are read from the clips that HotCore's ClipPlayer holds, so renaming
        // a clip can't break the link. The wall template set above must stay one that carries both
        // clips.
        stand.Root.Add(new PowerPuzzlePlayAnimationOnWallTouch
        {
            puzzle = grid,
            ColdPercentageToWin = 90,
            neverGetCooledCount = 0,
            OnWallTouchAnimation = PowerGridPieces.Cool.Name,
            OnWallUnTouchAnimation = PowerGridPieces.Heat.Name,
            coolPercentageSlider = PuzzleStand.Gauge(gauge, 180),
            coolPercentageText = gauge.Text("0 %", TextStyle.Strong).Width(62),
        });
    }

    private static PowerPuzzleGrid Build(PuzzleStand stand, string instructions, string levels, Color accent, Color current)
    {
        var grid = stand.Add(new PowerPuzzleGrid(), instructions);
        // Console has to come before the calls below: it creates stand.Board, which Grid needs,
        // and frames the view, whose middle Turnable takes as its pivot.
        stand.Console(Columns * CellSize + 0.1f, Height, accent, Lean, flanks: Flanks.Pylon);
        stand.Turnable();
        stand.Root.Require<ObjectID>().TemplateName = GhostName(levels);

        var pivot = Grid(stand.Board);
        pivot.Model("Pads", m => PowerGridPieces.Pads(m, Columns, Rows));
        (grid.pivot, grid.wallContainer) = (pivot.Transform, pivot.Child("Walls"));
        grid.marker = PowerGridPieces.Spark(pivot, current);
        grid.targetMarker = PowerGridPieces.Socket(pivot);
        grid.trail = PowerGridPieces.Cable(current, Materials.Painted);
        grid.levelsData = Levels(levels);
        grid.timerText = stand.ReadOut(Icons.Clock).Width(58);
        grid.onStep.Add(PuzzleStand.Sound(Sounds.Tick));
        grid.onLevelChanged.Add(PuzzleStand.Sound(Sounds.PowerDown));
        return grid;
    }

    /// <summary>Another player's game: only a see-through trail, which floats over the real board.</summary>
    private static void Ghost(Entity root, string levels)
    {
        var pivot = Grid(PuzzleStand.Mount(root, Height, Lean).Board);
        // The offset is in metres, not cells, because the pivot's scale does not apply to its own
        // position. Y points out of the board, so this lifts the ghost off the surface.
        pivot.Transform.LocalPosition += Vector3.Up * 0.15f;
        root.Add(new ObjectID { TemplateName = GhostName(levels) });
        // The ghost needs no visible pieces but its trail, so the marker and target are empty
        // children and the walls go straight under the pivot.
        root.Add(new PowerPuzzleGrid
        {
            isSaved = false,
            playButton = root.Child("No prompt"),
            puzzleCameraEnter = root.Transform,
            levelsData = Levels(levels),
            loadLevelFromTemplate = true,
            wallContainer = pivot,
            pivot = pivot.Transform,
            marker = pivot.Child("Spark").Transform,
            targetMarker = pivot.Child("Socket").Transform,
            trail = PowerGridPieces.Cable(Palette.Sky, Materials.Hologram),
        });
    }

    private static string GhostName(string levels) => $"{Action_ObjectCreation.GhostFolder}Power grid {levels}";

    private static List<string> Levels(string folder) => [.. DataFiles.In($"levels/power/{folder}").Select(DataFiles.Read)];

    private static Entity Grid(Entity board)
    {
        // Centres the cells on the board, with the origin in the middle of cell (0, 0). For 11 by
        // 7 cells of 0.34 that is x -1.7 and z -1.02, which puts cell (5, 3) at the board's
        // centre.
        var grid = board.Child("Grid", new Vector3(1 - Columns, 0, 1 - Rows) * CellSize / 2);
        // From here on children are placed in cell units, which is what the shapes in
        // PowerGridPieces expect.
        grid.Transform.LocalScale = new Vector3(CellSize);
        return grid;
    }
}
