namespace Lumarra;

/// <summary>The game's start hooks, in the order in which they run.</summary>
public static class Startup
{
    public static void BeforeFirstScene()
    {
        Profile.OnBeforeSceneLoadRuntimeMethod();
        PushMessaging.Init();
        MirroringLocalizer.MirrorCanvases();
    }

    public static void AfterFirstScene()
    {
        SoundSwitches.Apply(Mixer.Main);
        GuiManager.Init();
        QualityManager.createOnAppStart();
        ServerConfig.Create();
        Profile.CheckDailyReward();
        Profile.ApplicationStart();
    }
}
