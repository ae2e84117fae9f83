/*
 * Checks how a UniversalText label lays out what is written to it, and how the components beside
 * it change the result. Each test builds its label with NewLabel inside a sandboxed game, changes
 * text, size, progress or language, and then reads the layout text or the mesh quads. Shaped gives
 * the expected Arabic words and Corners the positions of the drawn characters.
 * Profile.CurrentLanguageCode is shared by the whole game, so labels must react to it without
 * being called.
 */
namespace Lumarra.Tests;

public class TextDisplayTests
{
    private const string One = "واحد", Two = "اثنان", Three = "ثلاثة";

    [Fact]
    public void ArabicLinesRunDownwardsAndEachFromTheRight() => Sandbox.Game(_ =>
    {
        // A width of 1000 holds the three words on one line, so they appear in reverse order from
        // left to right.
        var label = NewLabel($"{One} {Two} {Three}", width: 1000);
        Assert.Equal(Shaped($"{Three} {Two} {One}"), label.Layout.Text);

        // At 0.8 of the measured width the third word no longer fits. The break must follow
        // reading order: the first two words stay on the upper line, swapped, and the third goes
        // below.
        label.UiRect.Size = new Vector2(label.Layout.Size.X * 0.8f, 200);
        Assert.Equal(Shaped($"{Two} {One}") + "\n" + Shaped(Three), label.ArabicFixedStr);

        label.Text = "plain";
        Assert.Equal(("plain", ""), (label.Layout.Text, label.ArabicFixedStr));

        label.Text = "ٹھیک ہے";
        Assert.Equal(Shaped("ہے ٹھیک"), label.Layout.Text);
    });

    [Fact]
    public void MarkupStaysWithItsArabicWords() => Sandbox.Game(_ =>
    {
        var label = NewLabel($"<b>{One} {Two}</b>\n<i>{Three}</i>", width: 1000);
        label.Markup = true;
        // A tag that spans two words is closed and reopened around each of them, because swapping
        // the words would otherwise leave the tags in the wrong places.
        Assert.Equal($"<b>{Shaped(Two)}</b> <b>{Shaped(One)}</b>\n<i>{Shaped(Three)}</i>", label.Layout.Text);
    });

    /// <summary>
    /// The text has 10 visible characters, as the space and the line break draw no quad. A progress
    /// of 0.35 gives 3.5, cut to 3, and 0.75 gives 7. From right to left the upper line still fills
    /// first, from its right end, so the 3 shown are c, d and e, which start at index 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0.35f, 0, 3)]
    [InlineData(true, 0.35f, 2, 3)]
    [InlineData(false, 0.75f, 0, 7)]
    [InlineData(false, 0, 0, 0)]
    public void TypingShowsAShareOfTheVisibleCharacters(bool rightToLeft, float progress, int first, int count) => Sandbox.Game(_ =>
    {
        // What was Arabic before must leave no trace in how the next text is typed.
        var label = NewLabel($"{One} {Two}", width: 1000);
        Assert.NotEmpty(label.ArabicFixedStr);
        label.Text = "ab cde\nfghij";
        var whole = Corners(label);

        label.Entity.Add(new TextTypingEffect { rightToLeft = rightToLeft }).typingProgress = progress;
        Assert.Equal(whole.Skip(first).Take(count), Corners(label));
    });

    [Fact]
    public void TheCursorStandsAfterTheLastTypedCharacterUntilTheEnd() => Sandbox.Game(game =>
    {
        var label = NewLabel("abcd", width: 1000);
        var cursor = label.Entity.Child("Cursor").Add<Image>().Entity.Add<TextTypingCursor>();
        var typing = label.Entity.Add(new TextTypingEffect { cursorObj = cursor, typingProgress = 0.5f });
        game.Frames(2);
        Assert.True(cursor.IsLive);
        var image = cursor.Require<Image>();
        // Half of four characters is two, so the cursor must line up with the quad at index 1, the
        // letter b.
        Assert.Equal(Corners(label)[1].X, image.Mesh.Quads[0].Corners[2].Position.X);

        // It blinks: its alpha swings from nearly clear to nearly whole within a few frames.
        List<float> alphas = [];
        for (int i = 0; i < 20; i++)
        {
            game.Frames(1);
            alphas.Add(image.Alpha);
        }

        Assert.True(alphas.Min() < 0.2f && alphas.Max() > 0.8f, string.Join(", ", alphas));

        typing.typingProgress = 1;
        game.Frames(2);
        Assert.False(cursor.IsLive);
    });

    [Fact]
    public void ALocalizedLabelFollowsTheLanguageAndWhatCodeWrites() => Sandbox.Game(game =>
    {
        var label = NewLabel("Win", width: 1000);
        label.Entity.Add<UITextLocalizer>();
        Profile.CurrentLanguageCode = LanguageCode.ES;
        Assert.Equal("Victoria", label.Text);

        // The written text is itself the key to look up. A text without a translation, such as 42,
        // is shown as written, and must not stop the next one from being translated.
        foreach (var (written, shown) in new[] { ("Lost", "Derrota"), ("42", "42"), ("Lost", "Derrota") })
        {
            label.Text = written;
            game.Frames(1);
            Assert.Equal(shown, label.Text);
        }

        // The copy is made while the label shows Derrota, so it has to remember the key Lost to
        // reach French. The first label is inactive during the change and has to catch up when it
        // is switched on again.
        var copy = label.Entity.Clone().Require<Label>();
        label.Entity.SetActive(false);
        Profile.CurrentLanguageCode = LanguageCode.FR;
        label.Entity.SetActive(true);
        Assert.Equal(("Perdu", "Perdu"), (label.Text, copy.Text));
    });

    [Fact]
    public void LayoutsMirrorForArabicOnlyAndComeBack() => Sandbox.Game(_ =>
    {
        var label = NewLabel("", width: 100);
        label.Entity.Add<UITextLocalizeLayout>().Entity.Add<UILocalizeByFlip>();
        // Going from one Arabic code to the other must not mirror twice, and Urdu must bring back
        // the first anchor and offset, although its script also runs from right to left.
        foreach (var (code, mirrored) in new[] { (LanguageCode.AR_SA, true), (LanguageCode.AR, true), (LanguageCode.UR, false) })
        {
            Profile.CurrentLanguageCode = code;
            Assert.Equal(mirrored ? (Anchor.Right, -10) : (Anchor.Left, 10), (label.Alignment, (int)label.UiRect.Offset.X));
            Assert.Equal(mirrored, Canvas.RightToLeft);
        }
    });

    private static UniversalText NewLabel(string text, float width)
    {
        var entity = new Entity("Canvas").Add<Canvas>().Entity.Child("Label");
        entity.UiRect.Place(Anchor.Left, new Vector2(10, 0), new Vector2(width, 200));
        return entity.Add(new UniversalText { Text = text });
    }

    /// <summary>
    /// Shapes each word by itself and leaves the word order as given, so a test spells out the
    /// order it expects to see.
    /// </summary>
    private static string Shaped(string words) => string.Join(' ', words.Split(' ').Select(Utils.ToArabic));

    /// <summary>
    /// Takes the same corner of each quad, in mesh order, so two lists are equal when the same
    /// characters stand in the same places.
    /// </summary>
    private static List<Vector2> Corners(Label label) => [.. label.Mesh.Quads.ToArray().Select(quad => quad.Corners[2].Position)];
}
