/*
 * Lays out the one screen that both races use and hands its parts to the race's own components.
 * The constructor makes Ui first, because the helpers then fill its fields with the labels,
 * buttons and panels they build. Standings, Result and Times are exposed beside it for the
 * controllers to take. Everything hangs under one hidden root, so activating that brings the
 * music, the HUD and the map camera along, while the pause and result panels stay hidden in their
 * own right.
 */
using ZV.Race;
using Shown = Lumarra.TimeDisplay.DisplayOptions;

namespace Lumarra.Content;

/// <summary>The screen that the fair's races share, with their music, map and mentor. It is inactive between races.</summary>
internal sealed class RaceScreen
{
    private const float Margin = FairHud.Margin;
    private const float MapSize = 188;
    /// <summary>
    /// One row for each of the four grid slots: the player and three rivals.
    /// </summary>
    private const int Rows = 4;

    public RaceScreen(Entity parent)
    {
        var root = parent.Child("Race screen").Hidden();
        Ui = root.Add<UIVexaRace>();
        // Must come before the mentor's panel below, which relies on the race's audio manager
        // being there. The music has PlayOnEnable, so it starts when the hidden root is shown.
        root.Add(new AudioManager
        {
            musicPlayer = root.Add(new SoundSource { Clip = Music.FairRace, Group = Mixer.Main.Music, Loop = true, PlayOnEnable = true }),
            sfxPlayer = root.Add<SoundSource>(),
        });

        // One order below the countdown's canvas, so the big numbers are drawn over this HUD.
        var canvas = root.Child("Race HUD").ScreenCanvas(Theme.HudOrder + 1);
        canvas.DistanceArrow(PlayerDistanceUI.Direction.Front);
        canvas.DistanceArrow(PlayerDistanceUI.Direction.Back);
        // Stacks its children in the order they are added: first the numbers, then the standings.
        var left = canvas.Column(8).Width(220).At(Anchor.TopLeft, Margin, Margin);
        Numbers(canvas, left);
        Standings = Table(left.GlassPanel().AsColumn(2).Pad(8), new UIRace());
        Map(canvas);
        canvas.IconButton(Icons.Pause, Ui.OnMenuClicked, ButtonStyle.Glass).At(Anchor.BottomLeft, Margin, Margin).Named("Pause race");
        // Centred, so that in Arabic only the portrait and the bubble change sides.
        var mentor = canvas.MentorPanel().At(Anchor.Top, 0, Margin);
        mentor.Entity.Add<UILocalizeByFlip>();
        if (DeveloperAids.Enabled)
        {
            canvas.Button("Mentor lines", mentor.TestAll, Icons.Chat, ButtonStyle.Glass).At(Anchor.BottomLeft, Margin + 80, Margin);
        }
        // The assignment hands the new panel to Ui and to the builder at once. The panel is a
        // child of the root rather than of the HUD canvas, and has its own hidden state.
        PausePanel(Ui.pausePanel = root.Child("Race pause").Hidden());
        (Result, Times) = EndPanel(Ui.endPanel = root.Child("Race result").Hidden());
    }

    public UIVexaRace Ui { get; }

    public UIRace Standings { get; }

    public UIRaceFinal Result { get; }

    public TimeDisplay Times { get; }

    /// <summary>
    /// Serves the live standings and the final ones alike, as UIRace is a UIRaceFinal too. The rows
    /// are made and assigned before the component is added to the panel.
    /// </summary>
    private static T Table<T>(Entity panel, T standings) where T : UIRaceFinal
    {
        standings.items = [.. Enumerable.Range(1, Rows).Select(Row)];
        return panel.Add(standings);

        UIRaceItem Row(int place)
        {
            var row = panel.Row(10).Height(32).Pad(new Insets(10, 0));
            // Added before the texts so that it lies behind them. It covers the row without taking
            // a place in it.
            var highlight = row.Shape(Theme.Accent.WithAlpha(0.28f), 8).Cover().Entity;
            row.Text($"{place}", TextStyle.Strong).Tint(Theme.Gold).Width(16);
            return row.Add(new UIRaceItem { text = row.Text().Grow(), highlight = highlight });
        }
    }

    /// <summary>
    /// Adds a row with a fixed caption on the left and returns the empty text on its right, for Ui
    /// to fill in.
    /// </summary>
    private static UniversalText Line(Entity panel, string key)
    {
        var row = panel.Row().Height(26);
        row.Label(key, TextStyle.Caption).Grow();
        return row.Text("", TextStyle.Strong);
    }

    private static void Map(Entity canvas)
    {
        var panel = canvas.Shape(Theme.Glass, Theme.Round).Entity.Named("Race map").Size(MapSize, MapSize);
        panel.At(Anchor.TopRight, Margin, Margin);
        // The camera hangs beside the canvas, under the same root: it isn't laid out as a part of
        // the HUD, yet goes inactive with it.
        var view = new Entity("Race map camera", canvas.Transform.Parent!.Entity);
        var camera = MapMarkers.Camera(view, 70, -60, 80);
        view.Add<MinimapCamera>();
        // The picture has no sprite; it shows what the map camera renders into its target.
        panel.Picture(null, 0, 0, Theme.Round).Cover(5).Texture = camera.Target;
        // The player's dot has the higher order and so stays visible where a rival's larger one
        // overlaps it.
        panel.Add(new Minimap { playerMarker = Dot(Theme.Accent, order: 9), aiMarker = Dot(Theme.Gold, order: 8, size: 190) });
    }

    private static Template Dot(Color color, int order, float size = 130)
    {
        // Drawn once, outside the template, so that all the symbols made from it share one
        // texture. The dark disc of radius 15 leaves a rim of 4 pixels round the coloured one of
        // 11.
        var look = Cards.Showing(Sketch.Texture(32, 32, art => art.Circle(16, 16, 15, Palette.Ink).Circle(16, 16, 11, color)), onTop: true);
        look.Order = order;
        return new Template("Racer symbol", symbol => symbol.Card("Look", Cards.Flat, look, size));
    }

    /// <summary>
    /// Fills Ui's fields for the running race. The tuple is evaluated from left to right, which
    /// puts laps, lap time and best lap below each other in that order.
    /// </summary>
    private void Numbers(Entity canvas, Entity column)
    {
        var panel = column.GlassPanel().AsColumn(0).Pad(new Insets(18, 10));
        var place = panel.Row().Height(68);
        place.Icon(Icons.Podium, 36, Theme.Gold);
        place.Spacer();
        Ui.positionText = place.Text("", TextStyle.Display);
        (Ui.lapsText, Ui.lapTimeText, Ui.bestLapTimeText) = (Line(panel, "Laps"), Line(panel, "Lap time"), Line(panel, "Best lap"));

        // The fair's races give no points on the way.
        Ui.scoreText = panel.Text().Hidden();
        var dial = canvas.GlassPanel().AsRow().Pad(new Insets(18, 6)).At(Anchor.BottomRight, Margin, Margin);
        dial.Icon(Icons.Speed, 32, Theme.Accent);
        Ui.speedText = dial.Text("", TextStyle.Title).Centered().Width(44);
        Ui.wrongWayText = canvas.Label("Wrong way!", TextStyle.Display).Centered().Tint(Theme.Danger).Shadowed()
            .At(Anchor.Center, 0, 120).Hidden();
    }

    private void PausePanel(Entity root)
    {
        var body = root.Dialog(380, order: Theme.PageOrder).Body;
        body.Label("Pause", TextStyle.Title).Centered();
        body.PrimaryButton("Resume", Ui.OnResumeClicked, Icons.Play);
        body.Button("Restart", Ui.OnRestartClicked, Icons.Restart);
        // Giving up takes the same way out as Exit and Continue on the result panel.
        body.Button("Give up", Ui.OnExitClicked, Icons.Flag);
    }

    private (UIRaceFinal, TimeDisplay) EndPanel(Entity root)
    {
        var dialog = root.Dialog(660, order: Theme.PageOrder);
        Ui.titleText = dialog.Body.Label("Win", TextStyle.Display).Centered();
        var prize = dialog.Body.Box("Stars").Height(76);
        // Made before the stars so that its glow lies behind them.
        Ui.winEffect = prize.Box("Shine").Size(230, 20).At(Anchor.Center);
        Ui.winEffect.Glow(Theme.Gold.WithAlpha(0.3f), 50);
        // Places -1, 0 and 1 put the stars 78 to the left, in the middle and 78 to the right.
        Ui.stars = [.. Enumerable.Range(-1, 3).Select(Star)];
        Ui.finalScoreText = dialog.Body.Text("", TextStyle.Title).Centered().Tint(Theme.Gold);

        var panes = dialog.Body.Panes(Theme.Gap);
        var standings = Table(panes.Card().AsColumn(2).Pad(10).Width(240), new UIRaceFinal());
        var times = panes.Card().Pad(14).Grow().Text("", TextStyle.Body with { Size = 17 }).Height(160).Align(Anchor.TopLeft);
        Ui.mainMenuBtn = dialog.Footer.Button("Exit", Ui.OnExitClicked, Icons.Exit).Entity;
        Ui.restartBtn = dialog.Footer.PrimaryButton("Retry", Ui.OnRestartClicked, Icons.Restart).OnKeys(Key.Enter).Entity;
        Ui.continueBtn = dialog.Footer.PrimaryButton("Continue", Ui.OnExitClicked, Icons.Next).OnKeys(Key.Enter).Entity;
        // The component sits on the very text it writes to.
        return (standings, times.Entity.Add(new TimeDisplay
        {
            textComponent = times,
            initialDisplayOptions = [Shown.FinishedLaps, Shown.Race, Shown.HistoricalBestLap, Shown.HistoricalBestRace],
        }));

        Entity Star(int place)
        {
            // The dark star stays as an empty socket. Only the gold one above it is returned, so
            // Ui can show or hide that without leaving a hole.
            prize.Icon(Icons.Star, 68, Theme.Well).At(Anchor.Center, place * 78);
            return prize.Icon(Icons.Star, 68, Theme.Gold).At(Anchor.Center, place * 78).Entity;
        }
    }
}
