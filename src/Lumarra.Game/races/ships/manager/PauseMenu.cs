namespace ZV.Race;

/// <summary>Holds the race for as long as its panel shows.</summary>
public sealed class PauseMenu : Component
{
    protected override void OnEnable() => RaceManager.Instance.Live?.PauseGame();

    protected override void OnDisable() => RaceManager.Instance.Live?.ResumeGame();
}
