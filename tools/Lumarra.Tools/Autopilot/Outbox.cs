/*
 * Picks the numeric code out of the last .eml file, by file name, that is addressed to the given
 * recipient.
 */
using System.Text.RegularExpressions;

namespace Lumarra.Tools;

/// <summary>Reads a server's mail as its recipient would.</summary>
public static partial class Outbox
{
    public static string LatestPin(string outboxFolder, string email)
    {
        // Last throws if no mail matches, so the mail must already be there.
        string mail = Directory.GetFiles(outboxFolder, "*.eml").Order().Select(File.ReadAllText)
            .Last(text => text.Contains($"To: {email}"));
        return Code().Match(mail).Groups[1].Value;
    }

    [GeneratedRegex(@"Your code is (\d+)")]
    private static partial Regex Code();
}
