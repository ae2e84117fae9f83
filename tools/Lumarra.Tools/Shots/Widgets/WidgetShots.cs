/*
 * Photographs the screens of WidgetGallery one after another in an empty scene. The HUD and the
 * icons are destroyed after their pictures, but the page stays: it is typed into, mirrored in
 * Arabic and finally left behind the alert.
 */
namespace Lumarra.Tools;

public sealed class WidgetShots : IShotGroup
{
    public string Name => "widgets";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, "EmptyScene");
        Construction.Build(() => new TestScene()).Panel.SetActive(false);

        var hud = WidgetGallery.Hud();
        Shoot("hud");
        hud.DestroyNow();

        var icons = WidgetGallery.IconSheet();
        Shoot("icons");
        icons.DestroyNow();

        WidgetGallery.Page();
        // With the caret after the typed words, Shift and three presses of Left select "ere", so
        // the picture shows a selection too.
        game.Type("Send", "Hello there").SetKey(Key.Shift, true).Press(Key.Left, Key.Left, Key.Left).SetKey(Key.Shift, false);
        game.Hover("Cancel");
        Shoot("page");

        Profile.CurrentLanguageCode = LanguageCode.AR;
        game.Click("DropDown");
        Shoot("mirrored");

        Profile.CurrentLanguageCode = LanguageCode.HI;
        game.Click("Français");
        WidgetGallery.Alert();
        Shoot("alert");

        void Shoot(string name)
        {
            game.Seconds(0.5f);
            photographer.Take(name);
            game.CheckLayout();
        }
    }
}
