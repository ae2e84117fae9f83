namespace Lumarra.Content;

/// <summary>The theme's type sizes.</summary>
public sealed record TextStyle(float Size, FontStyle Weight, Color Color)
{
    public static readonly TextStyle Display = new(56, FontStyle.Bold, Theme.Text) { Font = Fonts.Titles };
    public static readonly TextStyle Title = new(30, FontStyle.Bold, Theme.Text) { Font = Fonts.Titles };
    public static readonly TextStyle Heading = new(23, FontStyle.Bold, Theme.Text);
    public static readonly TextStyle Strong = new(19, FontStyle.Bold, Theme.Text);
    public static readonly TextStyle Body = new(19, FontStyle.Regular, Theme.Text);
    public static readonly TextStyle Caption = new(15, FontStyle.Regular, Theme.Muted);
    public static readonly TextStyle Tag = new(14, FontStyle.Bold, Theme.Text);

    /// <summary>A translated label in a font of the font table changes its face with the language.</summary>
    public Font Font { get; init; } = Font.Default;
}
