using static Lumarra.LanguageCode;

namespace Lumarra.Content;

/// <summary>The language page in its two forms: the first screen of the game, and a dialog that closes on a choice.</summary>
internal static class LanguagePage
{
    /// <summary>The flags of the offered languages, by the names of their sprites.</summary>
    public const string FlagsAtlas = "languages";

    private const float PageWidth = 820;
    private const float CardHeight = 116;
    private const int Columns = 4, Rows = 2;

    public static readonly (LanguageCode Code, string OwnName, Action<Sketch> Flag)[] Offered =
    [
        (EN, "English", LanguageFlags.British),
        (AR, "العربية", LanguageFlags.Emirati),
        (UR, "اردو", LanguageFlags.Pakistani),
        (HI, "हिंदी", LanguageFlags.Indian),
        (RU, "Русский", LanguageFlags.Russian),
        (ES, "Español", LanguageFlags.Spanish),
        (ZH, "中文", LanguageFlags.Chinese),
        (FR, "Français", LanguageFlags.French),
    ];

    private static readonly Prepared<Sprite>[] Flags = [.. Offered.Select(language => new Prepared<Sprite>(() => LanguageFlags.Draw(language.Flag)))];

    /// <summary>Paints the first screen's pictures on other threads, while the window opens.</summary>
    public static void BeginPainting()
    {
        DuskBackdrop.BeginPainting();
        foreach (var flag in Flags)
        {
            flag.Begin();
        }
    }

    public static void Register()
    {
        foreach (var (index, (code, _, _)) in Offered.Index())
        {
            Assets.Register(SelectLanguageGui.FlagName(code), () => Flags[index].Value);
        }

        Assets.Register(FlagsAtlas, () => new SpriteAtlas(Offered.Select(language => Assets.Load<Sprite>(SelectLanguageGui.FlagName(language.Code)))));
        Assets.RegisterTemplate(SelectLanguageGui.TemplateName, FirstScreen);
        Assets.RegisterTemplate("Messages/" + SelectLanguageGui.ScreenName, Dialog);
    }

    /// <summary>A language's own name must read well whichever language is set, so it is prepared here for a plain label.</summary>
    public static Label OwnName(Entity parent, string name, float size) => parent.Box("Name")
        .Add(new Label { Text = UniversalText.HindiFixer(Utils.ToArabic(name)), FontSize = size, Style = FontStyle.Bold, Color = Theme.Text })
        .Centered();

    private static void FirstScreen(Entity root)
    {
        root.ScreenCanvas(Theme.PageOrder).Dusk();
        root.Text("Lumarra", TextStyle.Display).Centered().Size(600, 76).At(Anchor.Center, 0, 282);

        var panel = root.Panel().AsColumn(18).Align(Anchor.Top).Width(PageWidth).At(Anchor.Center, 0, -12);
        panel.Add(new UiEntrance { Rise = 18, Seconds = 0.4f });
        panel.Label("Choose your language", TextStyle.Heading).Centered().Height(32);
        var page = AddChoices(root, panel);
        panel.Button("Use this computer's language", page.selectSystemLanguage, Icons.Monitor, ButtonStyle.Glass).Width(420);
    }

    private static void Dialog(Entity root)
    {
        var frame = root.Page("Choose your language", PageWidth, order: Theme.PageOrder + 50);
        var page = AddChoices(root, frame.Body);
        frame.Close.Clicked.Add(page.OnContinueClickedFromProfile);
        frame.Close.Clicked.Add(Close);
        root.Add<BackKeyListener>().onBack.Add(Close);
        page.buttons.ForEach(button => button.Require<Button>().Clicked.Add(Close));

        void Close() => root.Destroy();
    }

    private static SelectLanguageGui AddChoices(Entity root, Entity column)
    {
        var page = root.Add<SelectLanguageGui>();

        // A fixed board, whose cards keep their places when a click on one turns the reading direction round.
        var grid = column.Box("Grid").Height(Rows * CardHeight + (Rows - 1) * Theme.Gap);
        grid.Add(new CustomGridLayout { cols = Columns, raws = Rows, spacing = new Vector2(Theme.Gap) });
        page.buttons = [.. Offered.Select(language => Choice(grid, language.Code, language.OwnName))];
        for (int i = 0; i < page.buttons.Count; i++)
        {
            var button = page.buttons[i];
            button.index = i;
            button.left = i % Columns > 0 ? page.buttons[i - 1] : null;
            button.right = i % Columns < Columns - 1 && i + 1 < page.buttons.Count ? page.buttons[i + 1] : null;
            button.up = i >= Columns ? page.buttons[i - Columns] : null;
            button.down = i + Columns < page.buttons.Count ? page.buttons[i + Columns] : null;
        }

        page.continueButton = column.PrimaryButton("Continue", page.OnContinueClicked).Width(260).Entity;
        return page;
    }

    private static LanguageButton Choice(Entity grid, LanguageCode code, string ownName)
    {
        var card = grid.Card().Named(code.ToString()).AsColumn(8).Centered();
        var picture = Assets.Load<Sprite>(SelectLanguageGui.FlagName(code));
        var flag = card.Picture(picture, LanguageFlags.Width, LanguageFlags.Height, radius: 6);

        OwnName(card, ownName, 21);

        var button = card.Add(new LanguageButton
        {
            language = code,
            languages = [.. Enum.GetValues<LanguageCode>().Where(variant => variant.ToString().StartsWith($"{code}_"))],
            flag = flag,
            selected = card.Outline(Theme.Accent, 3),
        });
        // As the pointer goes down the card is taken up, which sets the language; the click then shows it as chosen.
        card.AsButton(button.OnClick).Pressed.Add(button.OnSelectItem);
        return button;
    }
}
