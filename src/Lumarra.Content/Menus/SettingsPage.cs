/*
 * Builds the settings page on the entity it is given and connects the controls to a UISettingPage,
 * which holds references to them and handles most of their changes. Build lays out graphics and
 * sound side by side with the languages below, has Picture, Sound and Languages fill those cards,
 * and then adds the footer's buttons. The caller supplies the close action, so the same page can
 * be destroyed or just hidden.
 */
namespace Lumarra.Content;

public static class SettingsPage
{
    public const string Template = "SettingsPage";

    public static void Build(Entity root, Action close)
    {
        var settings = root.Add<UISettingPage>();
        var page = root.Page("Settings", width: 900).ClosedBy(close);
        var panes = page.Body.Panes(16);
        Picture(Section(panes, "Graphics", Icons.Monitor).Width(480), settings);
        Sound(Section(panes, "Sound", Icons.Sound).Grow(), settings);
        var language = Section(page.Body, "Language", Icons.Globe);
        // Counts on the heading row being the card's first child, so Section must put nothing
        // before it.
        LanguagePageButton(language.Transform.Children[0].Entity);
        Languages(language, settings);

        page.Footer.Button("Help", UISettingPage.OnHelp, Icons.Help);
        // When a service is not available its field is null, not a hidden button, so code that
        // reads it must allow for that. The same holds for logoutBtn when OFFLINE is set and for
        // pushNotifications without a push service.
        settings.googleBtn = PhoneServices.Games.IsAvailable ? page.Footer.Button("Link game services", UISettingPage.LinkWithGooglePlayGames) : null;
        settings.facebookBtn = PhoneServices.Social.IsAvailable ? page.Footer.Button("Sign in with Facebook", UISettingPage.LinkWithFacebook) : null;
        settings.logoutBtn = ConfigFile.OFFLINE ? null : page.Footer.Button("Logout", UISettingPage.OnLogout, Icons.Exit);
    }

    private static Entity Section(Entity parent, string key, Sprite icon)
    {
        var card = parent.Card().AsColumn(10).Pad(16).Align(Anchor.Top).Named(key + " section");
        var heading = card.Row(10).Height(30);
        heading.Icon(icon, 24, Theme.Accent);
        // The label takes the spare width, so what is added to the row later, such as the language
        // page's button, lands at its far end.
        heading.Label(key, TextStyle.Strong).Grow();
        return card;
    }

    private static void Picture(Entity card, UISettingPage settings)
    {
        var row = card.Row(6);
        var group = row.Add<ToggleGroup>();
        (settings.low, settings.medium, settings.high, settings.ultra) = (Tier("Low"), Tier("Medium"), Tier("High"), Tier("Ultra"));

        settings.Resolution = card.Setting("Resolution", labelWidth: 170).DropDown().Grow().Named("Resolution");
        settings.Resolution.Changed.Add(ScreenResolutionQuality.ApplyQuality);
        settings.hdr = card.Toggle("HDR");
        settings.hdr.Changed.Add(UISettingPage.OnHDRChanged);
        // Apply is given no value from the toggle, so it is added after OnHDRChanged, which is.
        settings.hdr.Changed.Add(_ => HDRApply.Apply());

        // The starting state is read from the shader's own detail limit: on when MaxDetail reaches
        // OutlineDetail.
        var outlines = card.Toggle("Outline puzzle pieces", on: Shading.Outlined.MaxDetail >= Shading.OutlineDetail);
        var outliner = outlines.Entity.Add(new ToggleOutlineShader { outlineShaders = [Shading.Outlined] });
        outlines.Changed.Add(_ => outliner.OnValueChanged());

        Toggle Tier(string key)
        {
            // Growing from a width of 0 lets the four tiers share the row evenly, however long
            // their words are.
            var toggle = Chip(row, key, group).Grow().Width(0);
            toggle.Entity.Label(key, TextStyle.Strong).Centered().Cover(6);
            // The four tiers share one handler, so it is given the chip itself and not just the
            // new value.
            toggle.Changed.Add(_ => settings.OnGraphicsSettingsChanged(toggle));
            return toggle;
        }
    }

    private static void Sound(Entity card, UISettingPage settings)
    {
        (settings.bgMusic, settings.sfxMusic) = (card.Toggle("Music"), card.Toggle("Sound effects"));
        settings.bgMusic.Changed.Add(settings.OnBGMusicChanged);
        settings.sfxMusic.Changed.Add(settings.OnSFXChanged);
        settings.pushNotifications = PhoneServices.Push is null ? null : card.Toggle("Notifications");
        settings.pushNotifications?.Changed.Add(UISettingPage.OnPushSettingChanged);
    }

    private static void Languages(Entity card, UISettingPage settings)
    {
        // The choices keep their places when one of them turns the reading direction round.
        var grid = card.Grid(columns: 4, cellHeight: Theme.ControlHeight, gap: 6);
        grid.Require<GridLayout>().Mirrors = false;
        settings.languageGroup = grid.Add<ToggleGroup>();
        var flags = Assets.Load<SpriteAtlas>(LanguagePage.FlagsAtlas);
        foreach (var (code, ownName, _) in LanguagePage.Offered)
        {
            var toggle = Chip(grid, code.ToString(), settings.languageGroup);
            var flag = toggle.Entity.Picture(null, LanguageFlags.Width / 2, LanguageFlags.Height / 2, radius: 3).At(Anchor.Left, 12);
            // The picture is made without a sprite; this component names the flag to show from the
            // atlas, which is loaded once for the whole grid.
            flag.Entity.Add(new SpriteAtlasImage { atlas = flags, sprite_name = SelectLanguageGui.FlagName(code) });
            // The left inset of 52 clears the flag, which starts at 12, leaving 40 for the flag
            // and the gap after it.
            LanguagePage.OwnName(toggle.Entity, ownName, 19).Cover(new Insets(52, 4, 12, 4));
            // OnLanguageChanged is handed only the toggle, and this component on the same entity
            // carries the language code that belongs to it.
            toggle.Entity.Add(new UISettingsLanguageButton { code = code });
            toggle.Changed.Add(_ => settings.OnLanguageChanged(toggle));
        }
    }

    /// <summary>Opens the language page, with its flags, over the settings; its flag is that of the chosen language.</summary>
    private static void LanguagePageButton(Entity heading)
    {
        var chip = heading.Shape(Theme.Control).Entity.Named("Language page").AsRow(8).Pad(new Insets(8, 3)).Height(30);
        var flag = chip.Picture(null, LanguageFlags.Width / 2, LanguageFlags.Height / 2, radius: 3).Entity.Add<ChangeLanguageButton>();
        chip.Label("Choose your language", TextStyle.Tag);
        chip.AsButton(flag.OnClick);
    }

    /// <summary>
    /// Makes the plain base that quality tiers and languages share: a control shape turned into a
    /// toggle of the group, with an accent tint inside the toggle's Mark. AsToggle has to have made
    /// that Mark. Callers add the content and the Changed handler themselves.
    /// </summary>
    private static Toggle Chip(Entity parent, string name, ToggleGroup group)
    {
        var chip = parent.Shape(Theme.Control).Entity.Named(name).Height(Theme.ControlHeight);
        var toggle = chip.AsToggle(group);
        toggle.Mark!.Entity.Shape(Theme.Accent.WithAlpha(0.4f)).Cover();
        return toggle;
    }
}
