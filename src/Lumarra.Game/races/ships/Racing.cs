using Lumarra;

namespace ZV.Race;

/// <summary>The table of the races that a scene can run, and the name of the one to run.</summary>
public sealed class Racing : Component, IPaysQuests
{
    public const string RaceIntro = "Race1";
    public const string SecondRace = "Race2";
    public const string FinalRace = "Race3";
    public const string DefaultShip = "Ship";
    private const float DefaultThrust = 1800;

    public List<RacingObject> racingObjects = [];

    /// <summary>Whoever starts a race sets this before loading its scene.</summary>
    public static string raceName { get; set; } = RaceIntro;

    /// <summary>The scene that a race chosen in the ship race's own menus goes back to when it is left; null for the story's races, which
    /// go on in the fair.</summary>
    public static string? enteredFrom { get; set; }

    /// <summary>The way into the ship race's menus from the main menu.</summary>
    public const string Booth = "RaceBooth";

    public static Racing? instance { get => field.Live; private set; }

    private static RacingObject? Current =>
        instance.Live?.racingObjects.Find(row => row.raceName == raceName) is { ship.Length: > 0 } found ? found : null;

    public static string GetShipName() => Current?.ship ?? DefaultShip;

    public static float GetThrust() => Current?.thrust ?? DefaultThrust;

    /// <summary>The places that pay electrons, each under a quest of its own.</summary>
    public const int PayingPlaces = 3;

    public IEnumerable<string> PaidQuests =>
        [.. racingObjects.SelectMany(row => Enumerable.Range(1, PayingPlaces).Select(place => PlaceQuest(row.raceName, place)))];

    /// <summary>The quest that a place in the running race pays under, or null for a place that pays nothing.</summary>
    public static string? PlaceQuest(int place) =>
        place is >= 1 and <= PayingPlaces && Current is { } row ? PlaceQuest(row.raceName, place) : null;

    public static string PlaceQuest(string race, int place) => $"Race {race} pos : {place}";

    /// <summary>The electrons that a place in the running race pays, from the quests' reward table: none past third.</summary>
    public static int GetRewards(int racePos) => PlaceQuest(racePos) is { } quest ? Profile.QuestRewards.Find(quest) ?? 0 : 0;

    protected override void OnCreate()
    {
        instance = this;
        racingObjects.ForEach(row => row.obj.Live?.SetActive(row.raceName == raceName));
    }

    public sealed class RacingObject
    {
        public string raceName = "";
        public string ship = "";

        /// <summary>Shown only while this race runs.</summary>
        public Entity? obj;
        public float thrust = DefaultThrust;
    }
}
