using System.Text;

namespace Lumarra;

/// <summary>
/// Tells the player, in one alert, which damaged files were mended and how many records of a save were refused. Files are
/// read before there is a page to show it on, so the notice waits for a scene without a loading screen, and comes back
/// if a change of scene takes it away before it is answered.
/// </summary>
public static class DamageNotice
{
    private static int refusedRecords;
    private static string? identityLine;
    private static (int Files, int Records) shownCounts;
    private static Entity? shown;

    public static bool Pending => KeptFile.RecoveryCount > 0 || refusedRecords > 0 || identityLine is not null;

    /// <summary>Tells the player that the identity could not be read, and whether the progress left here was taken up.</summary>
    public static void IdentityLost(bool progressFound) => identityLine = progressFound ? "files.identity.found" : "files.identity.new";

    /// <summary>Counts records of a save that were refused while it loaded.</summary>
    public static void RecordsRefused(int count) => refusedRecords += count;

    /// <summary>Called every frame; costs two comparisons while there is nothing to tell.</summary>
    public static void Update()
    {
        if (!Pending || shown.Exists || ProgressLoading.IsLoading || Scenes.Current is ProgressLoading.EmptyScene or "")
        {
            return;
        }

        shownCounts = (KeptFile.RecoveryCount, refusedRecords);
        shown = GuiManager.ShowTextAlert(Text(), "OK", Answered);
    }

    /// <summary>The alert's text, in the player's language.</summary>
    public static string Text()
    {
        var text = new StringBuilder();
        if (identityLine is not null)
        {
            text.Append(Localization.GetString(identityLine, ""));
        }

        IReadOnlyList<FileRecovery> recoveries = KeptFile.Recoveries;
        if (recoveries.Count > 0)
        {
            text.Append(text.Length > 0 ? "\n" : "").Append(Localization.GetString("files.damaged", ""));
        }

        foreach (FileRecovery recovery in recoveries)
        {
            string what = Localization.GetString(KindOf(recovery.Path), "");
            text.Append('\n').Append(string.Format(Localization.GetString(OutcomeOf(recovery.How), ""), what))
                .Append('\n').Append(string.Format(Localization.GetString("files.aside", ""), recovery.AsidePath));
        }

        if (refusedRecords > 0)
        {
            text.Append(text.Length > 0 ? "\n" : "").Append(string.Format(Localization.GetString("files.records", ""), refusedRecords));
        }

        return text.ToString();
    }

    private static void Answered()
    {
        KeptFile.ForgetRecoveries(shownCounts.Files);
        refusedRecords -= shownCounts.Records;
        identityLine = null;
        shownCounts = default;
    }

    private static string OutcomeOf(FileRecovery.Mending how) => how switch
    {
        FileRecovery.Mending.FromPrevious => "files.restored",
        FileRecovery.Mending.Partly => "files.partly",
        FileRecovery.Mending.Anew => "files.anew",
        FileRecovery.Mending.Unlinked => "files.unlinked",
        _ => "files.rewritten",
    };

    private static string KindOf(string path) => Path.GetFileName(path) switch
    {
        var name when name.EndsWith(".profile", StringComparison.Ordinal) => "file.profile",
        var name when name.EndsWith(".skilltree", StringComparison.Ordinal) => "file.skills",
        var name when name.EndsWith(".save", StringComparison.Ordinal) => "file.save",
        var name when name.EndsWith(".info", StringComparison.Ordinal) => "file.saveinfo",
        var name when name.EndsWith(".saves", StringComparison.Ordinal) || name == "save_system.data" => "file.savelist",
        var name when name.EndsWith(".actions", StringComparison.Ordinal) => "file.actions",
        "preferences.json" => "file.settings",
        "protected.json" => "file.identity",
        _ => "file.other",
    };
}
