/*
 * Maps country codes to functions that draw their flags. ContestsContent registers a texture for
 * each entry under "flags/flag_" and its code, so a key here is also part of an asset's path. Some
 * entries reuse the language page's drawings, and the rest are drawn in place, with upright
 * stripes coming from Bars.
 */
using static Lumarra.Content.LanguageFlags;

namespace Lumarra.Content;

/// <summary>Flags by country code: those of the language page, some plain ones, and "VX", the fair's own.</summary>
internal static class CountryFlags
{
    public static Dictionary<string, Action<Sketch>> ByCode { get; } = new()
    {
        ["VX"] = flag => flag.Fill(Palette.Teal).Circle(33, 22, 15, White).Star(33, 22, 12, Palette.Coral, points: 4),
        ["AE"] = Emirati,
        ["AT"] = flag => Bands(flag, Red, White, Red),
        ["BE"] = flag => Bars(flag, Color.Black, Yellow, Red),
        ["CN"] = Chinese,
        ["CO"] = flag => Bands(flag, Yellow, Yellow, Blue, Red),
        ["DE"] = flag => Bands(flag, Color.Black, Red, Yellow),
        ["ES"] = Spanish,
        ["FR"] = French,
        ["GB"] = British,
        ["ID"] = flag => Bands(flag, Red, White),
        ["IN"] = Indian,
        ["IT"] = flag => Bars(flag, Green, White, Red),
        ["JP"] = flag => flag.Fill(White).Circle(33, 22, 13, Red),
        ["NG"] = flag => Bars(flag, Green, White, Green),
        ["NL"] = flag => Bands(flag, Red, White, Blue),
        ["PH"] = flag => Bands(flag, Blue, Red).Path("M0 0L34 22L0 44Z", White).Star(12, 22, 7, Yellow, points: 8, inner: 0.55f),
        ["PK"] = Pakistani,
        ["PL"] = flag => Bands(flag, White, Red),
        ["RU"] = Russian,
        ["UA"] = flag => Bands(flag, Blue, Yellow),
    };

    private static void Bars(Sketch flag, params Color[] fromLeft)
    {
        foreach ((int index, Color color) in fromLeft.Index())
        {
            // Each box starts further right and covers the rest of the one before, so the order
            // matters: three colours start at 0, a third and two thirds. Multiplying first matters
            // too, as index / Length alone is 0 in whole numbers.
            flag.Box(Width * index / fromLeft.Length, 0, Width, Height, color);
        }
    }
}
