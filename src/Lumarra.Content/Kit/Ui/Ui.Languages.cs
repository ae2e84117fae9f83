namespace Lumarra.Content;

public static partial class Ui
{
    /// <summary>
    /// Gives a label a layout of its own in some languages: each change starts from its English layout as built. The other
    /// offered languages keep that.
    /// </summary>
    public static LanguageLayout ByLanguage(this Label label, params (LanguageCode Code, Action<LanguageInfo> Change)[] variants)
    {
        var layouts = new List<LanguageInfo>();
        foreach (var (code, _, _) in LanguagePage.Offered)
        {
            var layout = new LanguageInfo { languageCode = code };
            layout.Record(label.Entity.UiRect, label);
            Array.Find(variants, variant => variant.Code == code).Change?.Invoke(layout);
            layouts.Add(layout);
        }

        return label.Entity.Add(new LanguageLayout { languagesInfo = layouts });
    }
}
