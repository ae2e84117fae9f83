namespace Lumarra;

/// <summary>Which font stands in for which in each language.</summary>
public sealed class FontLocalizer : Asset
{
    public const string AssetName = "FontLocalizer";

    public List<FontClassify> fonts = [];

    public static FontLocalizer Instance => field ??= Assets.Load<FontLocalizer>(AssetName);

    public static Font GetLocalizedFont(UITextLocalizer textLocalizer, Localization.Languages? oldLang) =>
        GetLocalizedFont(Localization.CurrentLanguage, textLocalizer, oldLang);

    /// <summary>The label's font in another language. A label that was never localized is taken to have its English one.</summary>
    public static Font GetLocalizedFont(Localization.Languages language, UITextLocalizer textLocalizer, Localization.Languages? oldLang)
    {
        var current = textLocalizer.currentFont;
        foreach (var family in Instance.fonts)
        {
            if (family.GetFont((int)(oldLang ?? Localization.Languages.English)) == current && family.GetFont((int)language) is { } font)
            {
                return font;
            }
        }
        return current;
    }

    /// <summary>A family of fonts, indexed by <see cref="Localization.Languages"/>.</summary>
    public sealed class FontClassify
    {
        public string name = "";
        public Font?[] fonts = new Font?[4];

        public Font? GetFont(int index) => fonts.ElementAtOrDefault(index);
    }
}
