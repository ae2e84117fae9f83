/*
 * Deals the balls to their slots, lets them be rearranged, drops them and judges the outcome after
 * a fixed time. Releasing ends the arranging and schedules Judge; meanwhile contacts mark the
 * balls that meet their twins. Judge then wins or offers another attempt. OnPlayAgainClicked
 * brings back the arranging state, and resets and loads go through it too.
 */
namespace Lumarra;

/// <summary>Balls are swapped between slots and then released. Each must land on its twin target.</summary>
public sealed partial class BallPuzzle : GenericPuzzle
{
    private const float FallSeconds = 7;

    /// <summary>What holds the balls in their slots until they are released.</summary>
    public Entity BallsHolder = null!;

    /// <summary>In the order of their slots.</summary>
    public List<BallPuzzleItem> Balls = [];

    public List<BallPuzzleItem> Targets = [];
    public bool ShuffleBalls;
    public bool ShuffleTargets;
    public Entity ReleaseButton = null!;
    public Entity PlayAgainButton = null!;
    public Entity ExitButton = null!;

    /// <summary>
    /// Slot positions by index, taken before the first deal. Balls[i] belongs at startBallPos[i].
    /// </summary>
    private Vector3[] startBallPos = [];

    /// <summary>
    /// False from the release until OnPlayAgainClicked, by which ExitPuzzle tells an attempt under
    /// way from an arrangement.
    /// </summary>
    public bool canDrag { get; private set; } = true;

    /// <summary>Shuffles the list and the items' places alike, so that each place keeps its index.</summary>
    public static void Shuffle(List<BallPuzzleItem> items)
    {
        // Taken before the loop, which overwrites the items' places one by one.
        var poses = items.ConvertAll(item => (item.Transform.Position, item.Transform.Rotation));
        for (int i = 0; i < items.Count; i++)
        {
            // Drawing from i onwards leaves the places already dealt alone; an item may draw
            // itself and stay.
            int pick = Rng.Range(i, items.Count);
            (items[i], items[pick]) = (items[pick], items[i]);
            items[i].HoldAt(poses[i].Position);
            items[i].Transform.Rotation = poses[i].Rotation;
        }
    }

    public bool getWinState() => Balls.TrueForAll(ball => ball.solved);

    public void OnReleaseButtonClicked()
    {
        // Ends any drag or slide. It also makes the balls kinematic, so it has to run before they
        // are freed below.
        ReturnBallsToSlots();
        canDrag = false;
        BallsHolder.Active = ReleaseButton.Active = ExitButton.Active = false;
        Balls.ForEach(ball => ball.rigid?.IsKinematic = false);
        CallAfter(FallSeconds, Judge);
    }

    public void OnPlayAgainClicked()
    {
        // The pending verdict on an abandoned fall would otherwise come during the next attempt.
        CancelCalls(Judge);
        // Has to precede Deal, because Shuffle takes the balls' present positions as the places to
        // deal.
        ReturnBallsToSlots();
        foreach (var item in Balls.Concat(Targets))
        {
            item.solved = false;
            item.OnReset.Raise();
        }

        canDrag = true;
        Deal();
        PlayAgainButton.Active = false;
        BallsHolder.Active = ReleaseButton.Active = ExitButton.Active = true;
    }

    public void OnExitClicked()
    {
        OnPlayAgainClicked();
        OnExit();
    }

    public override void ResetPuzzle()
    {
        base.ResetPuzzle();
        // Undoes the player's swaps: in order of id, each ball returns to the slot it had before
        // the first deal.
        Balls.Sort((a, b) => a.id.CompareTo(b.id));
        OnPlayAgainClicked();
        gameState = GameState.Idle;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startBallPos = [.. Balls.Select(ball => ball.Transform.Position)];
        for (int i = 0; i < Balls.Count; i++)
        {
            // Twins are paired by index before the deal mixes them, which needs at least as many
            // targets as balls.
            Balls[i].id = Targets[i].id = i;
        }

        Deal();
    }

    protected override Steps StartPuzzle()
    {
        if (isFreeMode)
        {
            ResetPuzzle();
        }

        return base.StartPuzzle();
    }

    protected override Steps ExitPuzzle()
    {
        if (gameState != GameState.Won)
        {
            // Leaving in mid-fall gives up that attempt; leaving before it keeps the arrangement.
            (canDrag ? ReturnBallsToSlots : (Action)OnPlayAgainClicked)();
        }

        return base.ExitPuzzle();
    }

    protected override void Write(BinaryWriter writer) => WriteState(writer);

    protected override void Read(BinaryReader reader, int version)
    {
        var state = ReadState(reader);
        SaveRecord.AtEnd(reader);
        // Leaves the state at Idle, so the loaded state has to be shown after it.
        ResetPuzzle();
        ShowLoadedState(state);
        // A won puzzle loads with its balls marked and OnMatch raised, without a fall.
        foreach (var ball in Balls.Where(_ => state == GameState.Won))
        {
            ball.solved = true;
            ball.OnMatch.Raise();
        }
    }

    private void Deal()
    {
        // An empty list gives Shuffle nothing to do, which is how a deal without shuffling works.
        Shuffle(ShuffleBalls ? Balls : []);
        Shuffle(ShuffleTargets ? Targets : []);
    }

    private void Judge()
    {
        if (getWinState())
        {
            Win();
        }
        else
        {
            PlayAgainButton.Active = ExitButton.Active = true;
        }
    }
}
