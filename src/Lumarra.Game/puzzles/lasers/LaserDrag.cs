/*
 * Moves or turns one pillar through a small state machine. In Idle, OnUpdate watches for a tap and
 * opens LaserDragUI, whose buttons call StartMove or StartRotate. Moving follows the pointer in
 * Drag, while turning happens only through RotateLeft and RotateRight. Every change of state goes
 * through Enter, which also sets the guides and the camera's freedom to rotate.
 */
namespace Lumarra;

/// <summary>A pillar of a laser puzzle. A tap opens its buttons, from which it is moved or turned.</summary>
public sealed class LaserDrag : Component
{
    /// <summary>
    /// Seconds after entering Idle during which taps are not watched, so the click that ended an
    /// action does not count as a new one.
    /// </summary>
    private const float Pause = 0.2f;
    private const float LongestTap = 0.4f;

    /// <summary>Shown during the action. Without its guide an action is not offered.</summary>
    public Transform? moveGuide;

    public Transform? rotateGuide;

    /// <summary>Whether it is kept to a box of x and z in its parent's space.</summary>
    public bool enableMoveLimit;

    public Vector3 minMoveLimit;
    public Vector3 maxMoveLimit;
    public float snapRotation;
    public Vector3 rotationAxis = Vector3.UnitY;
    public CameraRotator? cameraRotator;

    private float idleSince;
    private float? tapStart;
    /// <summary>
    /// The point of the parent's space at which the pillar is held, or null between drags.
    /// </summary>
    private Vector3? lastDragPos;

    public enum State
    {
        None,
        Idle,
        Move,
        Rotate,
    }

    public State state { get; private set; }

    public bool isMoving => state == State.Move;

    public bool isRotating => state == State.Rotate;

    public void OnClicked()
    {
        if (state == State.Idle && (moveGuide.Exists || rotateGuide.Exists))
        {
            LaserDragUI.Instance.Init(this);
        }
    }

    /// <summary>
    /// Works only from Idle. From another state it enters that same state again, which still clears
    /// the tap and the drag.
    /// </summary>
    public void StartMove() => Enter(state == State.Idle ? State.Move : state);

    public void StartRotate() => Enter(state == State.Idle ? State.Rotate : state);

    public void ResetToIdle() => Enter(State.Idle);

    /// <summary>The pointer in screen pixels.</summary>
    public static Vector2 GetScreenDragPos() => Input.Pointer;

    /// <summary>The pointer at the depth at which the camera sees the transform, in the space of the transform's parent.</summary>
    public static Vector3 GetLocalDragPos(Camera camera, Transform transform)
    {
        float depth = camera.WorldToScreen(transform.Position).Z;
        var world = camera.ScreenToWorld(new Vector3(GetScreenDragPos(), depth));
        return transform.Parent?.PointToLocal(world) ?? world;
    }

    /// <summary>
    /// Adds to the angles without checking the state. With a snapRotation of 45 and the default
    /// axis, each call takes 45 from the Y angle.
    /// </summary>
    public void RotateLeft() => Transform.LocalEuler -= rotationAxis * snapRotation;

    public void RotateRight() => Transform.LocalEuler += rotationAxis * snapRotation;

    protected override void OnEnable() => Enter(State.Idle);

    /// <summary>
    /// Also hides the guides and lets the camera rotate again, so a pillar disabled during an
    /// action does not keep it locked.
    /// </summary>
    protected override void OnDisable() => Enter(State.None);

    protected override void OnUpdate()
    {
        if (isMoving)
        {
            Drag();
        }
        else if (state == State.Idle && !LaserDragUI.IsVisible && Time.Now >= idleSince + Pause)
        {
            WatchForTap();
        }
    }

    private void Enter(State next)
    {
        (state, idleSince, tapStart, lastDragPos) = (next, Time.Now, null, null);
        moveGuide.Live?.Entity.SetActive(isMoving);
        rotateGuide.Live?.Entity.SetActive(isRotating);
        cameraRotator.Live?.shouldRotate = !isMoving && !isRotating;
    }

    private void WatchForTap()
    {
        if (PuzzlePointer.Pressed)
        {
            // A press during the pause is not noted, and a release with tapStart null fails the
            // comparison. Held from 10.0 to 10.3 it is a tap; to 10.5 it is not.
            tapStart = Time.UnscaledNow;
        }
        else if (Input.Released(PointerButton.Primary) && Time.UnscaledNow - tapStart <= LongestTap
            && PuzzlePointer.IsOn(Require<Collider>()))
        {
            tapStart = null;
            OnClicked();
        }
    }

    private void Drag()
    {
        var floor = Transform.Parent!;
        if (!PuzzlePointer.Held || PuzzlePointer.OnPlane(Transform.Position, floor.Up) is not { } under)
        {
            // Letting go ends only this drag. The state stays Move, so the pillar can be gripped
            // again.
            lastDragPos = null;
        }
        else if (lastDragPos is { } last)
        {
            Vector3 from = Transform.LocalPosition;
            Vector3 to = from + (floor.PointToLocal(under) - last).Flat;
            // The limits bind x and z only, and the height is kept. The grip advances by the
            // distance really moved: with x at 4, a limit of 5 and a pull of 3, it advances by 1,
            // so the pillar turns back only once the pointer has come back to it.
            to = enableMoveLimit ? Vector3.Clamp(to, minMoveLimit, maxMoveLimit) with { Y = from.Y } : to;
            (Transform.LocalPosition, lastDragPos) = (to, last + to - from);
        }
        else if (PuzzlePointer.IsOn(Require<Collider>()))
        {
            lastDragPos = floor.PointToLocal(under);
        }
        else
        {
            // Holding the pointer off the pillar, with no drag under way, ends the move.
            ResetToIdle();
        }
    }
}
