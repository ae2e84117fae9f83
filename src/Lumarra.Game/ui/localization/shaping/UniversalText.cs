using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumarra;

/// <summary>A label that can show every language of the game. Its text stays in typing order; only what it draws is rearranged.</summary>
public sealed partial class UniversalText : Label
{
    public enum CharCase { normal, lower, upper, titleCase, sentenceCase }

    public CharCase charCase
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The shaped and reordered lines as they are drawn; empty unless the text is in Arabic script.</summary>
    public string ArabicFixedStr => IsArabicScript(Text) ? Layout.Text : "";

    public static string HindiFixer(string text) => Utils.MoveVowelSignI(text, pastNukta: true);

    public static string toSentenceCase(string text) => SentenceStart().Replace(text.ToLower(), match => match.Value.ToUpper());

    protected override string Present(string text, Vector2 size)
    {
        // What other players wrote may hold controls that would turn the rest of a line around.
        text = InCase(BidiControls.Strip(text));
        if (IsArabicScript(text))
        {
            return RightToLeft(text, size);
        }

        return Profile.CurrentLanguageCode == LanguageCode.HI ? HindiFixer(text) : text;
    }

    private string InCase(string text) => charCase switch
    {
        CharCase.lower => text.ToLower(),
        CharCase.upper => text.ToUpper(),
        CharCase.titleCase => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text),
        CharCase.sentenceCase => toSentenceCase(text),
        _ => text,
    };

    [GeneratedRegex("(^[a-z])|\\.\\s+(.)", RegexOptions.ExplicitCapture)]
    private static partial Regex SentenceStart();
}
