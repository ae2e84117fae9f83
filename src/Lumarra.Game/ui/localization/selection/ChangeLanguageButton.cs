namespace Lumarra;

/// <summary>Opens the language page from elsewhere. An image on its object shows the chosen language's flag.</summary>
public sealed class ChangeLanguageButton : Component
{
    public void OnClick() => GuiManager.Show(SelectLanguageGui.ScreenName);

    public void ChangeTexture(Image tex) => Get<Image>()?.Sprite = tex.Sprite;

    protected override void OnStart()
    {
        if (Assets.TryLoad<Sprite>(SelectLanguageGui.FlagName(SelectLanguageGui.BaseCode)) is { } flag)
        {
            Get<Image>()?.Sprite = flag;
        }
    }
}
