namespace Lumarra;

/// <summary>A small spinner above everything else. A desktop has none of its own, so the game draws it.</summary>
public static class ActivityIndicator
{
    public const string TemplateName = "ActivityIndicator";

    private static Entity? spinner;

    public static bool IsRunning => spinner.Exists;

    public static void Start()
    {
        spinner = spinner.Live ?? Utils.Create(TemplateName);
        spinner.Live?.KeepAcrossScenes();
    }

    public static void Stop() => spinner.Live?.DestroyNow();
}
