namespace Lumarra;

/// <summary>A component that applies the player's language when it is enabled, and again whenever that changes.</summary>
public abstract class Localizer : Component
{
    public abstract void OnLanguageChanged(LanguageCode code);

    protected override void OnEnable()
    {
        OnLanguageChanged(Profile.CurrentLanguageCode);
        GenericCallBack.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisable() => GenericCallBack.OnLanguageChanged -= OnLanguageChanged;
}
