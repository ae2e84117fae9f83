/*
 * Runs a grid puzzle in which keys or a dragged marker move pos cell by cell towards end, against
 * a countdown. OnLateUpdate drives the play: it turns keys and drag into MovePos steps, then tests
 * for the win, and lets the countdown run only if play goes on. Init resets the clock and the drag
 * for a round, but builds the board only while init is false.
 */
namespace Lumarra;

/// <summary>A marker is led from a start cell to an end cell, and may not cross its own trail. A countdown changes the level.</summary>
public sealed partial class PowerPuzzleGrid : GenericPuzzle
{
    private const float StartDelay = 3;

    public float changeLevelTimer = 60;
    public UniversalText? timerText;

    /// <summary>Whether reaching the end wins by itself, or a companion decides.</summary>
    public bool TriggerWin = true;

    private float currentTime;
    private float timerDelay = 1;
    private int secondsShown = -1;
    private bool dragging;
    private Collider? markerCollider;

    public override void Init()
    {
        if (!init)
        {
            init = true;
            BuildBoard();
            UpdateVisibility(0);
        }

        (dragging, currentTime, timerDelay) = (false, changeLevelTimer, StartDelay);
        UpdateTimerUI();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pivot = pivot.Live ?? Transform;
        markerCollider = marker.Entity.Get<Collider>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        MirrorTrail();
        Init();
    }

    protected override Steps StartPuzzle()
    {
        // In free mode this clears init, so the next Init builds the board again instead of
        // keeping the old one.
        init &= !isFreeMode;
        return base.StartPuzzle();
    }

    protected override void OnLateUpdate()
    {
        if (IsReplayed)
        {
            FollowRecording();
        }

        if (!IsPlaying)
        {
            return;
        }

        FollowRotator();
        StepOn(Key.Left, Dir.Left);
        StepOn(Key.Right, Dir.Right);
        StepOn(Key.Up, Dir.Up);
        StepOn(Key.Down, Dir.Down);
        UpdateDrag();
        if (TriggerWin && pos == end)
        {
            Win();
        }
        else if (IsPlaying)
        {
            CountDown();
        }
    }

    private void StepOn(Key key, Dir dir)
    {
        // IsPlaying is asked again for each key, because an earlier step in the same frame may
        // have ended play.
        if (Input.Pressed(key) && IsPlaying)
        {
            MovePos(dir);
        }
    }

    private void UpdateDrag()
    {
        if (!dragging)
        {
            dragging = PuzzlePointer.Held && markerCollider.Exists && PuzzlePointer.IsOn(markerCollider);
        }
        else if (!PuzzlePointer.Held)
        {
            dragging = false;
        }
        else if (PuzzlePointer.OnPlane(marker.Position, pivot!.Up) is { } point)
        {
            Vector3 local = pivot.PointToLocal(point);
            // The pointer's offset from pos is rounded to whole cells: with pos (2, 3) and a local
            // point at X 4.3, Z 1.8 it is (2, -1), so two steps right, then one down.
            var way = new Cell(Maths.RoundToInt(local.X - pos.X), Maths.RoundToInt(local.Z - pos.Y));
            Repeat(way.X > 0 ? Dir.Right : Dir.Left, Math.Abs(way.X));
            Repeat(way.Y > 0 ? Dir.Up : Dir.Down, Math.Abs(way.Y));
        }

        cameraRotator.Live?.shouldRotate = !dragging;
    }

    private void Repeat(Dir dir, int steps)
    {
        for (int i = 0; i < steps && IsPlaying; i++)
        {
            MovePos(dir);
        }
    }

    private void CountDown()
    {
        // Uses up the start delay first; once that is at or below zero, the clock runs every
        // frame.
        if (timerDelay > 0 && (timerDelay -= Time.Delta) > 0)
        {
            return;
        }

        if ((currentTime -= Time.Delta) <= 0)
        {
            LoadNextLevel();
            currentTime = changeLevelTimer;
        }

        UpdateTimerUI();
    }

    private void UpdateTimerUI()
    {
        // The text is written only when the whole second changes; 75.4 counts as 75 and shows
        // 01:15.
        if ((int)currentTime != secondsShown)
        {
            secondsShown = (int)currentTime;
            timerText.Live?.Text = $"{secondsShown / 60:D2}:{secondsShown % 60:D2}";
        }
    }
}
