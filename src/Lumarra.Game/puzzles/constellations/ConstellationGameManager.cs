/*
 * Runs play on the sky: finds the star under the pointer, passes pointer changes on to it and lets
 * a CameraZoomPan work the camera. OnPlayBegun shows the current level, so Init, which opens the
 * first one if none is open, has to run before it. OnUpdate does its work during play, and
 * ExitPuzzle drops the zoom and switches the levels off again.
 */
namespace Lumarra;

/// <summary>Constellations to trace one after another, in a sky that can be zoomed and dragged.</summary>
public sealed partial class ConstellationGameManager : GenericPuzzle
{
    public const string WakeClip = "StartPuzzle";
    public const string SleepClip = "StopPuzzle";
    public const float SkyHeight = 1.15f;

    /// <summary>Half the sky's width and height.</summary>
    public static readonly Vector2 SkySize = new(3, 1.6f);

    /// <summary>Its right axis is the sky's normal, and the sky's middle lies above it. The puzzle's own if not set.</summary>
    public Transform? skyFrame;

    public bool doPan = true;

    private CameraZoomPan? zoomPan;
    private SphereNode? underTouch;

    public override void Init()
    {
        base.Init();
        Require<BoxCollider>().Enabled = false;
        gameState = GameState.Playing;
        if (currentLevel == -1)
        {
            NextLevel();
        }
    }

    protected override Steps StartPuzzle()
    {
        if (isFreeMode)
        {
            // Puts currentLevel back to -1, so that the next Init opens the first constellation.
            // This method has no yield, so the reset happens at the call and not at the first
            // step.
            ResetLevels();
        }

        return base.StartPuzzle();
    }

    protected override void OnPlayBegun()
    {
        // Made before ShowLevel, which pans through it to the current constellation.
        zoomPan = trCam.Exists ? MakeZoomPan(trCam.Require<Camera>()) : null;
        ShowLevel();
        EnableLevels(true);
        PlayOnStars(SleepClip);
        CallAfter(1, WakeStars);
    }

    protected override Steps ExitPuzzle()
    {
        // A wake call still pending would otherwise rouse the stars during or after the exit.
        CancelCalls(WakeStars);
        yield return Run(base.ExitPuzzle());
        zoomPan = null;
        EnableLevels(false);
        PlayOnStars(SleepClip);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EnableLevels(false);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || !trCam.Exists)
        {
            return;
        }

        // Over the UI no star counts as touched, so the previous one gets its exit call.
        var star = PointerEvents.IsOverUi ? null : SphereNode.UnderPointer(trCam.Require<Camera>());
        if (star != underTouch)
        {
            underTouch.Live?.DoOnMouseExit();
            star?.DoOnMouseDrag();
            underTouch = star;
        }

        if (Input.Released(PointerButton.Primary))
        {
            star?.DoOnMouseUp();
        }

        zoomPan?.Update();
    }

    private CameraZoomPan MakeZoomPan(Camera camera)
    {
        var frame = skyFrame.Live ?? Transform;
        // SkySize holds half extents: for an upright frame at height 0 the corners lie at 1.15 +
        // 1.6 = 2.75 and 1.15 - 1.6 = -0.45.
        Vector3 centre = frame.Position + Vector3.Up * SkyHeight, across = frame.Forward * SkySize.X, up = frame.Up * SkySize.Y;
        // The plane passes through the frame's position with the right axis as its normal, hence
        // the negated dot product. The corners go round the rectangle in order.
        var pan = new CameraZoomPan
        {
            Pos = centre,
            Right = frame.Forward,
            Up = frame.Up,
            camera = camera,
            Plane = new Plane(frame.Right, -Vector3.Dot(frame.Right, frame.Position)),
            PanPos = camera.Transform.Position,
            ZoomValue = CameraZoom,
            Size = SkySize,
            Corners = [centre + across + up, centre + across - up, centre - across - up, centre - across + up],
        };
        pan.Init();
        return pan;
    }

    private void WakeStars() => PlayOnStars(WakeClip);

    private void PlayOnStars(string clip) => GetAllInChildren<SphereNode>().ForEach(star => star.Play(clip));

    /// <summary>
    /// Switches the level components; their entities are switched by OpenLevel and Restart.
    /// </summary>
    private void EnableLevels(bool enabled) => Array.ForEach(levels, level => level.Enabled = enabled);
}
