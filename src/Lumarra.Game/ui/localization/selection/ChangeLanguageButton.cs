using static Lumarra.LanguageCode;

namespace Lumarra;

/// <summary>Opens the language page from elsewhere. An image on its object shows the chosen language's flag.</summary>
public sealed class ChangeLanguageButton : Component
{
    public void OnClick() => GuiManager.Show(SelectLanguageGui.ScreenName);

    public void ChangeTexture(Image tex) => Get<Image>()?.Sprite = tex.Sprite;

    /// <summary>Sets the flag from a picture file of that name. The game has no such files, as it draws its flags.</summary>
    public static void ChangeTexture(string fileName) => Log.Error("Not implemented");

    protected override void OnStart()
    {
        var code = SelectLanguageGui.BaseCode;
        if (HasFlagFile(code))
        {
            ChangeTexture(SelectLanguageGui.FlagName(code));
        }

        // The drawn flag stands in, so that the button shows the language from the first.
        if (Assets.TryLoad<Sprite>(SelectLanguageGui.FlagName(code)) is { } flag)
        {
            Get<Image>()?.Sprite = flag;
        }
    }

    private static bool HasFlagFile(LanguageCode code) => code is >= AR and <= AR_QA or DA or >= DE and <= DE_LU or >= EN and <= EN_BZ
        or >= ES and <= ES_PR or >= FR and <= FR_LU or HI or ID or IT or IT_CH or JA or KO or MS or PL or PT or PT_BR or RU or RU_MO
        or TR or VI or >= ZH and <= ZH_SG;
}
