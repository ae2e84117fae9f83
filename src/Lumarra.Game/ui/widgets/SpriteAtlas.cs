namespace Lumarra;

/// <summary>Sprites that are looked up by their names.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites) : Asset
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public Sprite? GetSprite(string name) => byName.GetValueOrDefault(name);
}
