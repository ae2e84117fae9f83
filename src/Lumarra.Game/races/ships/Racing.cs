namespace ZV.Race;

/// <summary>The table of the races that a scene can run, and the name of the one to run.</summary>
public sealed class Racing : Component
{
    public const string RaceIntro = "Race1";
    public const string SecondRace = "Race2";
    public const string FinalRace = "Race3";
    public const string DefaultShip = "Ship";
    private const float DefaultThrust = 1800;

    public List<RacingObject> racingObjects = [];

    /// <summary>Whoever starts a race sets this before loading its scene.</summary>
    public static string raceName { get; set; } = RaceIntro;

    public static Racing? instance { get => field.Live; private set; }

    private static RacingObject? Current =>
        instance.Live?.racingObjects.Find(row => row.raceName == raceName) is { ship.Length: > 0 } found ? found : null;

    public static string GetShipName() => Current?.ship ?? DefaultShip;

    public static float GetThrust() => Current?.thrust ?? DefaultThrust;

    /// <summary>The electrons for a place.</summary>
    public static int GetRewards(int racePos) => (racePos, Current) switch
    {
        (1, { } row) => row.firstRewards,
        (2, { } row) => row.secondRewards,
        (3, { } row) => row.thirdRewards,
        _ => 0,
    };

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
        public int firstRewards = 60;
        public int secondRewards = 40;
        public int thirdRewards = 20;
    }
}
