namespace ZV.Race;

/// <summary>The level menu: the player's stars, and a panel for each level.</summary>
public sealed class LevelSelector : Component
{
    public Label starsText = null!;
    public Template panelPrefab = null!;
    public Entity slideContent = null!;

    protected override void OnCreate() => starsText.Text = $"{GameManager.Instance!.GetAllStars()}";

    protected override void OnStart()
    {
        foreach (var level in GameManager.Instance!.levels)
        {
            panelPrefab.Spawn<LevelPanel>(slideContent).SetLevel(level);
        }
    }
}
