namespace Lumarra.Engine;

/// <summary>A character of a laid-out text.</summary>
public struct PlacedGlyph
{
    /// <summary>The character's place in the string.</summary>
    public int Index;
    public int CodePoint;

    /// <summary>None for white space and for characters that only steer the layout.</summary>
    public Glyph? Glyph;

    /// <summary>In ems.</summary>
    public float Advance;

    /// <summary>The pen's position on the baseline.</summary>
    public Vector2 Origin;

    /// <summary>The colour that markup gave it.</summary>
    public Color? Color;
}
