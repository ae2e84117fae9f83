namespace Lumarra;

/// <summary>Opens a tab bar, whose tabs stand for the table's columns, on the player's language.</summary>
public sealed class LanguageSelector : Component
{
    public TabButtonsGroup languageSelector = null!;

    protected override void OnEnable() => languageSelector.Index = languageSelector.StartIndex = (int)Localization.CurrentLanguage;
}
