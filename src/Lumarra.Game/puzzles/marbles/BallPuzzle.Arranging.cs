/*
 * Lets the player swap balls by dragging. OnUpdate picks up the ball whose slot is nearest to the
 * pointer's ray, moves it along and, on release, swaps it with the ball of the slot then nearest.
 * A ball's index in the list is its slot, so the swap in the list is the real move and the slides
 * only show it. No new drag starts until the slide has ended.
 */
namespace Lumarra;

public sealed partial class BallPuzzle
{
    private const float SlideSeconds = 0.5f;

    /// <summary>How near a slot the pointer's ray must pass to pick its ball up.</summary>
    public float PickingDistance = 0.15f;

    public Signal onBallPicked = new();
    public Signal onBallDropped = new();

    private BallPuzzleItem? dragBall;
    private Vector3 dragMousePos;
    private Vector3 dragBallPos;
    /// <summary>
    /// Slide of the ball dropped last, which IsArranging waits for.
    /// </summary>
    private Tween? slide;

    /// <summary>Whether a ball can be picked up now.</summary>
    public bool IsArranging => IsPlaying && canDrag && slide is not { IsDone: false };

    /// <summary>The ball whose slot lies nearest to a ray.</summary>
    public BallPuzzleItem? getClosest(Ray ray, out float distance)
    {
        BallPuzzleItem? closest = null;
        distance = float.PositiveInfinity;
        for (int i = 0; i < Balls.Count; i++)
        {
            // Measured from the slot and not from the ball, so a dragged ball still counts as
            // being at home.
            float off = (startBallPos[i] - ray.Origin).OnPlane(ray.Direction).Length();
            if (off < distance)
            {
                (closest, distance) = (Balls[i], off);
            }
        }

        return closest;
    }

    protected override void OnUpdate()
    {
        if (!IsArranging || PuzzlePointer.Ray is not { } ray)
        {
            return;
        }

        // Dragging runs on a level plane through the first slot.
        var pointer = PuzzlePointer.OnPlane(startBallPos[0], Vector3.Up);
        if (PuzzlePointer.Pressed && pointer is { } grip && getClosest(ray, out float off) is { } ball && off <= PickingDistance)
        {
            (dragBall, dragMousePos, dragBallPos) = (ball, grip, ball.Transform.Position);
            onBallPicked.Raise();
        }

        if (!dragBall.Exists)
        {
            return;
        }

        // A pointer that misses the plane gives null, and the ball then stays where it is.
        dragBall.Transform.Position = dragBallPos + (pointer - dragMousePos) ?? dragBall.Transform.Position;
        if (Input.Held(PointerButton.Primary))
        {
            return;
        }

        // The distance is ignored here: a ball let go far from all slots still goes to the
        // nearest, which may be its own.
        if (getClosest(ray, out _) is { } drop)
        {
            Swap(Balls.IndexOf(dragBall), Balls.IndexOf(drop));
        }
        else
        {
            Log.Error("unable to select ball");
            dragBall = null;
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying || Camera.Main is not { } camera)
        {
            return;
        }

        // The view holds still while a ball is dragged, and turning goes on from there afterwards.
        var (leader, follower) = cameraRotator.Exists && !dragBall.Exists
            ? (puzzleCameraEnter, camera.Transform)
            : (camera.Transform, puzzleCameraEnter);
        follower.SetPose(leader.Position, leader.Rotation);
    }

    private void Swap(int from, int to)
    {
        (Balls[from], Balls[to]) = (Balls[to], Balls[from]);
        Balls[from].Transform.MoveTo(startBallPos[from], SlideSeconds).Eased(Ease.Linear);
        slide = Balls[to].Transform.MoveTo(startBallPos[to], SlideSeconds).Eased(Ease.Linear);
        dragBall = null;
        onBallDropped.Raise();
    }

    private void ReturnBallsToSlots()
    {
        dragBall = null;
        foreach (var (ball, slot) in Balls.Zip(startBallPos))
        {
            // A slide still running would go on moving the ball after it had been put back.
            Tween.StopAll(ball.Transform);
            ball.HoldAt(slot);
        }
    }
}
