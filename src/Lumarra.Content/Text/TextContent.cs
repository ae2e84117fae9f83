namespace Lumarra.Content;

/// <summary>The localization table, gathered from all text files, and the fonts that go with it.</summary>
public sealed class TextContent : IContentModule
{
    public void Register()
    {
        Assets.Register(Localization.DATA_NAME, () => new Localization { Items = ReadRows() });

        Assets.Register(FontLocalizer.AssetName, () => new FontLocalizer { fonts = Fonts.Families });
        WelcomeSign.Register();
    }

    public static List<LocalizationItem> ReadRows() =>
        [.. DataFiles.In("text").SelectMany(path => TextFile.Parse(path, DataFiles.Read(path)))];
}
