namespace Lumarra.Engine;

/// <summary>A character as one typeface draws it. Measures are in ems.</summary>
public sealed class Glyph
{
    internal Glyph(Typeface face, ushort id, float advance)
    {
        Face = face;
        Id = id;
        Advance = advance;
    }

    public float Advance { get; }

    /// <summary>No installed font has the character, so it is drawn as an empty box.</summary>
    public bool IsMissing => Id == 0;

    internal Typeface Face { get; }

    internal ushort Id { get; }
}
