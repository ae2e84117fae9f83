namespace Lumarra.Content;

/// <summary>The flags that the leaderboard shows. Its page and the event popups are built by the scene that holds them.</summary>
public sealed class ContestsContent : IContentModule
{
    public void Register()
    {
        foreach ((string code, Action<Sketch> draw) in CountryFlags.ByCode)
        {
            Assets.Register($"flags/flag_{code}", () => Sketch.Texture(LanguageFlags.Width, LanguageFlags.Height, draw));
        }
    }
}
