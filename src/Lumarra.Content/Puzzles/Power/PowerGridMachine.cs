namespace Lumarra.Content;

/// <summary>The two power-grid boards: the front gate's circuit, and the Hall of Sparks' overheating one.</summary>
public static class PowerGridMachine
{
    private const int Columns = 11;
    private const int Rows = 7;
    private const float CellSize = 0.34f;

    public static void FrontGate(PuzzleStand stand)
    {
        var grid = Build(stand, "power.help", "gate", Palette.Teal, Palette.Gold);
        grid.wallTemplates = [PowerGridPieces.Chip, PowerGridPieces.Chip, PowerGridPieces.Capacitors, PowerGridPieces.Coil];
    }

    public static void Cooling(PuzzleStand stand)
    {
        var grid = Build(stand, "cooling.help", "cooling", Palette.Coral, Palette.Cyan);
        (grid.wall, grid.TriggerWin, grid.changeLevelTimer) = (PowerGridPieces.HotCore, false, 90);

        var gauge = stand.TrayPanel();
        gauge.Icon(Icons.Drop, 24, Theme.Accent);
        stand.Root.Add(new PowerPuzzlePlayAnimationOnWallTouch
        {
            puzzle = grid,
            ColdPercentageToWin = 90,
            neverGetCooledCount = 0,
            OnWallTouchAnimation = PowerGridPieces.Cool.Name,
            OnWallUnTouchAnimation = PowerGridPieces.Heat.Name,
            coolPercentageSlider = gauge.Slider().Width(180).PassThrough(),
            coolPercentageText = gauge.Text("0 %", TextStyle.Strong).Width(62),
        });
    }

    private static PowerPuzzleGrid Build(PuzzleStand stand, string instructions, string levels, Color accent, Color current)
    {
        var grid = stand.Add(new PowerPuzzleGrid(), instructions);
        stand.Console(Columns * CellSize + 0.1f, Rows * CellSize + 0.1f, accent);

        var pivot = stand.Board.Child("Grid", new Vector3(1 - Columns, 0, 1 - Rows) * CellSize / 2);
        pivot.Transform.LocalScale = new Vector3(CellSize);
        pivot.Model("Pads", m => PowerGridPieces.Pads(m, Columns, Rows));
        (grid.pivot, grid.wallContainer) = (pivot.Transform, pivot.Child("Walls"));
        grid.marker = PowerGridPieces.Spark(pivot, current);
        grid.targetMarker = PowerGridPieces.Socket(pivot);
        grid.trail = PowerGridPieces.Cable(current);
        grid.levelsData = [.. DataFiles.In($"levels/power/{levels}").Select(DataFiles.Read)];
        grid.timerText = stand.ReadOut(Icons.Clock).Width(58);
        grid.onStep.Add(PuzzleStand.Sound(Sounds.Tick));
        grid.onLevelChanged.Add(PuzzleStand.Sound(Sounds.PowerDown));
        return grid;
    }
}
