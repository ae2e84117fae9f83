namespace Lumarra.Content;

/// <summary>
/// The faces of titles. Other text keeps the one font, which falls back by itself on a face for each script; titles in Arabic,
/// Urdu and Hindi take a face with more character, and change with the language.
/// </summary>
public static class Fonts
{
    public static Font Titles { get; } = new() { Name = "Titles" };

    public static Font NaskhTitles { get; } = new("Noto Naskh Arabic") { Name = "Titles in Naskh" };

    public static Font DevanagariTitles { get; } = new("Noto Serif Devanagari") { Name = "Titles in Devanagari" };

    /// <summary>The families of the font table, each indexed by the table's languages.</summary>
    public static List<FontLocalizer.FontClassify> Families =>
    [
        new FontLocalizer.FontClassify
        {
            name = "Titles",
            fonts = [.. Enum.GetValues<Localization.Languages>().Select(language => language switch
            {
                Localization.Languages.Arabic or Localization.Languages.Urdu => NaskhTitles,
                Localization.Languages.Hindi => DevanagariTitles,
                _ => Titles,
            })],
        },
    ];
}
