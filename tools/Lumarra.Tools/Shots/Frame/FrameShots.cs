/*
 * Photographs the language page, then a loading screen and an alert for each listed language, then
 * the language dialog and the progress displays, in one run of the game. Each step has to leave
 * the screen free for the next: a load is waited out before the alert is shown, and the alert is
 * dismissed before the language changes. Shoot lets the screen settle and checks its layout before
 * each picture.
 */
namespace Lumarra.Tools;

/// <summary>The language page, the loading screen and the alerts, in the scripts that are hardest to show.</summary>
internal sealed class FrameShots : IShotGroup
{
    private static readonly LanguageCode[] Languages =
        [LanguageCode.EN, LanguageCode.AR, LanguageCode.UR, LanguageCode.HI, LanguageCode.ZH];

    public string Name => "frame";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options).Seconds(1);
        Shoot("language");
        game.Click("AR");
        Shoot("language-ar");

        foreach (var code in Languages)
        {
            string suffix = code.ToString().ToLowerInvariant();
            Profile.CurrentLanguageCode = code;
            ProgressLoading.Load(ProgressLoading.EmptyScene);
            // Taken between the start of the load and the wait for its end, while the loading
            // screen is up.
            Shoot($"loading-{suffix}");
            game.Until(() => !ProgressLoading.IsLoading);

            GuiManager.ShowAlert("Please check your internet connection and try again", "Retry", null, "OK", null);
            Shoot($"alert-{suffix}");
            game.Click("Reject");
        }

        // The loop ends on ZH, so the dialog needs its language set here.
        Profile.CurrentLanguageCode = LanguageCode.HI;
        GuiManager.Show(SelectLanguageGui.ScreenName);
        Shoot("language-dialog");
        game.Click("EN");
        GuiManager.ShowProgress(Localization.GetString("Please wait...", Name));
        GuiManager.ShowNativeProgress();
        Shoot("progress");

        void Shoot(string name)
        {
            game.Seconds(0.8f).CheckLayout();
            photographer.Take(name);
        }
    }
}
