/*
 * Turns clicks on containers into moves. One click selects a source; the next moves its top item
 * if the target is another container with room, and ends the selection either way. The stacks
 * change at the click, and DoMoveBubble then animates the item and tests for a win once it has
 * landed, so the stacks run ahead of the picture. Clicks are dropped while isMoving holds, and
 * Settle cuts a move short before a refill, a load or an exit.
 */
namespace Lumarra;

/// <summary>Items are moved from container to container, one top item at a time, until one of <see cref="SortingRules"/> holds.</summary>
public sealed partial class BubbleManager : GenericPuzzle
{
    private const float ArcPace = 2.5f;

    public int gameType = SortingRules.GatherColors;
    public SoundSource? batterySparkSound;
    public SoundSource? batteryMoveSound;
    public float moveTime = 0.2f;
    public Vector3 moveOutOffset = new(0, 0, -2);
    public float moveOutTime = 0.1f;
    public Vector3 moveInOffset = new(0, 0, -2);
    public float moveInTime = 0.1f;

    private Routine? move;
    private bool followingArc;

    public BubbleContainer? selectedContainer { get; private set; }

    public bool isMoving => move is { IsRunning: true } || followingArc;

    public bool isGameOver() => SortingRules.IsWon(gameType, Layout());

    protected override Steps StartPuzzle()
    {
        if (isFreeMode)
        {
            // There is no yield here, so the refill is done at the call, before the base steps
            // run.
            Refill();
        }

        return base.StartPuzzle();
    }

    protected override Steps ExitPuzzle()
    {
        Settle();
        return base.ExitPuzzle();
    }

    public void SelectContainer(BubbleContainer container)
    {
        if (!IsPlaying || isMoving)
        {
            return;
        }

        if (selectedContainer.Live is not { } source)
        {
            selectedContainer = container;
            container.Select();
            container.Top?.onSelect.Raise();
            return;
        }

        // Another second click, such as one on the same container or a full one, falls through to
        // Release and just ends the selection.
        if (source != container && source.bubbles.Count > 0 && container.bubbles.Count < container.capacity)
        {
            // Comes before the pop, so that the bolt joins the item about to leave with the one
            // below it.
            source.ConfigureLightning();
            var bubble = source.bubbles.Pop();
            // The count before the push is the new item's height: with two items inside it goes to
            // 2.
            var place = container.PlaceOf(container.bubbles.Count);
            container.bubbles.Push(bubble);
            bubble.Transform.SetParent(container.Transform);
            container.Tint(Color.Red);
            move = Run(DoMoveBubble(bubble, place, source, container));
            // The target's load is updated later, when the item lands in DoMoveBubble.
            source.CalculateLoad();
        }

        Release();
    }

    public void PlayBatterySparkSound() => batterySparkSound.Live?.Play();

    public void StopBatterySparkSound() => batterySparkSound.Live?.Stop();

    public void PlayBatteryMoveSound() => batteryMoveSound.Live?.Play();

    public void StopBatteryMoveSound() => batteryMoveSound.Live?.Stop();

    /// <summary>
    /// Carries an item over an arc in its parent's space, in about 0.4 s whatever the duration asked; the puzzle's own moves go
    /// out, across and in instead.
    /// </summary>
    public Steps FollowArc(Transform mover, Vector3 start, Vector3 end, float height, float duration)
    {
        _ = duration;
        followingArc = true;
        // This point bends the curve but is not reached: with a height of 2 the item rises 1 above
        // the midpoint.
        var top = (start + end) / 2 + Vector3.Up * height;
        for (float progress = 0; progress < 1; progress += ArcPace * Time.Delta)
        {
            mover.LocalPosition = Vector3.Blend(Vector3.Blend(start, top, progress), Vector3.Blend(top, end, progress), progress);
            yield return Wait.Frame;
        }

        mover.LocalPosition = end;
        mover.Entity.GetInParents<BubbleContainer>()?.Reset();
        followingArc = false;
    }

    private Steps DoMoveBubble(Bubble bubble, Vector3 place, BubbleContainer source, BubbleContainer target)
    {
        var item = bubble.Transform;
        PlayBatteryMoveSound();
        bubble.onMoveOut.Raise();
        // The item is a child of the target by now, so these positions are in the target's space.
        yield return Wait.For(item.MoveLocalTo(item.LocalPosition + moveOutOffset, moveOutTime));
        source.ConfigureLightning();
        bubble.onMove.Raise();
        yield return Wait.For(item.MoveLocalTo(place + moveInOffset, moveTime));
        target.ConfigureLightning();
        bubble.onMoveIn.Raise();
        yield return Wait.For(item.MoveLocalTo(place, moveInTime));
        PlayBatterySparkSound();
        StopBatteryMoveSound();
        bubble.onDeSelect.Raise();
        target.CalculateLoad();
        if (isGameOver())
        {
            // This routine is still running; clearing move keeps a Settle reached from Win from
            // stopping it.
            move = null;
            Win();
        }
    }

    private void Release()
    {
        // After a move the top is the item below the one that left; the moved one gets its
        // onDeSelect in DoMoveBubble.
        selectedContainer.Live?.Top?.onDeSelect.Raise();
        selectedContainer.Live?.Reset();
        selectedContainer = null;
    }

    /// <summary>Ends the selection, and puts an item that is on its way where it was going, without a win.</summary>
    private void Settle()
    {
        Release();
        if (!isMoving)
        {
            return;
        }

        move!.Stop();
        StopBatteryMoveSound();
        foreach (var container in bubbleContainers)
        {
            // A moved item was pushed at the click, so it is the top of its target and its tween
            // is among those stopped here. Arrange then puts it in its place and updates the load.
            Tween.StopAll(container.Top?.Transform ?? container.Transform);
            container.Arrange();
        }
    }
}
