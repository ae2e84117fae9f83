/*
 * Describes a race's scene, rivals and rewards, and keeps its progress in the preferences. Stars
 * and the lap record are read from there at each use, while the unlocked flag is loaded once and
 * held in memory.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>One race of the level menu.</summary>
public sealed class Level(int id) : Unlockable(id)
{
    private const string StarsKey = "stars";
    private const string RecordKey = "lapRecord";

    public string sceneNameForLoad = "";
    public string raceName = Racing.RaceIntro;
    public string playMusic = "";
    /// <summary>
    /// GameManager.GetAllStars unlocks the level once the stars of all levels together reach this
    /// number.
    /// </summary>
    public int starsToUnlock;
    public int laps = 3;
    public bool sideWallRebound = true;

    /// <summary>Whether the player's ship floats by this level's <see cref="hover"/>.</summary>
    public bool useLocalSetup;
    public HoverSettings hover = new();

    [Localize]
    public string displayName = "";
    public Sprite? displayImage;
    public int positionsReward = 100;
    public int lapRecordReward = 100;
    /// <summary>
    /// Both this and cheatDuration must be non-zero for the rivals to get a starting boost.
    /// </summary>
    public float cheatSpeed;
    public int cheatDuration;
    public List<Template> AIs = [];

    public int Reward => positionsReward;
    public int LapReward => lapRecordReward;

    public int StarsCollected
    {
        // The level's id comes first in the key, so level 7 uses "7stars".
        get => Preferences.GetInt(IdText + StarsKey);
        set => Preferences.SetInt(IdText + StarsKey, value);
    }

    /// <summary>In tenths of a second; 0 is none.</summary>
    public int LapRecord
    {
        get => Preferences.GetInt(IdText + RecordKey);
        set => Preferences.SetInt(IdText + RecordKey, value);
    }

    public void UnlockLevel() => Unlock();

    /// <summary>
    /// Clears the stored progress only; the unlocked flag in memory keeps its value.
    /// </summary>
    public void DeletePrefs() => Forget(UnlockedKey, StarsKey, RecordKey);
}
