namespace Lumarra;

/// <summary>Shows its object in one game mode only. Author the object active.</summary>
public sealed class EnableOnMode : Component
{
    public Profile.Mode mode;

    protected override void OnCreate()
    {
        Profile.OnGameModeChanged += Apply;
        Apply(Profile.GameMode);
    }

    protected override void OnDestroy() => Profile.OnGameModeChanged -= Apply;

    private void Apply(Profile.Mode current) => Entity.SetActive(current == mode);
}
