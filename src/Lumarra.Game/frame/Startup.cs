namespace Lumarra;

/// <summary>The game's start hooks, in the order in which they run.</summary>
public static class Startup
{
    public static void BeforeFirstScene()
    {
    }

    public static void AfterFirstScene()
    {
    }
}
