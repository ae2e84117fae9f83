namespace Lumarra;

/// <summary>
/// What every puzzle shares: its zone and play button, the way in and out, groups, free mode, saving and recording.
/// A kind adds its board, its controls, its win test and its save fields.
/// </summary>
public abstract partial class GenericPuzzle : Component, SaveGameSystem.IListener
{
    public static readonly HashSet<GenericPuzzle> ALL = [];

    /// <summary>Names the puzzle in saves, the action log and analytics. The object's name serves if this is empty.</summary>
    public string saveKey = "";

    /// <summary>Off for ghosts, and for puzzles whose quest remembers them.</summary>
    public bool isSaved = true;

    public string puzzleGroup = "";
    public OnGameStateChanged? onGameStateChanged;

    public Signal PuzzleStartEvent = new();
    public Signal PuzzleSolveEvent = new();
    public Signal PuzzleUnSolveEvent = new();
    public Signal PuzzleExitEvent = new();
    public Signal PuzzleResetEvent = new();
    public Signal PuzzleFreeModeSetEvent = new();
    public Signal PuzzleFreeModeResetEvent = new();
    public Signal PuzzleFreeModeSolveEvent = new();

    /// <summary>The solved animation. It is raised again when a won puzzle is loaded.</summary>
    public Signal AnimationEvent = new();

    public Signal AnimationGroupEvent = new();
    public Signal animationOnEnter = new();
    public Signal animationOnExit = new();

    /// <summary>The kind's own controls, active only during play.</summary>
    public Entity? PuzzleGui;

    public Entity playButton = null!;
    public Entity? spotMarker;
    public bool handlePlayButton = true;

    protected bool init;

    private GameState _gameState;

    public delegate void OnGameStateChanged(GameState oldState, GameState newState);

    public enum GameState
    {
        Idle,
        Playing,
        Won,
    }

    public GameState gameState
    {
        get => _gameState;
        set
        {
            (var old, _gameState) = (_gameState, value);
            onGameStateChanged?.Invoke(old, value);
        }
    }

    public bool Initialized => init;

    public bool isFreeMode { get; private set; }

    public bool insideCollider { get; private set; }

    public CameraRotator? cameraRotator { get; private set; }

    /// <summary>Whether the player's input goes to this puzzle.</summary>
    public bool IsPlaying => gameState == GameState.Playing && !IsReplayed;

    private bool IsOpen => gameState == GameState.Idle || isFreeMode;

    public virtual void SetToFreeMode(bool state)
    {
        isFreeMode = state;
        if (state)
        {
            gameState = GameState.Idle;
            Get<Collider>()?.Enabled = true;
            spotMarker.Live?.SetActive(true);
            PuzzleFreeModeSetEvent.Raise();
        }
    }

    public void SetFreeMode() => SetToFreeMode(true);

    public void SetPuzzleStateToIdle() => gameState = GameState.Idle;

    public void SetPuzzleStateToWon() => gameState = GameState.Won;

    public void RiseAnimationEvent() => AnimationEvent.Raise();

    public virtual void Init()
    {
    }

    public virtual void ResetPuzzle()
    {
        animationOnExit.Raise();
        PuzzleResetEvent.Raise();
    }

    public virtual bool IsDone() => false;

    public virtual void NextLevel()
    {
    }

    protected override void OnCreate()
    {
        ALL.Add(this);
        saveKey = saveKey.Length > 0 ? saveKey : Name;
        if (isSaved)
        {
            SaveGameSystem.Add(saveKey, this);
        }

        GenericCallBack.OnLoadSaveGame += OnLoadSaveGame;
        cameraRotator = GetInChildren<CameraRotator>();
    }

    protected override void OnStart()
    {
        JoinRecording();
        PuzzleGui.Live?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        ALL.Remove(this);
        GenericCallBack.OnLoadSaveGame -= OnLoadSaveGame;
        if (isSaved)
        {
            SaveGameSystem.Remove(saveKey);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
        {
            return;
        }

        insideCollider = true;
        if (IsOpen)
        {
            animationOnEnter.Raise();
            playButton.Active |= handlePlayButton && !IsUnderWay;
        }
    }

    protected override void OnTriggerStay(Collider other) => insideCollider |= IsPlayer(other);

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsPlayer(other))
        {
            return;
        }

        if (IsOpen)
        {
            animationOnExit.Raise();
        }

        playButton.Active &= !handlePlayButton;
        insideCollider = false;
    }

    private static bool IsPlayer(Collider other) => other.Transform.Root.Entity.Tag == PlayerController.PlayerTag;
}
