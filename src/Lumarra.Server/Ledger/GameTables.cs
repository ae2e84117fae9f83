namespace Lumarra.Server;

/// <summary>The comma-separated tables that the game reads too, built into the server so that both pay alike.</summary>
internal static class GameTables
{
    /// <summary>The rows after the header, split into cells. Names hold no commas, so no quoting is needed.</summary>
    public static List<string[]> Rows(string name)
    {
        using var text = new StreamReader(typeof(GameTables).Assembly.GetManifestResourceStream(name)!);
        return [.. text.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(line => line.Split(','))];
    }
}
