namespace ZV.Race;

/// <summary>The names by which the cut scenes find the parts of a race that they hide. A scene may lack any of them.</summary>
public static class RaceObjects
{
    public const string Racing = "Racing";
    public const string Hud = "HUD Panel";
    public const string Ammo = "AMMO CANVAS";
    public const string Clock = "TIME CANVAS";
    public const string ScoreItems = "ScoreSpawner";
    public const string JoyPad = "JoyPad Dual(Clone)";
    public const string Camera = "RacerCamera(Clone)";
    public const string PlayerShip = "Ship_3_Game(Clone)";
}
