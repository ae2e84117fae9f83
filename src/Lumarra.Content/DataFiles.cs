namespace Lumarra.Content;

/// <summary>The text files under data/: tables, dialogue, levels and translations.</summary>
public static class DataFiles
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "data");

    public static string Read(string path) => File.ReadAllText(Path.Combine(Root, path));

    /// <summary>The paths of the files in a folder and below it, in a fixed order.</summary>
    public static IEnumerable<string> In(string folder) => Directory
        .EnumerateFiles(Path.Combine(Root, folder), "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    /// <summary>Makes a file available to <see cref="Assets.Text"/> under a name.</summary>
    public static void Register(string name, string path) => Assets.Register(name, () => new TextAsset(Read(path)));
}
