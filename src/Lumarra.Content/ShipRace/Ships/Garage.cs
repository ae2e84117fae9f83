using ZV.Race;

namespace Lumarra.Content;

/// <summary>The ships that the player can own and the levels to race them on. Their ids key stored progress: never change one.</summary>
public static class Garage
{
    public static PlayerObject[] Ships => field ??=
    [
        Ship(201, "Comet", Palette.Teal, price: 0, grade: 0),
        Ship(202, "Ember", Palette.Coral, price: 900, grade: 1),
        Ship(203, "Nova", Palette.Blue, price: 2200, grade: 2),
    ];

    // A level keeps its progress in the preferences, so each scene with races makes its own, pictures and all, and lets them go.
    private static readonly SceneLocal<Level[]> SceneLevels = new(() => Array.ConvertAll(Courses.All, Level));

    public static Level[] Levels => SceneLevels.Value;

    public static Level LevelOf(Course course) => Levels[Array.IndexOf(Courses.All, course)];

    private static PlayerObject Ship(int id, string name, Color livery, int price, int grade)
    {
        var ship = new PlayerObject(id) { Name = name, playerName = name, price = price, unlocked = price == 0 };
        (ship.drift.value, ship.drift.max) = (0.16f - grade * 0.04f, 0.16f - grade * 0.04f);
        Range(ship.acceleration, 0.012f, 0.037f, value: 0.022f + grade * 0.005f, max: 0.032f + grade * 0.005f);
        Range(ship.normalThrust, 1700, 2200, value: 1800 + grade * 100, max: 2000 + grade * 100);
        ship.turboTime.value = 2.2f + grade * 0.6f;
        ship.gameplayPrefab = ShipTemplates.Player(ship, livery);
        ship.menuPrefab = new Template($"Ships/{name}", root => root.Hull(Hulls.Dart, livery, trail: 0).Afterburner().Speed = 5);
        return ship;
    }

    private static void Range(ShipStat stat, float from, float to, float value, float max) =>
        (stat.min, stat.sliderMin, stat.sliderMax, stat.value, stat.max) = (from, from, to, value, MathF.Min(max, to));

    private static Level Level(Course course) => new(course.Id)
    {
        Name = course.Race,
        raceName = course.Race,
        sceneNameForLoad = course.Scene,
        displayName = course.Title,
        displayImage = LevelMenu.Picture(course),
        playMusic = HangarScene.TrackOf(Music.ShipRace),
        laps = course.Laps,
        unlocked = course.StarsToUnlock == 0,
        starsToUnlock = course.StarsToUnlock,
        cheatSpeed = 0.12f,
        cheatDuration = 20,
        AIs = ShipTemplates.Rivals(course.RivalThrust),
    };
}
