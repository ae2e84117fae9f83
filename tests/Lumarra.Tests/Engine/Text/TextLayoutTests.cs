/*
 * Lays out short strings with TextLayout and compares the lines, sizes and glyphs that come out.
 * The cases run in turn inside one Sandbox.Engine call and go through Arrange, which makes a new
 * layout at the origin, so nothing carries over between them. They start from Plain, size 20, and
 * change it by a with expression where shrinking or markup is wanted.
 */
namespace Lumarra.Tests;

public class TextLayoutTests
{
    private static readonly TextSettings Plain = new(Font.Default, 20);

    // One test in one process, because fonts are shared state.
    [Fact]
    public void TextWrapsShrinksAndFallsBack() => Sandbox.Engine(_ =>
    {
        (string Text, float Width, string[] Lines)[] cases =
        [
            ("one two three", 85, ["one two ", "three"]),
            ("a\n\nb\n", 500, ["a\n", "\n", "b\n", ""]),
            ("mmmm", 40, ["mm", "mm"]),
            ("欢迎来到博览", 62, ["欢迎来", "到博览"]),
            ("欢迎来。博览", 62, ["欢迎", "来。博", "览"]),
            ("", 50, [""]),
        ];
        foreach (var (text, width, lines) in cases)
        {
            // Start and End index the source text, so the slices show where a break belongs: the
            // space or newline stays on the line it ends, and a final newline opens one more,
            // empty line.
            Assert.Equal(lines, Arrange(text, width, 500, Plain).Lines.Select(line => text[line.Start..line.End]));
        }

        var shrunk = Arrange("Extraordinary", 100, 200, Plain with { SmallestSize = 8 });
        Assert.True(shrunk is { Lines.Count: 1, Overflows: false, FontSize: < 20, Size.X: > 90 });
        Assert.True(Arrange("Far too much to say", 20, 12, Plain with { SmallestSize = 10 }) is { Overflows: true, FontSize: 10 });

        // A word that no size down to the smallest would fit on a line is broken, at the full size, rather than shrunk.
        var word = Arrange($"Look: {new string('w', 200)}!", 300, 1000, Plain with { SmallestSize = 10 });
        Assert.True(word is { FontSize: 20, Overflows: false, Lines.Count: > 5, Size.X: <= 301 });

        var scripts = Arrange("Aжبकि界שלום😀👍", 500, 50, Plain).Glyphs.ToArray();
        Assert.All(scripts, placed => Assert.False(placed.Glyph!.IsMissing));
        Assert.Equal(scripts.OrderBy(placed => placed.Origin.X), scripts);

        // Without markup the tags are ordinary characters, three, one and four of them, hence
        // eight quads.
        Assert.Equal(8, Arrange("<b>a</b>", 500, 50, Plain).Lines[0].QuadCount);
        // The unfinished tag stays as text, so a, b, < and x make four quads and the space none.
        var marked = Arrange("<color=#FF0000>a</color> <b>b</b><x", 500, 50, Plain with { Markup = true });
        Assert.Equal((4, Color.Red, null), (marked.Lines[0].QuadCount, marked.Glyphs[0].Color, marked.Glyphs[2].Color));
    });

    private static TextLayout Arrange(string text, float width, float height, TextSettings settings) =>
        new TextLayout().Arrange(text, new Rect(0, 0, width, height), settings);
}
