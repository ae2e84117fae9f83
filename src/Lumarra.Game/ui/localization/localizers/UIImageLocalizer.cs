namespace Lumarra;

/// <summary>Shows the sprite that a key's translation names.</summary>
public sealed class UIImageLocalizer : Localizer
{
    [Localize] public string key = "";

    public override void OnLanguageChanged(LanguageCode code) =>
        Require<Image>().Sprite = Assets.TryLoad<Sprite>(Localization.GetString(key, Utils.GetPath(Entity)));
}
