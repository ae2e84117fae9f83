/*
 * Reads a level's text into a grid of codes and puts up its walls, either one block for each wall
 * cell or one ready-made object. BuildBoard is the way in: it loads the level, clears the trail
 * and sets both markers. Movement asks IsFloor, which goes by the grid and not by the spawned
 * objects, so a template has to match its level's text.
 */
namespace Lumarra;

public sealed partial class PowerPuzzleGrid
{
    private const int WallCode = 1;
    private const int StartCode = -1;
    private const int EndCode = -2;

    /// <summary>Comma-separated cells: "1" a wall, "s" the start, "e" the end. The first line is the lowest row.</summary>
    public string levelData = "";

    public List<string> levelsData = [];

    /// <summary>Shows a level as one ready-made object rather than as a wall for each cell.</summary>
    public bool loadLevelFromTemplate;

    public Template? levelTemplate;
    public List<Template> levelsTemplates = [];
    public Template? wall;
    public List<Template> wallTemplates = [];
    public Entity wallContainer = null!;
    public Signal onLevelChanged = new();

    private int[][] grid = [];
    private Entity? levelObject;
    private RandomIndex? wallBag;

    public int currentLevel { get; private set; }

    public int width { get; private set; }

    public int height { get; private set; }

    public Cell start { get; private set; }

    public Cell end { get; private set; }

    /// <summary>One for each wall cell, in reading order.</summary>
    public List<Entity> walls { get; } = [];

    /// <summary>
    /// Index 6 on a board 4 wide is the cell (2, 1).
    /// </summary>
    public IEnumerable<Cell> WallCells => Enumerable.Range(0, width * height).Select(i => new Cell(i % width, i / width)).Where(IsWall);

    private string CurrentLevelData => levelsData.Count > 0 ? levelsData[currentLevel] : levelData;

    /// <summary>
    /// Shares its index with levelsData, so a list of templates needs an entry for each level.
    /// </summary>
    private Template? CurrentLevelTemplate => levelsTemplates.Count > 0 ? levelsTemplates[currentLevel] : levelTemplate;

    // A shuffle bag, so that the kinds of wall take turns and a kind that is listed twice comes twice as often.
    private Template RandomWall => wallTemplates.Count > 0 ? wallTemplates[(wallBag ??= new RandomIndex(wallTemplates.Count)).Next()] : wall!;

    /// <summary>
    /// Whole quarter turns, so that a block stays square to its cell.
    /// </summary>
    private static float RandomYaw => Rng.Range(-1, 3) * 90;

    /// <summary>
    /// The bounds are tested first because IsWall indexes the grid unchecked. Start and end count
    /// as floor.
    /// </summary>
    public bool IsFloor(Cell cell) => cell.X >= 0 && cell.X < width && cell.Y >= 0 && cell.Y < height && !IsWall(cell);

    private bool IsWall(Cell cell) => grid[cell.Y][cell.X] == WallCode;

    private void BuildBoard()
    {
        // Has to come first: the trail is reset to the start, and the target marker set to the
        // end, that this reads.
        LoadLevelData();
        ForgetTrail();
        UpdateTargetMarkerPos();
        dragging = false;
    }

    private void LoadNextLevel()
    {
        if (levelsData.Count > 0)
        {
            Log.Info("================ load next level ============");
            // Wraps round: of three levels, 2 is followed by 0.
            currentLevel = (currentLevel + 1) % levelsData.Count;
            BuildBoard();
            onLevelChanged.Raise();
        }
    }

    private void LoadLevelData()
    {
        var table = new CSVLoader();
        // Empty lines are kept as rows, or the cells above them would slip down.
        table.Load(CurrentLevelData, skipEmptyRows: false);
        (width, height) = (table.maxWidth, table.rowsCount);
        // Needs the width set above, as ReadRow sizes its rows by it.
        grid = [.. Enumerable.Range(0, height).Select(y => ReadRow(table.GetRow(y), y))];

        ClearWalls();
        if (loadLevelFromTemplate)
        {
            levelObject = CurrentLevelTemplate?.Spawn(wallContainer);
            // The list of walls stays empty in this case.
            return;
        }

        foreach (var cell in WallCells)
        {
            var block = RandomWall.Spawn(wallContainer).Transform;
            Place(block, cell);
            block.LocalEuler = block.LocalEuler with { Y = RandomYaw };
            walls.Add(block.Entity);
        }
    }

    /// <summary>
    /// Turns "1,s,0" into 1, -1, 0 and sets start to (1, y). A row shorter than the board is filled
    /// up with floor. If a level has several starts or ends the last one read counts; if it has
    /// none, the former value stays.
    /// </summary>
    private int[] ReadRow(string[] fields, int y)
    {
        int[] row = new int[width];
        for (int x = 0; x < fields.Length; x++)
        {
            row[x] = fields[x] switch { "1" => WallCode, "s" => StartCode, "e" => EndCode, _ => 0 };
            start = row[x] == StartCode ? new Cell(x, y) : start;
            end = row[x] == EndCode ? new Cell(x, y) : end;
        }

        return row;
    }

    private void ClearWalls()
    {
        Log.Info("================ clear walls ================");
        levelObject.Live?.DestroyNow();
        walls.ForEach(block => block.DestroyNow());
        walls.Clear();
    }
}
