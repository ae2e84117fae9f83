/*
 * Builds sample screens from the UI kit and returns each as a new root entity: a settings page, an
 * alert, a HUD and a sheet of icons. The private Add methods fill the page's three columns, while
 * Greetings and Portrait supply sample words and a sample picture in several places. The caller
 * looks after what it gets: WidgetShots destroys the HUD and the icons before it builds the next
 * screen. It also finds controls on the page by words such as "Send", "Cancel" and "Français", so
 * changing those here breaks its steps.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>Everything that the UI kit builds, on a page and on a HUD.</summary>
internal static class WidgetGallery
{
    /// <summary>
    /// Five scripts, namely Latin, Cyrillic, Arabic, Devanagari and Chinese, so the places that
    /// show these lines need glyphs for all of them and must lay out one line from right to left.
    /// </summary>
    private static readonly string[] Greetings =
    [
        "Welcome to the fair", "Добро пожаловать на выставку", "مرحبا بكم في المعرض", "मेले में आपका स्वागत है", "欢迎来到世界博览会！",
    ];

    public static Entity Page() => Construction.Build(() =>
    {
        var root = new Entity("Gallery");
        var page = root.Page("Settings", 1180, 660);
        page.Tools.Amount(Icons.Electron, "1,250");
        var panes = page.Body.Panes();
        AddChoices(panes.Column().Grow());
        AddTexts(panes.Column().Grow());
        AddList(panes.Column().Grow());

        page.Footer.Button("Help", icon: Icons.Help, style: ButtonStyle.Quiet);
        page.Footer.Spacer();
        page.Footer.Button("Delete", icon: Icons.Delete, style: ButtonStyle.Danger);
        page.Footer.Button("Claim", icon: Icons.Gift, style: ButtonStyle.Reward);
        // The button is built like its neighbours and then switched off, to show the look of a
        // control that can't be used.
        page.Footer.Button("Locked", icon: Icons.Lock).Interactive = false;
        page.Footer.Button("Cancel");
        page.Footer.PrimaryButton("Play", icon: Icons.Play);
        return root;
    });

    public static Entity Alert() => Construction.Build(() =>
    {
        var root = new Entity("Alert");
        var dialog = root.Dialog();
        dialog.Body.Centered().Icon(Icons.Warning, 48, Theme.Gold);
        dialog.Body.Label("Please check your internet connection and try again", TextStyle.Heading).Centered();
        dialog.Footer.Button("Cancel").Grow();
        dialog.Footer.PrimaryButton("Retry").Grow();
        return root;
    });

    public static Entity Hud() => Construction.Build(() =>
    {
        var hud = new Entity("HUD").ScreenCanvas();
        var player = hud.GlassPanel().AsRow().At(Anchor.TopLeft, 20, 20);
        player.Picture(Portrait(), 48, 48, Theme.Round);
        player.Text("Ada", TextStyle.Strong);
        player.Amount(Icons.Electron, "1,250");

        var tools = hud.Row().At(Anchor.TopRight, 20, 20);
        tools.IconButton(Icons.Mail, style: ButtonStyle.Glass).Entity.Badge("3").At(Anchor.TopRight, -6, -6);
        tools.IconButton(Icons.Pause, style: ButtonStyle.Glass);

        var map = hud.Box("Map").Size(160, 160).At(Anchor.BottomRight, 20, 20);
        // The picture is 260 wide in a map of 160 and sits off centre, so the mask has something
        // to cut away on its rounded edge.
        map.Box("Window").Add(new UiMask { Radius = Theme.Round }).Entity.Picture(Portrait(), 260, 260, 0).At(Anchor.Center, 30);
        map.Shape(Theme.Text, Theme.Round).Cover(-2).Stroke = 4;

        var hint = hud.Row(8).At(Anchor.Bottom, 0, 30);
        hint.KeyCap("E");
        hint.Label("Continue", TextStyle.Strong).Shadowed();
        hud.Joystick().At(Anchor.BottomLeft, 40, 40);
        return hud;
    });

    public static Entity IconSheet() => Construction.Build(() =>
    {
        var root = new Entity("Icons");
        var grid = root.Dialog(1240).Body.Grid(columns: 14, cellHeight: 84, gap: 4);
        // Goes through the whole icon list, so an icon added there appears here without a change.
        // Fourteen columns with gaps of 4 leave at most (1240 - 13 * 4) / 14, about 84 units, for
        // each icon and its name.
        foreach (var icon in Icons.All)
        {
            var cell = grid.Column(4).Centered();
            cell.Icon(icon, 44);
            cell.Text(icon.Name, TextStyle.Caption).Centered();
        }

        return root;
    });

    public static void AddGreetings(Entity column)
    {
        foreach (string greeting in Greetings)
        {
            column.Text(greeting);
        }
    }

    private static Sprite Portrait() => Sketch.Sprite(64, 64, sketch => sketch
        .Gradient(Vector2.Zero, Palette.Sky, new Vector2(64), Palette.Violet)
        .Stamp(Icons.Robot, 32, 32, 36, Palette.White)
        .Star(50, 16, 6, Palette.Gold));

    private static void AddChoices(Entity column)
    {
        column.Tabs("Play", "Load", "Save");
        column.Toggle("On", on: true);
        column.Toggle("Off");
        var boxes = column.Row(20);
        // Only "Yes" and "No" are given this group, which ties them together as alternatives;
        // "Accept" stays outside it and keeps its own state.
        var group = boxes.Add<ToggleGroup>();
        boxes.CheckBox("Accept", on: true);
        boxes.CheckBox("Yes", on: true, group);
        boxes.CheckBox("No", group: group);
        column.Setting("Start", 90).Slider(0.65f).Grow();
        // Eight choices in all, the five greetings and three languages. WidgetShots opens this
        // list and picks "Français" from it.
        column.Setting("Language", 90).DropDown([.. Greetings, "Filipino", "Español", "Français"]).Grow();
        column.TextField("Send");
        column.TextField("Submit", TextFieldKind.Password).Text = "secret";
    }

    private static void AddTexts(Entity column)
    {
        AddGreetings(column.Card().AsColumn(6));
        // Markup is turned on so that the tags style the words instead of being shown as text.
        column.Text("<b>Bold</b>, <i>slanted</i> and <color=#F8C23E>golden</color> words").Markup = true;
        column.Label("Oops! Something went wrong! Please try later", TextStyle.Caption);
        // The fixed height of 30 leaves the heading no room to wrap, which puts its shrinking to
        // the test.
        column.Text("A heading that is far too long shrinks to fit", TextStyle.Heading).Height(30);
        column.ProgressBar(0.4f);
        var row = column.Row();
        row.ProgressRing(44, 0.7f, Theme.Gold);
        row.Badge("12");
        row.Badge("NEW", ButtonStyle.Primary);
        row.KeyCap("W");
        row.KeyCap("Shift");
        row.IconButton(Icons.Share);
        column.TextField("Help", TextFieldKind.Lines).Height(74).Text = "Several lines of text wrap inside a tall field like this one.";
    }

    private static void AddList(Entity column)
    {
        column.Text("10,000 rows", TextStyle.Heading);
        // The builder makes only what rows have in common and leaves the strong text empty,
        // because a row is reused for different visitors while the list scrolls.
        var list = column.RecyclingList(64, row =>
        {
            row.Picture(Portrait(), 44, 44, Theme.Round);
            row.Text(style: TextStyle.Strong).Grow();
            row.IconButton(Icons.Chat, size: 40);
        });
        // Writes the words that depend on the index: 0 becomes "Visitor 1" and 9,999 becomes
        // "Visitor 10000". The handler is attached before Initialize, so it is in place for the
        // first rows to be filled.
        list.Fill += (index, row) => row.Caption.Text = $"Visitor {index + 1}";
        list.Initialize(10_000);
    }
}
