namespace Lumarra;

/// <summary>The game's start hooks, in the order in which they run.</summary>
public static class Startup
{
    public static void BeforeFirstScene()
    {
        Profile.OnBeforeSceneLoadRuntimeMethod();
    }

    public static void AfterFirstScene()
    {
        Profile.CheckDailyReward();
        Profile.ApplicationStart();
    }
}
