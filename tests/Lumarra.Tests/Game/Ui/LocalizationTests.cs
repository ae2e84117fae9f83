/*
 * Covers the two text tables, Localization and Translation, the language codes, and the checks
 * that guard the content. Some tests look texts up in a running sandbox; others feed small tables
 * to the checkers and expect a single problem. The last two read the real table, one against the
 * game's source code and one for the tone of its French, so a new text or key can make them fail
 * without any change here.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Lumarra.Content;

namespace Lumarra.Tests;

public class LocalizationTests
{
    /// <summary>
    /// Fills seven languages with a text the check accepts, so that French alone decides which
    /// problem a row has.
    /// </summary>
    private const string AllButFrench = "ar: -\nur: -\nhi: -\nfil: -\nru: -\nes: -\nzh: -\n";

    /// <summary>
    /// A regional code shares the name of its base language, so the way back loses the region:
    /// EN_GB becomes English, then EN. PT_BR has a name of its own and returns to itself.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.EN_GB, "English", LanguageCode.EN)]
    [InlineData(LanguageCode.ZH_SG, "Chinese", LanguageCode.ZH)]
    [InlineData(LanguageCode.PT_BR, "BRazilian PT", LanguageCode.PT_BR)]
    [InlineData((LanguageCode)198, "Zhuang", LanguageCode.ZA)]
    [InlineData(LanguageCode.N, "null", LanguageCode.N)]
    public void ANameLeadsBackToItsBaseCode(LanguageCode code, string name, LanguageCode back) =>
        Assert.Equal((name, back), (code.ToLanguageString(), LanguageCodeUtil.ToLanguageCode(name)));

    [Fact]
    public void TheAuthoringFieldsStayAsStoredAndChangeNoText() => Sandbox.Game(game =>
    {
        var table = Localization.Instance;
        Assert.Equal((true, Localization.Languages.English, "Assets/Resources/Localization.asset"), (table.loadFromPrefs, table.currentLanguage, Localization.DATA_ASSET));
        Assert.EndsWith("/Resources/Localization.asset", Localization.DATA);
        List<Localization.Languages> heard = [];
        table.OnPreLanguageChanged += heard.Add;
        // These fields are only stored. The language shown follows the profile's code, so the text
        // comes out in Spanish and the event stays silent.
        table.DefaultLanguage = table.currentLanguage = Localization.Languages.French;
        Profile.CurrentLanguageCode = LanguageCode.ES;
        Assert.Equal(("Cancelar", Localization.Languages.Spanish), (Localization.GetString("Cancel", ""), Localization.CurrentLanguage));
        Assert.Empty(heard);
        Assert.Empty(new LocalizationItem("Cancel", "").EditorStrings);
    });

    [Fact]
    public void AnUnknownTextShowsUnchangedAndIsReportedOnce() => Sandbox.Game(game =>
    {
        Profile.CurrentLanguageCode = LanguageCode.AR_SA;
        Assert.Equal("Yes", Localization.GetString("Yes", "test"));
        // A language passed in goes before the one in the profile.
        Assert.Equal("Oo", Localization.GetString("Yes", "test", Localization.Languages.Filipino));
        // An unknown key is returned as it is, and so are empty and null. "odd" is asked for twice
        // to show that the second time adds no line to the log.
        Assert.Equal(["odd", "odd", "", null], new[] { "odd", "odd", "", null }.Select(key => Localization.GetString(key, "")));
        Assert.Single(game.Logged(LogLevel.Error), line => line.Contains("odd"));
    });

    [Fact]
    public void AJourneyFailsOnAMissingKey()
    {
        // The exception leaves Sandbox.Game with the key and the second argument in its message,
        // which tells where the text was wanted.
        var failure = Assert.Throws<JourneyException>(() => Sandbox.Game(_ => Localization.GetString("no such text", "Quiz")));
        Assert.Contains("no such text -> Quiz", failure.Message);
    }

    [Theory]
    [InlineData("[a]\n" + AllButFrench, "in fr is empty")]
    [InlineData("[a]\n" + AllButFrench + "fr: {0}", "in fr must have the placeholders")]
    [InlineData("[a]\n" + AllButFrench + "fr: \u06C3", "U+06C3")]
    [InlineData("[a]\n" + AllButFrench + "fr: x\n[a]\n" + AllButFrench + "fr: y", "t.txt:10: \"a\" has other texts at t.txt:1")]
    public void TheCheckFindsBadRows(string file, string problem) =>
        Assert.Contains(problem, Assert.Single(TextTableCheck.ProblemsIn(TextFile.Parse("t.txt", file))));

    [Fact]
    public void TheCheckFindsAKeyOnALabelThatIsNeverShown() => Sandbox.Engine(_ =>
    {
        var hidden = new Entity("Hidden") { Active = false };
        // The inactive entity never gets to look its text up at run time, so only a walk over the
        // tree can find the bad key.
        hidden.Add(new Label { Text = "no such text" }).Entity.Add<UITextLocalizer>();
        Assert.Contains("no such text", Assert.Single(new TextKeyCheck().CheckTree([hidden])));
    });

    [Fact]
    public void TheSecondTableKeepsTheFirstOfTwoRowsAndShapesItsArabic() => Sandbox.Engine(_ =>
    {
        // The space before English in the header does no harm, and the first of two rows with one
        // key wins. Lam and alef come back joined as one character.
        Translation.Init("key, English,Arabic\nno,No,\u0644\u0627\nno,Never\nshort,Short");
        Assert.Equal(("No", "\uFEFB"), (Translation.Get("no", LanguageCode.EN), Translation.Get("no", LanguageCode.AR)));
        // A row without a cell for the language is reported as an unknown key, a language without
        // a column as an unknown language.
        Assert.Equal("unknow key short", Translation.Get("short", LanguageCode.AR));
        Assert.Equal("unknow language FR", Translation.Get("no", LanguageCode.FR));
    });

    // Alerts let unknown texts pass at run time, and rare paths are never played, so the sources are read as well.
    [Fact]
    public void EveryKeyWrittenInTheGamesCodeIsInTheTable()
    {
        var keys = TextContent.ReadRows().Select(row => row.Key).ToHashSet();
        // Finds just the keys written as a plain literal in the first argument and followed by a
        // comma or bracket. A key from a variable or a joined string is not seen here.
        var lookup = new Regex("""(?:ShowAlert|Localization\.GetString)\(\s*"((?:[^"\\]|\\.)+)"\s*[,)]""");
        var missing =
            from file in Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
            from match in lookup.Matches(File.ReadAllText(file))
            let key = Regex.Unescape(match.Groups[1].Value)
            where !keys.Contains(key)
            select $"{Path.GetFileName(file)}: {key}";
        Assert.False(missing.Any(), string.Join('\n', missing.Prepend("Not in the table:")));
    }

    // The fair's robots say tu to the player, so the menus and hints do too; and a key is named as its cap reads. The start of a
    // race calls to all the racers.
    [Fact]
    public void TheFrenchTextsSpeakAsTuThroughoutAndNameShiftAsItsCap()
    {
        // Besides the pronouns, the ending -ez gives away a verb in the vous form.
        var polite = new Regex(@"\b(vous|votre|vos|veuillez)\b|\b\w+ez\b", RegexOptions.IgnoreCase);
        // chez and assez have that ending without being verbs. A text passes only if every match
        // in it is on this list.
        string[] notPolite = ["chez", "assez", "allez", "partez"];
        var french = TextContent.ReadRows().Select(row => row.Strings[(int)Localization.Languages.French]).ToList();
        var formal = french.Where(text => polite.Matches(text).Any(match => !notPolite.Contains(match.Value.ToLowerInvariant()))).ToList();
        Assert.False(formal.Count > 0, string.Join('\n', formal.Prepend("Formal French:")));
        Assert.DoesNotContain(french, text => Regex.IsMatch(text, @"\bMaj\b"));
        // Shows that the table does name the key, so the check above cannot pass merely because no
        // text mentions it.
        Assert.Contains(french, text => text.Contains("Maintiens Shift", StringComparison.Ordinal));
    }

    /// <summary>
    /// The compiler fills in the path of this source file. The first step up removes the file name
    /// and the other four lead to the root of the repository, so moving the file to another depth
    /// breaks the path, and the sources must still be where they were compiled.
    /// </summary>
    private static string GameSources([CallerFilePath] string here = "") => Path.GetFullPath(here + "/../../../../../src/Lumarra.Game");
}
