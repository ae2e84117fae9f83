namespace Lumarra;

/// <summary>Tiles are pushed to one side, and equal ones merge, until the board holds enough of the target value.</summary>
public sealed partial class GameManager2048 : GenericPuzzle
{
    private const int TilesForAchievement = 12;

    public int Rows = 4;
    public int Columns = 4;
    public float TargetScore = 2048;
    public float TargetScoreCount = 1;

    /// <summary>The countdown's seconds. Without one, enough target tiles win at once.</summary>
    public float changeLevelTimer = -1;

    /// <summary>Seconds of play in which moves are still ignored.</summary>
    public float disableInputFor = 2;

    public UniversalText? ScoreText;
    public UniversalText? DebugText;
    public UniversalText? timerText;
    public UniversalText? scoreCountLabel;
    public Slider? scoreSlider;
    public Entity? targetIsSolved;

    private readonly List<IInputDetector> inputDetectors = [];
    private float currentTime = -1;
    private float timerDelay = 1;
    private int secondsShown = -1;

    public ItemArray matrix { get; private set; } = new(4, 4);

    public int score { get; private set; }

    private bool HasEnough => getItemsCount(TargetScore) >= TargetScoreCount;

    public int getItemsCount(float value) => matrix.Count(value);

    public bool IsMovable() => matrix.IsMovable();

    public override void Init()
    {
        (timerDelay, currentTime) = (3, changeLevelTimer);
        ShowSeconds((int)currentTime);
        UpdateScore(0);
    }

    /// <summary>A fresh board with one tile.</summary>
    public void Initialize()
    {
        ClearContainer();
        ClearMatrix();
        CreateNewItem(2);
        score = 0;
        UpdateScore(0);
        DebugDisplay("");
        ShowProgress();
    }

    /// <summary>Starts over, which is the only way on from a board that has no move left.</summary>
    public void DoUndo()
    {
        Initialize();
        disableInputFor = 2;
    }

    public void increaseTime() => currentTime += 90;

    public void DebugDisplay(string text) => DebugText.Live?.Text = text;

    protected override void OnStart()
    {
        base.OnStart();
        // The click is asked last, so that a click which the swipe reads as a push to the right goes where it landed.
        inputDetectors.AddRange(Entity.Add<SwipeDetector>(), Entity.Add<ArrowKeysDetector>(), Entity.Add<ClickSideDetector>());
        Initialize();
    }

    protected override Steps StartPuzzle()
    {
        if (isFreeMode)
        {
            Initialize();
        }

        return base.StartPuzzle();
    }

    protected override Steps ExitPuzzle()
    {
        if (gameState == GameState.Idle && HasEnough && !SaveGameSystem.IsLoading)
        {
            gameState = GameState.Won;
        }

        Get<EnableDisableByCameraDistance>()?.disableFor = 5;
        return base.ExitPuzzle();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        bool isOver = ReadDirection() is { } direction && Push(direction) && !IsMovable();
        CountDown();
        if (HasEnough && (isOver || currentTime <= 0))
        {
            Win();
        }
        else if (changeLevelTimer > 0 && currentTime <= 0)
        {
            Initialize();
            currentTime = changeLevelTimer;
        }
    }

    private InputDirection? ReadDirection()
    {
        InputDirection? direction = null;
        foreach (var detector in inputDetectors)
        {
            direction = detector.DetectInputDirection() ?? direction;
        }

        disableInputFor = MathF.Max(0, disableInputFor - Time.Delta);
        return disableInputFor > 0 ? null : direction;
    }

    private bool Push(InputDirection direction)
    {
        var moves = matrix.Move(direction);
        if (moves.Count == 0)
        {
            return false;
        }

        AnimateItems(moves);
        CreateNewItem(2);
        ShowProgress();

        // One move can make two target tiles, and so step over the exact number.
        if (getItemsCount(TargetScore) >= TilesForAchievement)
        {
            Profile.ReportAchievmentProgress(nameof(Profile.GameAchievements.AtomicCharges12), 100);
        }

        return true;
    }

    private void CountDown()
    {
        if (changeLevelTimer > 0 && (timerDelay -= Time.Delta) <= 0)
        {
            currentTime -= Time.Delta;
            ShowSeconds((int)(currentTime + 1));
        }
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds != secondsShown && timerText.Exists)
        {
            secondsShown = seconds;
            (timerText.Text, timerText.Color) = ($"{seconds / 60:D2}:{seconds % 60:D2}", currentTime < 10 ? Color.Red : Color.White);
        }
    }

    private void UpdateScore(int toAdd)
    {
        score += toAdd;
        ScoreText.Live?.Text = string.Format(Localization.GetString("Score: {0}", Name), score);
    }

    private void ShowProgress()
    {
        int count = getItemsCount(TargetScore);
        scoreCountLabel.Live?.Text = $"{count} / {TargetScoreCount}";
        scoreSlider.Live?.Value = count / TargetScoreCount;
        targetIsSolved.Live?.SetActive(HasEnough);
    }
}
