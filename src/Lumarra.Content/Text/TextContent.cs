namespace Lumarra.Content;

/// <summary>The localization table, gathered from all text files, and the fonts that go with it.</summary>
public sealed class TextContent : IContentModule
{
    public void Register()
    {
        Assets.Register(Localization.DATA_NAME, () => new Localization { Items = ReadRows() });

        // The one font falls back by itself on a face for each script, so no language needs another.
        Assets.Register(FontLocalizer.AssetName, () => new FontLocalizer());
    }

    public static List<LocalizationItem> ReadRows() =>
        [.. DataFiles.In("text").SelectMany(path => TextFile.Parse(path, DataFiles.Read(path)))];
}
