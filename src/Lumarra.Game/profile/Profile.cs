namespace Lumarra;

/// <summary>
/// The player's identity, settings and progress, split by topic over this folder. Its state is static; the one component
/// carries the per-frame work and the server calls, and hears of pause and quit. Main thread only.
/// </summary>
public sealed partial class Profile : Component
{
    private static bool initialized;

    public static Profile Instance { get; private set; } = null!;

    public static bool IsInMainMenu => Scenes.Current == "MainMenu";

    /// <summary>Start hook, before the first scene.</summary>
    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        if (initialized)
        {
            return;
        }

        PlayerFiles.ClearUnfinished();
        var entity = new Entity("Profile");
        entity.KeepAcrossScenes();
        Instance = entity.Add<Profile>();
        DoWriting(Id);
        initialized = true;
    }

    /// <summary>Start hook, after the first scene.</summary>
    public static void ApplicationStart() => Add(new ApplicationStartAction { Platform = Device.Platform, Device = Device.Model });

    protected override void OnCreate()
    {
        Log.Info("userId when game start is " + Id);
        Load();
        Scenes.Loaded += SaveAfterSceneLoad;
    }

    protected override void OnStart()
    {
        StartAccountServices();
        if (LoadElectronsGenerateData())
        {
            GenerateOfflineElectrons();
        }
    }

    protected override void OnUpdate()
    {
        TickElectrons();
        DamageNotice.Update();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            Log.Info("Application Resumed");
            Load();
            DoWriting(Id);
            return;
        }

        if (loaded)
        {
            actionLog.StopAndFlush();
            Save();
        }
        Log.Info("Application Paused");
    }

    protected override void OnQuit() => ApplicationQuit();

    /// <summary>Notes the quit in the log and keeps everything on disk.</summary>
    public void ApplicationQuit()
    {
        var quit = new ApplicationQuitAction();
        QuitTime = quit.ClientDate;
        Add(quit);
        actionLog.StopAndFlush();
        Save();
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= SaveAfterSceneLoad;
        StopWriting();
    }

    private static void SaveAfterSceneLoad(string scene) => Save();

    /// <summary>The path of one of a user's files.</summary>
    internal static string FileOf(string userId, string suffix) => Path.Combine(App.DataFolder, userId + suffix);
}
