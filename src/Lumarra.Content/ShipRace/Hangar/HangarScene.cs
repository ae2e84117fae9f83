/*
 * Builds the hangar as a tree of entities and ties its controls to one Hangar component that sits
 * on the ship. Build makes the shared services first, then the hall, the canvas and the level
 * menu, because later steps need the objects of earlier ones. The helpers below lay out parts of
 * the screen and either store widgets in the Hangar's fields or return them for Build to pass on.
 * The level menu, the notice and the look-around view give the MenuManager their closing buttons
 * as its back buttons.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>The hangar, where ships are bought and upgraded, and from which any open race can be started.</summary>
public static class HangarScene
{
    /// <summary>
    /// RaceBooth passes this to its BoothScene as the scene to load. The value differs from the
    /// class's name, so use the constant rather than typing the string.
    /// </summary>
    public const string Name = "GarageScene";
    private const float Margin = 28;

    public static void Build()
    {
        // No race is chosen yet, so the first level fills the selection that Services asks for.
        // Garage.Levels must not be empty, or the index fails here.
        var services = RaceScene.Services(Garage.Levels[0]);

        // The menu's music goes on from the booth rather than beginning again.
        services.Require<AudioManager>().musicPlayer.CarriesOver = true;
        var (ship, lens, lookAround) = HangarHall.Build();
        var hangar = ship.Add<Hangar>();
        var canvas = new Entity("Hangar screen").ScreenCanvas();
        // Behind the panels, a surface that takes the sideways drags which change the ship.
        var swipes = canvas.Picture(null, 0, 0).Tint(Color.White.WithAlpha(0.002f)).Cover();
        // The surface joins the canvas ahead of the buttons and panels, which keeps it behind
        // them. Added later, it would take their clicks.
        swipes.BlocksPointer = true;
        swipes.Entity.Add(new HangarSwipe { hangar = hangar });
        // A different type from the ZV.Race.LoadScene that Services adds: this one is given a
        // scene name, that one a LoaderBack.
        var toMenu = canvas.Add(new LoadScene { scene = MainMenuScene.Name });
        canvas.Button("Back", toMenu.Load, Icons.Back, ButtonStyle.Glass).At(Anchor.TopLeft, Margin, Margin);
        var purse = canvas.GlassPanel().AsRow().Pad(new Insets(18, 10)).At(Anchor.TopRight, Margin, Margin);
        purse.Label("Credit");

        var levels = LevelMenu.Build(new Entity("Level menu"));
        var (notice, dismiss) = Notice();
        // The switch turns off the whole canvas, so the panels that Chooser and Workshop add
        // further down vanish with it.
        var stopLooking = LookAroundScreen(canvas, lens, lookAround);
        (hangar.levelSelector, hangar.updateFail) = (levels.Root, notice);
        var menu = hangar.infoManager = services.Add(new MenuManager
        {
            MoneyText = purse.Amount(Icons.Coin, color: Theme.Gold).Caption,
            BackButtons = [levels.Close, dismiss, stopLooking],
            playMusic = TrackOf(Music.Menu),
        });
        // Set after the manager is made, because the panel's Quit button needs the manager itself.
        menu.ExitPanel = ExitPanel(menu);
        Chooser(canvas, hangar);
        Workshop(canvas, hangar);
        canvas.Add<GroundAhead.Starter>();
    }

    /// <summary>Swaps the hangar's screen and lens for a lens that the player drags round the ship, and back.</summary>
    private static Button LookAroundScreen(Entity canvas, Entity lens, Entity lookAround)
    {
        // A canvas of its own, and not a child of the hangar's, so that it can show while the
        // other is off.
        var screen = new Entity("Look-around screen").ScreenCanvas();
        // With the second lens, which HangarHall leaves inactive, this start matches the state
        // that Look(false) sets.
        screen.Active = false;
        canvas.Button("Look around", () => Look(true), Icons.Eye, ButtonStyle.Glass).At(Anchor.TopLeft, Margin, Margin + 72);
        var back = screen.Button("Back", () => Look(false), Icons.Back, ButtonStyle.Glass).At(Anchor.TopLeft, Margin, Margin);
        var hint = screen.GlassPanel().AsRow(10).Pad(new Insets(18, 10)).At(Anchor.Bottom, 0, Margin);
        hint.Icon(Icons.Mouse, 24, Theme.Text);
        hint.Label("hangar.lookAround");
        return back;

        // One flag sets all four, so one screen and its own lens are on together: Look(true) gives
        // canvas and lens false, screen and lookAround true.
        void Look(bool around) => (canvas.Active, lens.Active, screen.Active, lookAround.Active) = (!around, !around, around, around);
    }

    /// <summary>The name by which the race's audio manager knows a piece of music.</summary>
    internal static string TrackOf(SoundClip music) => music.Name["music/".Length..];

    /// <summary>
    /// Lays out the ship chooser and fills the Hangar's fields for the lock, name, price, Buy and
    /// Play, through which the component can change them.
    /// </summary>
    private static void Chooser(Entity canvas, Hangar hangar)
    {
        var stage = canvas.Column(10).Width(440).At(Anchor.Bottom, -190, Margin);
        var row = stage.GlassPanel().AsRow().Pad(8);
        // A mirrored row would put the left arrow on the right while it still called SlideLeft.
        row.Require<StackLayout>().Mirrors = false;
        row.IconButton(Icons.Left, hangar.SlideLeft);
        hangar.lockIcon = row.Icon(Icons.Lock, 26, Theme.Gold).Entity;
        hangar.nameText = row.Label("Comet", TextStyle.Title).Centered().Grow();
        row.IconButton(Icons.Right, hangar.SlideRight);

        hangar.buy = stage.TextButton("", hangar.BuyPlayer, Icons.Coin, ButtonStyle.Reward).Named("Buy").Height(58);
        // The price is the Buy button's own caption, so writing the price relabels the button.
        hangar.priceText = hangar.buy.Caption;
        // Play opens the level menu and starts no race itself. The selector is read at the click,
        // by which time Build has set it.
        hangar.playButton = stage.PrimaryButton("Play", () => hangar.levelSelector.Active = true, Icons.Flag).Height(58).Entity;
    }

    /// <summary>
    /// Shows five gauges but sells four upgrades: drift has a gauge and no offer.
    /// </summary>
    private static void Workshop(Entity canvas, Hangar hangar)
    {
        var panel = canvas.GlassPanel().AsColumn(10).Pad(20).Width(380).At(Anchor.Right, Margin, -20);
        hangar.turnGauge = Gauge(panel, "Turning");
        hangar.accelerationGauge = Gauge(panel, "Acceleration");
        hangar.thrustGauge = Gauge(panel, "Thrust");
        hangar.turboGauge = Gauge(panel, "Turbo time");
        hangar.driftGauge = Gauge(panel, "Drift");

        var shop = panel.Column(8).Named("Upgrades");
        shop.Divider();
        // The array is evaluated from first to last and each Offer call adds its row to the shop,
        // so the order here is also the order of the rows.
        hangar.upgrade = shop.Add(new UpgradePanel
        {
            hangar = hangar,
            offers =
            [
                Offer(shop, UpgradeType.TURN, "Turning", hangar.UpgradeTurn),
                Offer(shop, UpgradeType.ACCELERATION, "Acceleration", hangar.UpgradeAcceleration),
                Offer(shop, UpgradeType.THRUST, "Thrust", hangar.UpgradeThrust),
                Offer(shop, UpgradeType.TURBO, "Turbo time", hangar.UpgradeTurbo),
            ],
        });
    }

    private static StatGauge Gauge(Entity panel, string key)
    {
        var column = panel.Column(4);
        column.Label(key, TextStyle.Tag);
        var track = column.Box("Gauge").Height(10);
        // Two bars cover the same track. The one for sliderMAX is made first and has the visible
        // backing; the one for slider lies over it with a clear backing, so the longer bar shows
        // past its end.
        return column.Add(new StatGauge { sliderMAX = Bar(Theme.Control, Theme.Well), slider = Bar(Theme.Accent, Color.Clear) });

        Slider Bar(Color color, Color backing)
        {
            var bar = track.ProgressBar(color: color).Cover();
            bar.Backing = backing;
            return track.Box("Value").Add(new Slider { Bar = bar, Interactive = false });
        }
    }

    /// <summary>
    /// Builds one row that is a button as a whole, and returns its group and its empty price text
    /// for the UpgradePanel to work with.
    /// </summary>
    private static UpgradePanel.Offer Offer(Entity shop, UpgradeType type, string key, Action buy)
    {
        var row = shop.Shape(Theme.Control).Entity.Named(key).AsRow(8).Pad(new Insets(14, 6)).Height(46);
        row.Icon(Icons.Plus, 20, Theme.Accent);
        row.Label(key, TextStyle.Strong).Grow();
        var price = row.Text("", TextStyle.Strong).Tint(Theme.Gold);
        row.AsButton(buy);
        // GetOrAdd takes the group that the row may already have, so the row does not end up with
        // two.
        return new(type, row.GetOrAdd<UiGroup>(), price);
    }

    /// <summary>
    /// The dialog starts hidden and OK only hides it again, so the same one serves for the next
    /// failed purchase.
    /// </summary>
    private static (Entity Root, Button Dismiss) Notice()
    {
        var root = new Entity("Not enough credit").Hidden();
        var dialog = root.Dialog();
        dialog.Body.Label("Not enough credit. Race to earn more!", TextStyle.Heading).Centered();
        return (root, dialog.Footer.PrimaryButton("OK", () => root.Active = false));
    }

    /// <summary>
    /// Starts hidden. Resume merely hides the panel, while Main menu uses a LoadScene on this root,
    /// separate from the one behind the Back button.
    /// </summary>
    private static Entity ExitPanel(MenuManager menu)
    {
        var root = new Entity("Exit").Hidden();
        var dialog = root.Dialog(width: 380);
        dialog.Body.PrimaryButton("Resume", () => root.Active = false, Icons.Play);
        dialog.Body.Button("Main menu", root.Add(new LoadScene { scene = MainMenuScene.Name }).Load, Icons.Home);
        dialog.Body.Button("Quit", menu.QuitGame, Icons.Power);
        return root;
    }
}
