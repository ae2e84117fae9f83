/*
 * Holds the shared colours as static fields, each made once from a hex value in red, green, blue
 * order. Initialisers run from top to bottom and Festive copies its entries from the fields above
 * it, so it has to stay below them; moved higher, it would be filled with default values.
 */
namespace Lumarra.Content;

/// <summary>The colours of the whole game. Take shades with <c>Lighter</c> and <c>Darker</c> before adding one.</summary>
public static class Palette
{
    /// <summary>
    /// Slightly warm and short of full brightness, so it is not interchangeable with Color.White,
    /// which UnitColumn is built with.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF8F6F0);
    public static readonly Color Cream = Color.Hex(0xF7E9CC);
    public static readonly Color Sand = Color.Hex(0xE8CFA2);
    public static readonly Color Clay = Color.Hex(0xD49A6E);
    public static readonly Color Wood = Color.Hex(0xA9713F);
    public static readonly Color Bark = Color.Hex(0x77502F);

    public static readonly Color Silver = Color.Hex(0xCBD5DC);
    public static readonly Color Steel = Color.Hex(0x8496A6);
    /// <summary>
    /// Paint.Grounded blends 24 per cent of this into a shape's foot, so a change here shows on
    /// grounded walls and posts as well.
    /// </summary>
    public static readonly Color Slate = Color.Hex(0x44556A);
    public static readonly Color Ink = Color.Hex(0x16212F);

    /// <summary>
    /// Teal, Sky, Violet, Pink, Coral, Orange and Gold from this group also appear in Festive, as
    /// does Lime, so retuning one alters the mixed sets too.
    /// </summary>
    public static readonly Color Teal = Color.Hex(0x17ACA8);
    public static readonly Color DeepTeal = Color.Hex(0x0E6B78);
    public static readonly Color Mint = Color.Hex(0x93E3CB);
    public static readonly Color Cyan = Color.Hex(0x5BEBFF);
    public static readonly Color Sky = Color.Hex(0x58B0EE);
    public static readonly Color Blue = Color.Hex(0x3572D4);
    public static readonly Color Navy = Color.Hex(0x243A73);
    public static readonly Color Violet = Color.Hex(0x8F6BDC);
    public static readonly Color Pink = Color.Hex(0xF79BBB);
    public static readonly Color Coral = Color.Hex(0xF76F5B);
    public static readonly Color Red = Color.Hex(0xDD3F45);
    public static readonly Color Orange = Color.Hex(0xF8963B);
    public static readonly Color Gold = Color.Hex(0xF8C23E);
    public static readonly Color Copper = Color.Hex(0xCC7745);

    public static readonly Color Lime = Color.Hex(0xB2DC55);
    public static readonly Color Grass = Color.Hex(0x7FC254);
    public static readonly Color Leaf = Color.Hex(0x48A854);
    public static readonly Color Pine = Color.Hex(0x25785A);

    public static readonly Color Water = Color.Hex(0x35BBD6);
    public static readonly Color DeepWater = Color.Hex(0x135D85);
    public static readonly Color Glass = Color.Hex(0x9BDCEB);
    public static readonly Color Lamp = Color.Hex(0xFFE2A0);

    /// <summary>Bright colours that go together, for balloons, flowers, game pieces and the like.</summary>
    public static readonly IReadOnlyList<Color> Festive = [Coral, Gold, Teal, Violet, Sky, Pink, Orange, Lime];
}
