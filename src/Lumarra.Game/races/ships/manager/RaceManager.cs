using Lumarra;

namespace ZV.Race;

/// <summary>Runs one ship race from the grid to the result, and owns the race's screen.</summary>
public sealed partial class RaceManager : Singleton<RaceManager>, IIntroductionListener
{
    public const string FairScene = "Vexa_Scene";
    public const string MenuScene = "MainMenu";

    public LayerMask roadLayer;
    public float startDelay = 1;
    public Template cameraPrefab = null!;
    public Template joyPad = null!;
    public Entity pausePanel = null!;

    private readonly List<DistanceTracker> aiTrackers = [];
    private Entity? mobileControls;

    /// <summary>Raised at the go signal.</summary>
    public static event Action? OnRaceStart;

    public static event Action? OnRaceOver;

    public Entity player { get; private set; } = null!;
    public PlayerShip playerShip { get; private set; } = null!;
    public Body playerRigid { get; private set; } = null!;
    public DistanceTracker playerTracker { get; private set; } = null!;
    public RacerCamera raceCam { get; private set; } = null!;
    public Level levelSO { get; private set; } = null!;
    public Graph graph { get; private set; } = null!;
    public GraphPath racePath { get; private set; } = null!;

    private static GameManager Settings => GameManager.Instance!;

    public void IntroductionCamera(float period) => startDelay = period;

    public void OnCutSceneSkip() => startDelay = 1;

    public void PauseGame()
    {
        Settings.GameState = State.PAUSE;
        AudioManager.Instance.Live?.PausedState();
        FreezeShips(Freeze.Position);
    }

    public void ResumeGame()
    {
        // The pause panel is also disabled when the scene is left.
        if (!GameManager.IsPaused)
        {
            return;
        }

        Settings.GameState = State.PLAY;
        AudioManager.Instance.Live?.UnpausedState();
        FreezeShips(Freeze.None);
    }

    /// <summary>Shows the pause panel, unless the race has yet to be introduced or is over.</summary>
    public void ShowPause() => pausePanel.Active |= startDelay <= 0 && GameManager.IsPlaying;

    public void Restart() => LoadScene.Instance!.ReloadScene();

    public void OnEndRaceClick() => Leave(FairScene);

    /// <summary>The first race goes back into the fair and the others to the menu, whatever the button names.</summary>
    public void QuitTo(string menuScene) => Leave(Racing.raceName == Racing.RaceIntro ? FairScene : MenuScene);

    public void JumpLeft() => playerShip.Live?.RotateLeft();

    public void JumpRight() => playerShip.Live?.RotateRight();

    protected override void OnStart() => Run(StartRace());

    protected override void OnUpdate()
    {
        if (startDelay <= 0 && BackKey.TakePress())
        {
            ShowPause();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Time.PhysicsStep = ConfigFile.fixedDeltaTime;
    }

    /// <summary>Loads the scene that the story goes on in after a race. A race chosen in the ship race's menus goes back to them
    /// instead, so that it never starts a new game over the player's progress.</summary>
    public static void LoadNext(string scene)
    {
        if (Racing.enteredFrom is not { } menus)
        {
            ProgressLoading.Load(scene);
        }
        else if (LoadScene.Instance.Live is { } loader)
        {
            // The ship race's own scenes change without the loading screen.
            loader.LoadByName(menus);
        }
        else
        {
            Scenes.Load(menus);
        }
    }

    private static void Leave(string scene)
    {
        Profile.GameEnd(Scenes.Current);
        Time.Scale = 1;
        LoadNext(scene);
    }

    private static void Play(string sound) => AudioManager.Instance.Live?.PlaySFX(sound);

    private void FreezeShips(Freeze freeze) => sortedShips.ForEach(ship => ship.Live?.Require<Body>().Freeze = freeze);
}
