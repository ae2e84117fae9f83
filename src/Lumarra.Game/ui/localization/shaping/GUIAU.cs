namespace Lumarra;

/// <summary>Shapes a caption for code that draws text itself, without a <see cref="UniversalText"/>.</summary>
public static class GUIAU
{
    public static string fixString(string text) => CharSetControl.fixArabicSymbols(text);

    public static float getCharPos(CharSetControl.csRes result, int charPos) => CharSetControl.getCharPos(result, charPos);
}
