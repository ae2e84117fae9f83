namespace Lumarra;

/// <summary>
/// Translates the label beside it. The key is the text that the label was given, in the scene or later by code, so a label
/// that shows a name or a composed text must not have one.
/// </summary>
public sealed class UITextLocalizer : Component
{
    [Copied] private string m_key = "";
    [Copied] private string? localizedStr;
    [Copied] private Localization.Languages? localizedLanguage;
    private Label? m_text;

    public string key
    {
        get => m_key;
        set
        {
            if (value == m_key || !Utils.IsLocalizable(value))
            {
                return;
            }

            m_key = value;
            localizedStr = null;
            if (IsLive)
            {
                Localize();
            }
        }
    }

    public Label text => m_text.Exists ? m_text : m_text = Require<Label>();

    public Font currentFont => text.Font;

    public void onLanguageChanged(LanguageCode code) => Localize();

    protected override void OnEnable()
    {
        if (m_key == "")
        {
            key = text.Text;
        }

        if (localizedStr == null || localizedLanguage != Localization.CurrentLanguage)
        {
            Localize();
        }

        GenericCallBack.OnLanguageChanged += onLanguageChanged;
    }

    protected override void OnDisable() => GenericCallBack.OnLanguageChanged -= onLanguageChanged;

    // Late, so that a key written in this frame is translated before it is ever drawn.
    protected override void OnLateUpdate()
    {
        if (text.Text == localizedStr)
        {
            return;
        }

        if (text.Text == m_key)
        {
            text.Text = localizedStr ?? "";
        }
        else
        {
            key = text.Text;
        }
    }

    private void Localize()
    {
        if (m_key == "")
        {
            return;
        }

        var oldLanguage = localizedLanguage;
        localizedLanguage = Localization.CurrentLanguage;
        localizedStr = Localization.GetString(m_key, Utils.GetPath(Entity));
        text.Font = FontLocalizer.GetLocalizedFont(this, oldLanguage);
        text.Text = localizedStr;
    }
}
