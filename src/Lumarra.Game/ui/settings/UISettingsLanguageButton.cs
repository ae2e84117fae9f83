namespace Lumarra;

/// <summary>Says which language the toggle beside it chooses.</summary>
public sealed class UISettingsLanguageButton : Component
{
    public LanguageCode code;
}
