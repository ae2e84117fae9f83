namespace Lumarra;

public abstract partial class GenericPuzzle
{
    private const float NarrowAspect = 4f / 3;

    public Transform? pointOfInteraction;
    public Transform puzzleCameraEnter = null!;
    public float CameraZoom = 60;

    /// <summary>The camera's clip distances during play; at 0 or less they stay as they are.</summary>
    public float cameraNear = 0.03f;

    public float cameraFar = -1;

    /// <summary>Moves the view back, once, where a narrow window would cut the puzzle's sides off.</summary>
    public bool fitIPadScreen;

    public float cameraFitMargin = 1;
    public bool playToolAnimation = true;
    public bool hidePlayerOnInteraction = true;

    private float cameraOffset = -1;
    private Routine? playerInteract;

    /// <summary>The layer of the colliders that take pointer events while their puzzle is played.</summary>
    public static int TouchLayer => Layers.Named("3DGUI");

    /// <summary>The camera that looks at the puzzle, once it is in place.</summary>
    public Entity? trCam { get; private set; }

    /// <summary>From an accepted start until the puzzle is won or left.</summary>
    public bool IsUnderWay => gameState == GameState.Playing || playerInteract is not null;

    protected bool MayStart => IsOpen && !IsReplayed;

    public void _StartPuzzle()
    {
        TakeOverPanel();
        Run(StartPuzzle());
    }

    public void MoveToPuzzle()
    {
        var place = pointOfInteraction.Live ?? Transform;
        PlayerController.Instance.Live?.Teleport(place.Position, place.Rotation);
    }

    public void MoveAndStartPuzzle()
    {
        MoveToPuzzle();
        _StartPuzzle();
    }

    public void SetEnableDisableByCameraDistance(bool enable) => Get<EnableDisableByCameraDistance>()?.Enabled = enable;

    /// <summary>Ends when the camera sets off. The state becomes Playing only when it has arrived.</summary>
    protected virtual Steps StartPuzzle()
    {
        if (!MayStart || PlayerController.Instance.Live is not { } player)
        {
            yield break;
        }

        if (isFreeMode)
        {
            PuzzleFreeModeResetEvent.Raise();
        }

        SetEnableDisableByCameraDistance(false);
        Init();
        AnnounceStart();
        if (fitIPadScreen && cameraOffset < 0 && player.Camera is { Aspect: <= NarrowAspect } camera)
        {
            AdjustPuzzleCamera(camera);
        }

        yield return BorrowPlayer(player);
        cameraRotator.Live?.shouldRotate = true;
        Analytics.Send("OnPuzzleStart", ("PuzzleKey", saveKey));
    }

    /// <summary>Walks the robot up and sends the camera off.</summary>
    protected Routine BorrowPlayer(PlayerController player)
    {
        string tool = playToolAnimation ? RobotAnimation.CameraOut : "";
        var walk = playerInteract = player.StartInteraction(
            pointOfInteraction, tool, puzzleCameraEnter, CameraZoom, period: 1, OnCameraInPlace, hidePlayerOnInteraction);
        Run(GiveBackIfCutShort(player, player.InteractionsBegun));
        return walk;
    }

    // Whatever ends the walk or the camera's flight before the camera arrives (another interaction, the end of a talk, a stop from
    // elsewhere) leaves the machine unopened: then the prompt comes back, and the next press starts afresh.
    private Steps GiveBackIfCutShort(PlayerController player, int interaction)
    {
        yield return Wait.Until(() => playerInteract is null || !player.Exists || player.InteractionsBegun != interaction
            || !player.IsInteracting || player.isStopingInteraction);
        // A machine that has begun, or been won meanwhile, gives the player back itself.
        if (playerInteract is null || gameState != GameState.Idle)
        {
            yield break;
        }

        Log.Warning($"The start of {saveKey} was cut short");
        playerInteract = null;
        CloseControls();
        PuzzleExitEvent.Raise();
        SetEnableDisableByCameraDistance(true);
    }

    protected void AnnounceStart()
    {
        playButton.Active = false;
        spotMarker.Live?.SetActive(false);
        PuzzleStartEvent.Raise();
    }

    /// <summary>For what a kind does once the player can see its board. It is not called for a start that was refused or left.</summary>
    protected virtual void OnPlayBegun()
    {
    }

    /// <summary>Keeps the camera at a view that a rotator carries round. A kind calls it late in each frame.</summary>
    protected void FollowRotator()
    {
        if (IsPlaying && trCam.Exists && cameraRotator.Exists)
        {
            trCam.Transform.SetPose(puzzleCameraEnter.Position, puzzleCameraEnter.Rotation);
        }
    }

    private void OnCameraInPlace(Entity? view)
    {
        trCam = view;
        gameState = GameState.Playing;
        PuzzleGui.Live?.SetActive(true);
        ShowFairHud(false);
        if (showGeneralPuzzlePanel)
        {
            UIVexa.Instance.Live?.ShowGeneralPuzzlePanel(true);
        }

        if (view?.Get<Camera>() is { } camera)
        {
            SetClipDistances(camera, cameraNear, cameraFar);
            view.GetOrAdd<PointerCaster>().Mask = LayerMask.Of(TouchLayer);
        }

        HidePet();
        playerInteract = null;
        OnPlayBegun();
    }

    private void SetClipDistances(Camera camera, float near, float far)
    {
        camera.Near = cameraNear > 0 ? near : camera.Near;
        camera.Far = cameraFar > 0 ? far : camera.Far;
    }

    private void AdjustPuzzleCamera(Camera camera)
    {
        var bounds = GetAllInChildren<Renderer>()
            .Aggregate(new Bounds(Transform.Position, Vector3.One), (all, each) => all.Including(each.Bounds));
        Vector3 front = bounds.Center - puzzleCameraEnter.Forward * bounds.Extents.Z;
        float slope = MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad) * camera.Aspect;
        float lacking = bounds.Extents.X * cameraFitMargin / slope - Vector3.Distance(front, puzzleCameraEnter.Position);
        if (lacking > 0)
        {
            cameraOffset = lacking;
            puzzleCameraEnter.Position -= puzzleCameraEnter.Forward * cameraOffset;
        }
    }
}
