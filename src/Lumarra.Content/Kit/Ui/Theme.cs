namespace Lumarra.Content;

/// <summary>The one look of the user interface. Measures are in canvas units, of which a window is at least 1280 by 720.</summary>
public static class Theme
{
    public const float PanelRadius = 20;
    public const float CardRadius = 14;
    public const float ControlRadius = 12;
    public const float ControlHeight = 48;
    public const float Gap = 12;
    public const float Padding = 24;

    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 1000;

    // Canvas orders, from the back to the front.
    public const int HudOrder = 0;
    public const int PageOrder = 100;
    public const int AlertOrder = 200;
    public const int LoadingOrder = 300;

    public static readonly Color Accent = Color.Hex(0x2FDCCB);
    public static readonly Color OnAccent = Color.Hex(0x06282E);

    public static readonly Color Backdrop = Color.Hex(0x060B14).WithAlpha(0.66f);
    public static readonly Color Panel = Color.Hex(0x182638);

    /// <summary>A panel that lets the world show through, for the HUD.</summary>
    public static readonly Color Glass = Color.Hex(0x101B2A).WithAlpha(0.88f);
    public static readonly Color Card = Color.Hex(0x21334A);
    public static readonly Color Control = Color.Hex(0x334B69);

    /// <summary>What is sunk into a panel: fields and tracks.</summary>
    public static readonly Color Well = Color.Hex(0x0D1622);
    public static readonly Color Line = Color.White.WithAlpha(0.1f);
    public static readonly Color Shadow = Color.Black.WithAlpha(0.45f);

    public static readonly Color Text = Color.Hex(0xF3F7FB);
    public static readonly Color Muted = Color.Hex(0x9FB3C9);

    public static readonly Color Good = Color.Hex(0x7ADB6B);
    public static readonly Color Danger = Color.Hex(0xE8584C);

    /// <summary>Electrons, stars and other rewards.</summary>
    public static readonly Color Gold = Color.Hex(0xF8C23E);
}
