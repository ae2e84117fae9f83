/*
 * Counts for each wall how many trail cells lie next to it, and turns that into a cool percentage,
 * clips and a win. The puzzle's trail events drive it: a push counts the cell just left, a pop
 * takes the latest one back, and a clear rebuilds the walls with zero counts. CountTrail keeps
 * coolWallCount equal to the number of cool walls, from which the percentage comes.
 */
namespace Lumarra;

/// <summary>
/// Makes a power grid a cooling puzzle: the trail cools the walls that it passes, and the end counts once enough are cool.
/// </summary>
public sealed class PowerPuzzlePlayAnimationOnWallTouch : Component
{
    public PowerPuzzleGrid puzzle = null!;

    /// <summary>The cool share must be above this.</summary>
    public float ColdPercentageToWin = 80;

    /// <summary>So many walls count as cool from the start.</summary>
    public int neverGetCooledCount = 15;

    public bool AlywasCool;
    public UniversalText? coolPercentageText;
    public Slider? coolPercentageSlider;
    public string OnWallTouchAnimation = "";
    public string OnWallUnTouchAnimation = "";

    private readonly Dictionary<Cell, WallCell> grid = [];
    private readonly Stack<Cell> trail = [];
    private int coolWallCount;

    public float coldPercentage { get; private set; }

    /// <summary>
    /// Diagonal neighbours count too, and so does the cell itself: (2, 2) touches (3, 3) but not
    /// (4, 2).
    /// </summary>
    public static bool Touches(Cell a, Cell b) => Math.Abs(a.X - b.X) <= 1 && Math.Abs(a.Y - b.Y) <= 1;

    /// <summary>
    /// With 40 walls and 15 given from the start, 17 cooled ones make 100 * 32 / 40 = 80, which is
    /// not yet above the default limit; 18 make 82.5. An empty grid gives 0 instead of a division
    /// by zero.
    /// </summary>
    public float PercentageOf(int coolWalls) => grid.Count == 0 ? 0 : 100f * (neverGetCooledCount + coolWalls) / grid.Count;

    public void OnPuzzleReset()
    {
        foreach (var wall in grid.Values)
        {
            // OnTrailClear resets the counts without playing a clip, so the walls are animated
            // back here.
            wall.animation.Live?.Play(OnWallUnTouchAnimation);
        }

        OnTrailClear();
    }

    protected override void OnCreate()
    {
        puzzle.OnTrailClear += OnTrailClear;
        puzzle.OnTrailPuch += OnTrailPush;
        puzzle.OnTrailPop += OnTrailPop;
        OnTrailClear();
    }

    private void OnTrailClear()
    {
        trail.Clear();
        grid.Clear();
        foreach (var (cell, wall) in puzzle.WallCells.Zip(puzzle.walls))
        {
            grid[cell] = new WallCell { animation = wall.Get<ClipPlayer>() };
        }

        coolWallCount = 0;
        calculateCoolPercentage();
    }

    private void OnTrailPush(Cell left, Cell entered)
    {
        trail.Push(left);
        CountTrail(left, 1);
        // Tested after CountTrail, so the walls beside the cell just left already count.
        if (entered == puzzle.end && coldPercentage > ColdPercentageToWin && puzzle.IsPlaying)
        {
            puzzle.Win();
        }
    }

    private void OnTrailPop()
    {
        if (trail.TryPop(out var cell))
        {
            CountTrail(cell, -1);
        }
    }

    private void CountTrail(Cell cell, int change)
    {
        foreach (var (place, wall) in grid)
        {
            wall.trailsCount += Touches(place, cell) ? change : 0;
            // A wall touched by two trail cells stays cool after one pop, since its count is still
            // 1; at 0 it warms up unless AlywasCool holds it.
            bool isCool = wall.trailsCount > 0 || (wall.isCool && AlywasCool);
            if (isCool != wall.isCool)
            {
                wall.isCool = isCool;
                coolWallCount += isCool ? 1 : -1;
                wall.animation.Live?.Play(isCool ? OnWallTouchAnimation : OnWallUnTouchAnimation);
            }
        }

        calculateCoolPercentage();
    }

    private void calculateCoolPercentage()
    {
        coldPercentage = PercentageOf(coolWallCount);
        coolPercentageText.Live?.Text = $"{coldPercentage:F0} %";
        coolPercentageSlider.Live?.Value = coldPercentage / 100;
    }

    private sealed class WallCell
    {
        public int trailsCount;
        public bool isCool;
        public ClipPlayer? animation;
    }
}
