namespace Lumarra;

/// <summary>
/// The game-wide notice board. Anyone may raise a notice, so these are plain delegates and not events. They last for the
/// whole run: a subscriber that lives in a scene must take its handler off again.
/// </summary>
public static partial class GenericCallBack
{
    // Levels and tasks
    public static Action<LevelInfo>? OnLevelStarted;
    public static Action<LevelInfo>? OnLevelCompleted;
    public static Action<LevelInfo.Task>? OnTaskStarted;
    public static Action<LevelInfo.Task>? OnTaskCompleted;
    public static Action? OnGameStarted;
    public static Action? OnGameCompleted;
    public static Action? OnTimeUp;

    // The player
    public static Action? OnFacebookIdChanged;
    public static Action? OnAppleIdChanged;
    public static Action? OnPlayerNameChanged;
    public static Action? OnPlayerImageChanged;
    public static Action? OnGemsChanged;
    public static Action<float>? OnElectronsRewarded;

    // Settings
    public static Action? OnGraphicsChanged;
    public static Action? OnQualityChanged;
    public static Action? OnBloomChanged;
    public static Action? OnDOFChanged;
    public static Action? OnMotionBlurrChanged;
    public static Action? OnBGMusicSettingChanged;
    public static Action? OnSFXMusicSettingChanged;
    public static Action? OnPushSettingChanged;
    public static Action<LanguageCode>? OnLanguageChanged;
    public static Action? OnScreenResolutionChanged;

    // Play
    public static Action<string>? OnSceneLoaded;
    public static Action? OnShowTrailClicked;
    public static Action<bool>? OnGamePaused;
    public static Action? OnServerEventFinish;

    private static bool gamePaused;

    public static bool GamePaused
    {
        get => gamePaused;
        set
        {
            if (gamePaused == value)
            {
                return;
            }

            gamePaused = value;
            OnGamePaused?.Invoke(value);
        }
    }
}
