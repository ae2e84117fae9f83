/*
 * Styles as two bits that combine: bold italic is 3.
 */
namespace Lumarra.Engine;

[Flags]
public enum FontStyle
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
    BoldItalic = Bold | Italic,
}
