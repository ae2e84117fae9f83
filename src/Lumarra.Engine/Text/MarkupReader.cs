namespace Lumarra.Engine;

/// <summary>Follows the tags <c>b</c>, <c>i</c> and <c>color=#rrggbb</c> through a text. Anything else is plain text.</summary>
internal struct MarkupReader
{
    private const string ColorTag = "color=#";

    public FontStyle Style { get; private set; }

    public Color? Color { get; private set; }

    /// <summary>Applies the tag at the start of the text and gives its length, or 0 when there is none.</summary>
    public int Read(ReadOnlySpan<char> text)
    {
        int close = text[0] == '<' ? text.IndexOf('>') : -1;
        return close > 0 && Apply(text[1..close]) ? close + 1 : 0;
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b":
                Style |= FontStyle.Bold;
                return true;
            case "/b":
                Style &= ~FontStyle.Bold;
                return true;
            case "i":
                Style |= FontStyle.Italic;
                return true;
            case "/i":
                Style &= ~FontStyle.Italic;
                return true;
            case "/color":
                Color = null;
                return true;
        }

        if (!tag.StartsWith(ColorTag) || !Engine.Color.TryParse(tag[ColorTag.Length..], out var color))
        {
            return false;
        }

        Color = color;
        return true;
    }
}
