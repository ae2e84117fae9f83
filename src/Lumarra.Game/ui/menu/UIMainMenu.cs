using ZV.Race;

namespace Lumarra;

/// <summary>The main menu. It uploads the action log on arrival, and shows what the server's reply allows.</summary>
public sealed partial class UIMainMenu : Component
{
    public string gameScene = "";
    public UIChooseGameMode? chooseModeUI;
    public Entity? loadButton;

    /// <summary>Built with the look of the choice most invited, the load button above it with an ordinary one. A player with saves gets
    /// the two looks the other way round.</summary>
    public Entity? newGameButton;
    public Button? leaderboardButton;

    private bool hasReply;
    private bool loadLeads;

    private static bool ShowsLeaderboard => ServerConfig.GVariable.Get("ShowLeaderboard", "false") is not ("false" or "0");

    public static void AskForReview() => App.OpenUrl(ConfigFile.GooglePlayUrl);

    /// <summary>The state in which every new game begins.</summary>
    public static void PrepareNewGame()
    {
        Profile.EquipSkill(SkillTree.DefaultBody, 0);
        (Racing.raceName, Racing.enteredFrom) = (Racing.RaceIntro, null);
        Profile.ScenarioStageOffset = 0;
    }

    public void OnStartGame() => chooseModeUI.Live?.Show();

    public void OnNopeMode() => StartIn(Profile.Mode.Nobe);

    public void OnProMode() => StartIn(Profile.Mode.Pro);

    public void StartGame()
    {
        PrepareNewGame();
        ProgressLoading.Load(gameScene);
    }

    public void RefreshUI(bool showPopups)
    {
        ShowLoadButton();
        ShowEvent(showPopups);
        leaderboardButton.Live?.Interactive = RunningEvent is not null || ShowsLeaderboard;
        StopRoutines();
        Run(FetchRank());
        Run(CheckWinner());
    }

    protected override void OnStart()
    {
        Profile.OnProfileIdChanged += OnProfileIdChanged;
        GenericCallBack.OnServerReply += OnServerReply;
        GenericCallBack.OnServerEventFinish += OnServerEventFinish;
        chooseModeUI.Live?.Close();
        Profile.Upload();
        ShowLoadButton();
    }

    protected override void OnDestroy()
    {
        Profile.OnProfileIdChanged -= OnProfileIdChanged;
        GenericCallBack.OnServerReply -= OnServerReply;
        GenericCallBack.OnServerEventFinish -= OnServerEventFinish;
    }

    private void StartIn(Profile.Mode mode)
    {
        Profile.GameMode = mode;
        StartGame();
    }

    // The load button stands above the new game's, hidden until there is something to load; then it is the way on.
    private void ShowLoadButton()
    {
        bool returning = Profile.SaveIds.Count > 0;
        loadButton.Live?.SetActive(returning);
        if (returning != loadLeads && loadButton.Live is { } load && newGameButton.Live is { } newGame)
        {
            loadLeads = returning;
            SwapLooks(load, newGame);
        }
    }

    /// <summary>Exchanges the faces, inks and sizes of two buttons that are built alike.</summary>
    private static void SwapLooks(Entity one, Entity other)
    {
        (one.UiRect.Size, other.UiRect.Size) = (other.UiRect.Size, one.UiRect.Size);
        var (ones, others) = (one.GetAllInChildren<Visual>(includeInactive: true), other.GetAllInChildren<Visual>(includeInactive: true));
        for (int i = 0; i < Math.Min(ones.Count, others.Count); i++)
        {
            (ones[i].Color, others[i].Color) = (others[i].Color, ones[i].Color);
        }
    }

    private void OnProfileIdChanged(string id) => RefreshUI(showPopups: false);

    private void OnServerReply(Profile.UploadActionsReply reply)
    {
        RefreshUI(showPopups: !hasReply);
        hasReply = true;
    }
}
