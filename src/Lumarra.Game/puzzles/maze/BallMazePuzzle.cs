/*
 * Turns the player's drags into a tilt of the current maze and a push on its ball, while a disc
 * that leans with the maze holds the ball in its plane. OnUpdate reads the pointer, moves the maze
 * and stores the push, and OnPhysicsStep spends that stored push on the ball. What a drag turns,
 * maze or camera, is settled at the press and holds until the next one.
 */
namespace Lumarra;

/// <summary>Round mazes, one after another, that the player tilts by dragging until the ball has rolled to the target.</summary>
public sealed partial class BallMazePuzzle : GenericPuzzle
{
    /// <summary>Degrees.</summary>
    public float tildAngle = 20;

    /// <summary>The height of the disc's centre above the puzzle's object.</summary>
    public float DiskOffset = 0.13f;

    public float DiskRadious = 3.4f;
    public float BallTiltForce = 10;

    /// <summary>Seconds for which input is ignored after a change of level or a reset.</summary>
    public float DisableControlFor = 2;

    private readonly Circle3D holder = new();
    private DragInputDetector inputDetector = null!;
    private InputState inputState;
    private Vector3 push;
    private bool active;

    public enum InputState
    {
        None,
        MoveMaze,
        MoveCamera,
    }

    public bool TakesInput => IsPlaying && inputDetector.disableControlFor <= 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        inputDetector = GetOrAdd<DragInputDetector>();
        levels.ForEach(level => level.Save());
        ShowOnlyCurrentLevel();
        (holder.Pos, holder.Radious) = (Transform.Position + Vector3.Up * DiskOffset, DiskRadious);
        // Must follow the line above: Init squares the radius, and until then the press test and
        // the push compare against zero.
        holder.Init();
    }

    protected override Steps StartPuzzle()
    {
        if (!MayStart)
        {
            yield break;
        }

        active = true;
        if (isFreeMode)
        {
            ResetLevels();
        }

        yield return Run(base.StartPuzzle());
    }

    protected override void OnPlayBegun() => BeginLevel();

    protected override Steps ExitPuzzle()
    {
        // This is no iterator, so the ball is frozen and the level restored as soon as the method
        // is called, before the returned steps run.
        currentLevel.Ball.IsKinematic = true;
        currentLevel.Restore();
        currentLevel.Play(Level.ShutdownClip);
        active = false;
        return base.ExitPuzzle();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Camera.Main is not { } camera)
        {
            return;
        }

        OfferHint();
        var (maze, ball) = (currentLevel.MazeObject.Transform, currentLevel.Ball);
        // The normal comes first, since Project drops the ball onto the plane it describes.
        holder.Normal = maze.Up;
        ball.MoveTo(holder.Project(ball.Position));
        if (PuzzlePointer.Pressed)
        {
            inputState = holder.RayCast(camera.ScreenToRay(Input.Pointer)) ? InputState.MoveMaze : InputState.MoveCamera;
            cameraRotator.Live?.shouldRotate = inputState == InputState.MoveCamera;
        }

        var tilt = Quaternion.Identity;
        push = Vector3.Zero;
        if (inputDetector.DetectInputDirection() is { } drag && drag != Vector2.Zero && inputState == InputState.MoveMaze)
        {
            Vector3 forward = camera.Transform.Forward, right = camera.Transform.Right;
            tilt = Quaternion.AngleAxis(tildAngle, -drag.X * forward + drag.Y * right);
            // Laid flat on the disc, so the push has no part that lifts the ball off it. A drag of
            // (1, 0) pushes along the camera's right.
            push = (drag.X * right + drag.Y * forward).OnPlane(holder.Normal) * BallTiltForce;
        }

        // Without a drag the tilt is identity, so the maze sinks back to its first rotation. A
        // frame of 0.02 s covers 0.04 of the way; the cap of 0.5 holds from 0.25 s on.
        maze.Rotation = Quaternion.BlendLinear(maze.Rotation, tilt * currentLevel.orginalMazeRotation, MathF.Min(2 * Time.Delta, 0.5f));
        if (cameraRotator.Exists)
        {
            camera.Transform.SetPose(puzzleCameraEnter.Position, puzzleCameraEnter.Rotation);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (IsPlaying && Vector3.DistanceSquared(currentLevel.Ball.Position, holder.Pos) < holder.sqrRadious)
        {
            currentLevel.Ball.Push(push);
        }
    }
}
