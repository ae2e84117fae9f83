namespace Lumarra;

public sealed partial class Profile
{
    public enum Mode { Default, Nobe, Pro }

    public static event Action<Mode>? OnGameModeChanged;
    public static event Action<float>? OnDifficultyChanged;
    public static event Action<bool>? OnRaceAutoAccelerateChanged;

    public static Mode GameMode
    {
        get => (Mode)GetInt("GameMode");
        set
        {
            SetInt("GameMode", (int)value);
            OnGameModeChanged?.Invoke(value);
        }
    }

    public static bool IsPro => GameMode is Mode.Pro;

    public static bool IsNobe => GameMode is Mode.Default or Mode.Nobe;

    public static float Difficulty
    {
        get => GetFloat("Difficulty");
        set
        {
            SetFloat("Difficulty", value);
            OnDifficultyChanged?.Invoke(value);
        }
    }

    public static bool RaceAutoAccelerate
    {
        get => GetBool("RaceAutoAccelerate", true);
        set
        {
            SetBool("RaceAutoAccelerate", value);
            OnRaceAutoAccelerateChanged?.Invoke(value);
        }
    }

    /// <summary>Makes the story log every stage's start and end.</summary>
    public static bool Devlopment
    {
        get => GetBool("Devlopment");
        set => SetBool("Devlopment", value);
    }

    public static int Gems
    {
        get => GetInt("Gems", 50);
        set
        {
            SetInt("Gems", value);
            GenericCallBack.OnGemsChanged?.Invoke();
        }
    }

    public static bool InRace { get; set; }

    /// <summary>The story stage last begun, so that the fair behind the main menu stands as the story left it.</summary>
    public static int StoryStage
    {
        get => GetInt("StoryStage");
        set => SetInt("StoryStage", value);
    }

    /// <summary>The story stage at which the fair scene starts.</summary>
    public static int ScenarioStageOffset { get; set; }

    /// <summary>The robot's level, as the player panel shows it; the server passes it on to the other players.</summary>
    public static int Level => SkillTree.Instance.ProgressLevel;

    public static float Progress { get; set; }
}
