namespace Lumarra;

/// <summary>Holds the sky at an hour, which a cut scene can animate.</summary>
public sealed class ProgressTime : Component
{
    public DayCycle time = null!;
    public float cutsceneendtime;
    public bool speedtime;
    public float hour;

    public void onCutSceneSkipped()
    {
        Log.Info("skiped");
        (time.Hour, Enabled) = (cutsceneendtime, false);
    }

    protected override void OnUpdate() => (time.Runs, time.Hour) = (speedtime, hour);
}
