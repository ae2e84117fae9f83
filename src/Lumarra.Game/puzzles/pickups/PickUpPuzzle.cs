/*
 * Runs a pick-up from the start, through a short wait, to the item's disappearance. StartPuzzle
 * borrows the player and sets the timed win going; OnWaitOver fills in the notice, and ExitPuzzle
 * counts the find, plays the farewell and switches the entity off. The items of one kind share a
 * static list and count, which OnCreate and OnDestroy keep in step with the items that exist.
 */
namespace Lumarra;

/// <summary>One item of a hunt, which leaves the world once it is found. Each kind <typeparamref name="T"/> keeps its own count.</summary>
public abstract class PickUpPuzzle<T> : SelfSolvingPuzzle where T : PickUpPuzzle<T>
{
    private static readonly List<PickUpPuzzle<T>> totalPuzzles = [];

    /// <summary>Hidden whenever the item is back in the world.</summary>
    public const string CompleteNotice = "Puzzle_Complete";

    /// <summary>What the notice shows of the item found, made ready whenever the item is back in the world.</summary>
    public const string CollectedGui = "Hieroglyph_Collected gui";

    /// <summary>The item as it is seen.</summary>
    public Entity hieroGo = null!;

    [Localize]
    public string puzzleCompleteInfo = "Info";

    public CollectedInfo? collectedInfo;

    public static int totalSolveCount { get; set; }

    public void EnableInteraction() => ShowItem(true);

    public void DisableInteraction() => ShowItem(false);

    public override void ResetPuzzle() => PuzzleResetEvent.Raise();

    public override void ShowSolved(bool solved)
    {
        base.ShowSolved(solved);
        Entity.Active = !solved;
        // Counted afresh from the items' states rather than adjusted, so repeated calls cannot
        // make it drift.
        totalSolveCount = totalPuzzles.Count(item => item.gameState == GameState.Won);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        totalPuzzles.Add(this);
    }

    /// <summary>
    /// Each activation makes the item new again: idle, visible and open to the player, whatever
    /// state it had when it was switched off.
    /// </summary>
    protected override void OnEnable()
    {
        gameState = GameState.Idle;
        Entity.FindDescendant(CompleteNotice)?.SetActive(false);
        Entity.FindDescendant(CollectedGui)?.SetActive(true);
        EnableInteraction();
        ResetPuzzle();
    }

    // Its zone goes without a word of farewell, and the prompt hangs in the HUD.
    protected override void OnDisable() => playButton.Live?.SetActive(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        totalPuzzles.Remove(this);
        // Statics outlive the objects, so the count is cleared with the last item and the next set
        // starts from zero.
        totalSolveCount = totalPuzzles.Count > 0 ? totalSolveCount : 0;
    }

    protected override Steps StartPuzzle()
    {
        // A start is refused without a word if the item is not idle, is being replayed or finds no
        // player; then no win is set going either.
        if (gameState == GameState.Idle && !IsReplayed && PlayerController.Instance.Live is { } player)
        {
            SetEnableDisableByCameraDistance(false);
            playButton.Active = false;
            spotMarker.Live?.SetActive(false);
            BorrowPlayer(player);
            cameraRotator.Live?.shouldRotate = true;
            SolveSoon();
        }

        yield break;
    }

    protected override void OnWaitOver()
    {
        AnimationEvent.Raise();
        collectedInfo.Live?.infoText.Text = Localization.GetString(puzzleCompleteInfo, "");
    }

    protected override Steps ExitPuzzle()
    {
        CancelSolving();
        CloseControls();
        // Still idle means there is no find to count: the item is reset and the player released,
        // and the entity stays active.
        if (gameState == GameState.Idle)
        {
            ResetPuzzle();
            LeaveAtOnce();
            yield break;
        }

        playButton.Active = false;
        // Settled before the waits below, so finds made meanwhile do not alter isLast. With five
        // items and four found, the count becomes 5 and this is the last.
        bool isLast = ++totalSolveCount >= totalPuzzles.Count;
        yield return Wait.Seconds(waitAfterAnimation);
        if (isLast)
        {
            Profile.ReportAchievmentProgress(nameof(Profile.GameAchievements.FindAllGlyphs), 100);
        }

        PuzzleSolveEvent.Raise();
        // The cutscene is kept for the first and the last find; the others get the exit camera, if
        // it is in use.
        if (cutscene.Exists && (isLast || totalSolveCount == 1))
        {
            yield return Run(PlayCutScene(useExitCam: false));
        }
        else if (useCameraExit)
        {
            PlayerController.Instance.Live?.StartInteraction(
                puzzleCameraExit, zoom: 1, toolAnimName: null, callback: null, hidePlayer: false);
            yield return Wait.Seconds(1);
        }

        Profile.PuzzleSolved(saveKey);
        yield return Wait.Seconds(stopInteractionDelay);
        LetPlayerGo();
        // Comes last, after the player is let go, because it also runs OnDisable.
        Entity.Active = false;
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var state = ReadState(reader);
        SaveRecord.AtEnd(reader);
        ShowLoadedState(state);
        totalSolveCount += gameState == GameState.Won ? 1 : 0;
        // A found item is hidden with its collider off; any other state leaves it visible and open
        // to be picked up.
        ShowItem(gameState != GameState.Won);
    }

    private void ShowItem(bool show)
    {
        hieroGo.Get<Renderer>()?.Enabled = show;
        hieroGo.Get<Collider>()?.Enabled = show;
        foreach (var child in hieroGo.Transform.Children)
        {
            // Children other than PetPoint keep the state they have.
            child.Entity.Active = child.Name == "PetPoint" ? show : child.Entity.Active;
        }
    }
}
