namespace Lumarra;

/// <summary>A row of figures, each to be drawn in one stroke.</summary>
public sealed partial class LineGameManager : GenericPuzzle
{
    public NavGraphManager[] levels = [];

    /// <summary>-1 before the first board, and the number of boards once the last is solved.</summary>
    public int currentLevel = -1;

    /// <summary>In frames: the larger, the more lazily the camera follows.</summary>
    public float panDuration = 20;

    public bool doPan = true;

    private readonly StrokeInput input;

    // The first board keeps the view that the way in gave it, unless the player has come back to it from a later one.
    private bool turnedBack;

    public LineGameManager() => input = new StrokeInput(DoUndo);

    public NavGraphManager currentGraphController => levels[Math.Clamp(currentLevel, 0, levels.Length - 1)];

    public static void solveLevel(NavGraphManager board)
    {
        foreach (var edge in board.navGraph.Edges)
        {
            if (!board.AddNode(edge.From.sphereNode))
            {
                board.navGraph.Append(edge.From.sphereNode);
            }

            board.AddNode(edge.To.sphereNode);
        }
    }

    public override void Init()
    {
        base.Init();
        turnedBack = false;
        Require<BoxCollider>().Enabled = false;
        gameState = GameState.Playing;
        if (currentLevel == -1)
        {
            NextLevel();
        }

        // A load can go back to a board that a restart has since hidden.
        currentGraphController.Entity.SetActive(true);
    }

    protected override Steps StartPuzzle()
    {
        if (isFreeMode)
        {
            WipeBoards();
            currentLevel = -1;
        }

        return base.StartPuzzle();
    }

    protected override void OnPlayBegun() => EnableBoards(true);

    protected override Steps ExitPuzzle()
    {
        yield return Run(base.ExitPuzzle());
        EnableBoards(false);
    }

    public override void ResetPuzzle()
    {
        base.ResetPuzzle();
        WipeBoards();
    }

    public override void NextLevel()
    {
        if (currentLevel >= levels.Length - 1)
        {
            ShowGameOver();
            currentLevel = levels.Length;
            return;
        }

        currentGraphController.state = NavGraphManager.State.None;
        currentLevel++;
        OpenBoard();
    }

    public void ShowGameOver()
    {
        gameState = GameState.Won;
        if (!SaveGameSystem.IsLoading)
        {
            _ExitPuzzle();
        }
    }

    public void Restart()
    {
        Array.ForEach(levels, board => board.Entity.SetActive(false));
        OpenBoard();
    }

    public void DoUndo() => Restart();

    public void PrevLevel()
    {
        if (currentLevel > 0)
        {
            currentLevel--;
            turnedBack = true;
            Restart();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EnableBoards(false);
    }

    protected override void OnUpdate()
    {
        if (IsPlaying)
        {
            input.Update(trCam.Live?.Get<Camera>(), currentGraphController);
        }
    }

    protected override void OnLateUpdate()
    {
        if (doPan && (currentLevel >= 1 || turnedBack) && IsPlaying && trCam.Exists)
        {
            currentGraphController.Attract(trCam.Transform, panDuration);
        }
    }

    private void OpenBoard()
    {
        currentGraphController.Entity.SetActive(true);
        currentGraphController.Initialize();
    }

    private void WipeBoards() => Array.ForEach(levels, board => board.Wipe());

    private void EnableBoards(bool enabled) => Array.ForEach(levels, board => board.Enabled = enabled);
}
