namespace Lumarra.Tools;

/// <summary>Where a monkey may be let loose.</summary>
public enum MonkeyPlace
{
    Menus,
    Fair,
    Puzzles,
    FairRace,
    Ships,
}
