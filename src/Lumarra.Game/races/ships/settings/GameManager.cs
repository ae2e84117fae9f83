namespace ZV.Race;

/// <summary>The ship race's settings, state and credit. Each of its scenes has one.</summary>
public sealed class GameManager : Component
{
    private const string CreditKey = "credit";
    private const string SelectedKey = "selected";

    public State GameState = State.OVER;
    public Build BuildType = Build.DESKTOP;
    public HoverSettings hover = new();
    public float brakePower = 0.03f;
    public float playerTurn = 400;
    public bool useIndividualTurn;
    public int _money;
    public List<PlayerObject> players = [];
    public Level[] levels = [];
    public Level selectedLevel = null!;

    public static GameManager? Instance { get => field.Live; private set; }

    public static bool IsPlaying => Instance.Live?.GameState == State.PLAY;
    public static bool IsPaused => Instance.Live?.GameState == State.PAUSE;
    public static bool IsMobile => Instance.Live?.BuildType == Build.MOBILE;

    public int Money => _money;

    /// <summary>The place in <see cref="players"/> of the ship that the hangar last selected.</summary>
    public int SelectedIndex => GetPlayerIndex(Preferences.GetText(SelectedKey));

    public static void Select(PlayerObject ship) => Preferences.SetText(SelectedKey, ship.IdText);

    public void LoadGoods() => _money = Preferences.GetInt(CreditKey, _money);

    public void SaveGoods() => Preferences.SetInt(CreditKey, _money);

    public void SetMoney(int quantity)
    {
        _money = quantity;
        SaveGoods();
    }

    public void AddMoney(int quantity) => SetMoney(_money + quantity);

    public void RemoveMoney(int quantity) => SetMoney(_money - quantity);

    public void LoadLevels() => Array.ForEach(levels, level => level.LoadData());

    public void LoadPlayerData() => players.ForEach(ship => ship.LoadData());

    /// <summary>Also unlocks, for good, every level that so many stars open.</summary>
    public int GetAllStars()
    {
        int stars = levels.Sum(level => level.StarsCollected);
        foreach (var level in levels.Where(level => !level.unlocked && level.starsToUnlock <= stars))
        {
            level.UnlockLevel();
        }

        return stars;
    }

    public int GetPlayerIndex(string selected) => Math.Max(0, players.FindIndex(ship => ship.IdText == selected));

    public PlayerObject GetSelectedPlayer() => players[SelectedIndex];

    /// <summary>An unlocked ship before a locked one; two unlocked or two locked ships compare equal.</summary>
    public static int UnlockedSort(PlayerObject a, PlayerObject b) => b.unlocked.CompareTo(a.unlocked);

    // A stable sort, so that ships of a kind keep the order of the catalogue.
    public void SortPlayers() => players = [.. players.Order(Comparer<PlayerObject>.Create(UnlockedSort))];

    // Loading this early has the credit and the levels ready for whatever starts in the scene.
    protected override void OnCreate()
    {
        Instance = this;
        LoadGoods();
        LoadLevels();
    }
}
