namespace Lumarra.Tools;

internal static class PageShots
{
    private static readonly LanguageCode[] Checked =
        [LanguageCode.UR, LanguageCode.HI, LanguageCode.RU, LanguageCode.ES, LanguageCode.ZH, LanguageCode.FR];

    /// <summary>Saves the screen in English and in Arabic, and fails if it does not fit in any language.</summary>
    public static void TakePage(this Photographer photographer, Journey game, string name)
    {
        game.Seconds(0.8f).CheckLayout();
        photographer.Take(name);
        Array.ForEach(Checked, Show);
        Show(LanguageCode.AR);
        photographer.Take($"{name}-ar");
        Show(LanguageCode.EN);

        void Show(LanguageCode language)
        {
            Profile.CurrentLanguageCode = language;
            game.Frames(2).CheckLayout();
        }
    }
}
