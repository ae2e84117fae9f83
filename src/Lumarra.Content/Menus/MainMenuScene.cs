namespace Lumarra.Content;

/// <summary>The main menu: the robot waiting before the fair's gate, with the ways into the game beside it.</summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    private const float Margin = 56;
    private const float ColumnWidth = 330;

    public static void Build()
    {
        MenuBackdrop.Build();
        Recording.AfterFair();
        var canvas = new Entity("Menu").ScreenCanvas();
        var menu = canvas.Add(new UIMainMenu { gameScene = FairScene.Name });
        canvas.Add<DeviceQualityApply>();

        Title(canvas);
        Choices(canvas, menu);
        Dock(canvas, menu);
        Corner(canvas, menu);
        menu.chooseModeUI = ModeChooser.Build(menu);
    }

    private static void Title(Entity canvas)
    {
        var shade = canvas.Picture(null, 0, 0, radius: 0).Cover(Vector2.Zero, new Vector2(0.52f, 1)).Named("Shade");
        shade.Texture = Sketch.Texture(256, 4, art => art.Gradient(
            new Vector2(70, 0), Theme.Well.WithAlpha(0.86f), new Vector2(256, 0), Theme.Well.WithAlpha(0)));

        var title = canvas.Column(0).Width(440).At(Anchor.TopLeft, Margin, 64).Named("Title");
        title.Add(new ParalaxUI { Speed = 10, MaxMove = 14 });
        title.Text(ConfigFile.AppName, TextStyle.Display with { Size = 88 }).Shadowed().Height(112).Mirrors = false;
        var slogan = title.Label("menu.slogan", TextStyle.Heading).Tint(Theme.Gold).Shadowed().Height(36);
        slogan.Mirrors = false;

        // Arabic and Urdu read best in a calligraphic face, which wants more room; Devanagari hangs from a line of its own.
        slogan.ByLanguage((LanguageCode.AR, Naskh), (LanguageCode.UR, Naskh), (LanguageCode.HI, Devanagari));
        title.Add(new TextBubble
        {
            bubblePanel = slogan.Entity,
            chatText = slogan,
            chatTyping = slogan.Typing(Theme.Gold),
            runOnEnable = true,
        });
    }

    private static void Naskh(LanguageInfo slogan) => (slogan.font, slogan.fontSize, slogan.sizeDelta) = (Fonts.NaskhTitles, 27, slogan.sizeDelta with { Y = 46 });

    private static void Devanagari(LanguageInfo slogan) => (slogan.font, slogan.fontSize, slogan.sizeDelta) = (Fonts.DevanagariTitles, 25, slogan.sizeDelta with { Y = 42 });

    private static void Choices(Entity canvas, UIMainMenu menu)
    {
        // Built with the menu and kept, as building it when it is asked for would hold up a frame.
        var settings = new Entity(SettingsPage.Template);
        SettingsPage.Build(settings, () => settings.Active = false);
        settings.Active = false;
        canvas.Add(new PageWarmUp { pages = [settings] });

        var column = canvas.Column(14).Width(ColumnWidth).At(Anchor.TopLeft, Margin, 256).Named("Choices");
        var place = column.UiRect.Offset;
        column.Add(new TweenAnchoredPosition { from = place with { X = -ColumnWidth }, to = place, Duration = 0.6f, Ease = Ease.OutBack });
        menu.loadButton = column.Button("Load game", () => Assets.Spawn(SavesPage.LoadTemplate), Icons.Folder).Height(54).Entity.Hidden();
        menu.newGameButton = column.PrimaryButton("New game", menu.OnStartGame, Icons.Play).Height(64).Entity;
        column.Button("Ship race", () => GuiManager.Instance.ShowGarage(), Icons.Rocket).Height(54);
        column.Button("Settings", () => settings.Active = true, Icons.Settings).Height(54);
        if (DeveloperAids.Enabled)
        {
            // Side by side, so that the column still fits under the title with a saved game to load.
            var aids = column.Row(10).Height(54);
            aids.Button("Workshop", static () => ProgressLoading.Load(WorkshopScene.Name), Icons.Skills).Grow();
            aids.Button(SceneSets.Name, static () => ProgressLoading.Load(SceneSets.Name), Icons.List).Grow();

            // The robot before the gate wears the player's body, so this steps through the bodies to look at each.
            canvas.Button("Next robot", static () =>
            {
                Robots.UseNext();
                ProgressLoading.Load(Name);
            }, Icons.Player, ButtonStyle.Glass).Size(200, 50).At(Anchor.BottomLeft, 20, 20);
        }

        column.Button("Quit", App.Quit, Icons.Power).Height(54);
    }

    private static void Dock(Entity canvas, UIMainMenu menu)
    {
        var leaderboard = LeaderboardPage.Build();
        var dock = canvas.GlassPanel().AsRow(4).Pad(8).At(Anchor.Bottom, 0, 20).Named("Dock");
        dock.DockButton("Daily reward", Icons.Gift, () => GuiManager.Instance.Push(DailyRewardPage.Template), Theme.Gold);
        dock.DockButton("Achievements", Icons.Trophy, () => Assets.Spawn(AchievementsPage.Template))
            .Counting(UINotificationCounter.NotificationType.Achievement);
        menu.leaderboardButton = dock.DockButton("Leaderboard", Icons.Podium, () => leaderboard.Active = true);
        menu.leaderboardButton.Interactive = false;
        dock.DockButton("Profile", Icons.Player, () => Assets.Spawn(ProfilePage.Template));
        dock.DockButton("Your opinion", Icons.Happy, () => Assets.Spawn(VotePage.Template));
        dock.DockButton("Support", Icons.Help, () => Assets.Spawn(SupportPage.Template));

        // The news opens by itself, and only if the server has any.
        Assets.Spawn(SlideshowPage.Template);
    }

    private static Button DockButton(this Entity dock, string key, Sprite icon, Action click, Color? tint = null)
    {
        // As wide as its word on one line, for a language whose words are long, and no narrower than the others.
        var tile = dock.Shape(Theme.Control.WithAlpha(0.35f)).Entity.Named(key).AsColumn(2).Pad(new Insets(10, 6)).Centered().Height(72).Snug();
        tile.UiRect.MinSize = new Vector2(124, 0);
        tile.Icon(icon, 28, tint ?? Theme.Accent);
        tile.Label(key, TextStyle.Tag).Centered().Height(26);
        return tile.AsButton(click);
    }

    private static void Corner(Entity canvas, UIMainMenu menu)
    {
        var corner = canvas.Column(10).Width(PlayerPanel.Width).At(Anchor.TopRight, 20, 20).Named("Corner");
        PlayerPanel.Build(corner, welcomesBack: true);
        SocialContent.InMenu(corner);

        menu.eventUI = EventPopups.Invitation();
        menu.eventButton = corner.Button("Special event", icon: Icons.Calendar, style: ButtonStyle.Reward).Hidden();
        var countdown = menu.eventButton.Entity.Text("", TextStyle.Tag).Tint(ButtonStyle.Reward.Ink).Width(70);
        menu.eventTimeLeft = countdown.Entity.Add(new UITimeLeft { text = countdown });

        // The figures change every second and are not all as wide: a size found once keeps them from jittering.
        countdown.Entity.Add(new TextBestFontSizeAtStart { minSize = 10 });

        var rank = corner.GlassPanel().AsRow().Pad(new Insets(16, 8)).Named("Rank").Hidden();
        rank.Label("Your rank").Grow();
        (menu.rankUI, menu.rankText) = ([rank], rank.Amount(Icons.Medal, color: Theme.Gold).Caption);

        menu.submitEmailUI = EventPopups.Winner();
        menu.emailSubmitButton = corner.Button("You are a winner!", icon: Icons.Trophy, style: ButtonStyle.Reward).Hidden();
        canvas.RadioButton(Radio.ForMenu()).At(Anchor.BottomRight, 20, 20);
    }
}
