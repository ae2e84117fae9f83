namespace Lumarra;

/// <summary>One language of the language page.</summary>
public sealed class LanguageButton : Component
{
    public LanguageCode language;

    /// <summary>The regional variants that the button also stands for.</summary>
    public List<LanguageCode> languages = [];
    public Visual? selected;

    /// <summary>The picture that the language button elsewhere takes over when this one is chosen.</summary>
    public Image? flag;

    // The card's place on the board and its neighbours there, for whoever steps between the cards.
    public int index;
    public LanguageButton? up;
    public LanguageButton? down;
    public LanguageButton? right;
    public LanguageButton? left;

    public void OnClick()
    {
        if (language == LanguageCode.N)
        {
            Log.Info("button language is none");
        }
        else
        {
            SelectLanguageGui.Instance.Live?.SetLanguage(language);
        }
    }

    public void OnSelectItem() => Profile.CurrentLanguageCode = language;

    /// <summary>Leaving a card keeps the language that it chose.</summary>
    public void OnUnSelectItem()
    {
    }

    public void Highlight(bool shown) => selected.Live?.Entity.SetActive(shown);

    protected override void OnCreate() => Highlight(false);
}
