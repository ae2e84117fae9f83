/*
 * Checks the text functions that turn typed strings into the order and letter forms in which they
 * are drawn. Arabic goes through Utils.ToArabic and CharSetControl.charsPositions, Hindi through
 * UniversalText.HindiFixer, and sentence case through UniversalText.toSentenceCase. The tests are
 * plain calls on strings, with no sandbox and no shared state.
 */
namespace Lumarra.Tests;

public class ShapingTests
{
    /// <summary>
    /// Numbers, Latin words and lines keep their own reading order while the Arabic around them is
    /// reversed. The word in the fourth case becomes the single form FDF2 only when it stands
    /// alone; with one more letter, as in the fifth, its letters are joined one by one.
    /// </summary>
    [Theory]
    [InlineData("\u0628\u064A\u062A", "\uFE96\uFEF4\uFE91")]
    [InlineData("\u0644\u0627", "\uFEFB")]
    [InlineData("\u0628\u0644\u0627", "\uFEFC\uFE91")]
    [InlineData("\u0627\u0644\u0644\u0647", "\uFDF2")]
    [InlineData("\u0627\u0644\u0644\u0647\u0645", "\uFEE2\uFEEC\uFEE0\uFEDF\uFE8D")]
    [InlineData("\u0628\u064E\u062A", "\uFE96\u064E\uFE91")]
    [InlineData("(\u0628)?", "\u061F(\uFE8F)")]
    [InlineData("\u062812", "12\uFE8F")]
    [InlineData("\u06281.5", "1.5\uFE8F")]
    [InlineData("\u062812:30.", ".12:30\uFE8F")]
    [InlineData("ab-c \u0628 x2y", "x2y \uFE8F ab-c")]
    [InlineData("\u0628\u062A\n\n\u062A", "\uFE96\uFE91\n\n\uFE95")]
    [InlineData("(abc) 1.5?", "(abc) 1.5?")]
    [InlineData("\u0628 4\u060C \u062A", "\uFE95 \u060C4 \uFE8F")]
    [InlineData("\u0628 12, \u062A", "\uFE95 ,12 \uFE8F")]
    [InlineData("\u0641\u0648\u062F 4\u060C \u0642", "\uFED5 \u060C4 \uFEA9\uFEEE\uFED3")]
    [InlineData("\u0671", "\u0671")]
    [InlineData("", "")]
    public void TextIsJoinedAndPutInVisualOrder(string typed, string drawn) => Assert.Equal(drawn, Utils.ToArabic(typed));

    // Unicode gives each presentation form of a letter in the order isolated, final, initial, medial.
    [Theory]
    [InlineData('\u063A', 0xFECD)]
    [InlineData('\u064A', 0xFEF1)]
    [InlineData('\u067E', 0xFB56)]
    [InlineData('\u0679', 0xFB66)]
    [InlineData('\u0686', 0xFB7A)]
    [InlineData('\u06AF', 0xFB92)]
    [InlineData('\u06BE', 0xFBAA)]
    [InlineData('\u06CC', 0xFBFC)]
    public void FormsStayInStepWithUnicode(char letter, int isolated)
    {
        // The letter alone and then three in a row yield all four forms. Visual order puts the
        // last letter first, so the offsets read final 1, medial 3, initial 2 and, for the lone
        // letter, isolated 0.
        string drawn = Utils.ToArabic($"{letter} {letter}{letter}{letter}").Replace(" ", "");
        Assert.Equal([1, 3, 2, 0], drawn.Select(form => form - isolated));
    }

    /// <summary>
    /// The digits keep counting rightwards from 0 while the letters count down. The alef shares a
    /// ligature with the lam at 3, so it gets the half step 2.5.
    /// </summary>
    [Fact]
    public void EachTypedUnitKnowsWhereItIsDrawn() =>
        Assert.Equal([4, 3, 2.5f, 0, 1], CharSetControl.charsPositions("\u0628\u0644\u062712"));

    /// <summary>
    /// A sign with no consonant before it stays put, a nukta stays with its consonant, and in a
    /// conjunct the sign passes only the last consonant.
    /// </summary>
    [Theory]
    [InlineData("\u0915\u093F \u093F", "\u093F\u0915 \u093F")]
    [InlineData("\u0915\u093C\u093F", "\u093F\u0915\u093C")]
    [InlineData("\u0938\u094D\u0925\u093F", "\u0938\u094D\u093F\u0925")]
    public void TheShortIGoesBeforeItsConsonant(string typed, string drawn) => Assert.Equal(drawn, UniversalText.HindiFixer(typed));

    [Fact]
    public void SentenceCaseStartsEachSentence() => Assert.Equal("One two. Three", UniversalText.toSentenceCase("ONE Two. three"));
}
