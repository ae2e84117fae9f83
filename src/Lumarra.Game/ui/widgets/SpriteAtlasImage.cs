/*
 * Settles on a sprite name at start, then looks it up in the atlas; Refresh repeats the lookup.
 */
namespace Lumarra;

/// <summary>Gives the image beside it an atlas's sprite, by name.</summary>
public sealed class SpriteAtlasImage : Component
{
    public SpriteAtlas? atlas;
    public string sprite_name = "";

    public void Refresh()
    {
        if (TryGet(out Image? img))
        {
            // With no atlas, or a name it lacks, the image's sprite becomes null.
            img.Sprite = atlas?.GetSprite(sprite_name);
        }
        else if (atlas is not null)
        {
            Log.Error($"no image in game object {Name}");
        }
    }

    protected override void OnStart()
    {
        sprite_name = sprite_name.Length > 0 ? sprite_name : Get<Image>()?.Sprite?.Name ?? "";
        Refresh();
    }
}
