/*
 * Builds two hidden sequences of slides and leaves their roots with the story, so that setting a
 * root active starts its lesson. Each slide becomes a hidden page under that root, and one
 * Tutorial component holds the pages in order and is stepped by their buttons. A slide brings its
 * own drawing method, which fills the card between title and text with key caps or a mouse.
 */
using System.Runtime.InteropServices;

namespace Lumarra.Content;

/// <summary>The slides that teach the keys: driving on arrival, and getting about before the first errand.</summary>
internal static class Tutorials
{
    /// <summary>
    /// The counterpart of the list that holds only OSX: a slide with two texts hides one by each
    /// list, so that just one of them is seen on the platforms named here.
    /// </summary>
    private static readonly OSPlatform[] NotMac = [OSPlatform.Linux, OSPlatform.Windows, OSPlatform.FreeBSD];

    public static void Build(FairContext fair)
    {
        var story = fair.Story;
        story.startTutorial = Slides(
            fair.World.Child("Start tutorial"),
            null,
            new("Drive", "tutorial.drive", DrivingKeys),
            new("Look around", "tutorial.look", row => Mouse(row, leftButton: true, Icons.Move)));
        // Its last button also calls the story's next step; the start tutorial passes null and
        // adds no such call.
        story.ControlsTutorial = Slides(
            fair.World.Child("Controls tutorial"),
            story.OnShowHowYouGotHere,
            new("Find your way", "tutorial.way", WayKeys),
            new("Take a shortcut", "tutorial.teleport", row => Mouse(row, leftButton: false, Icons.Teleport)),
            new("Take a break", "tutorial.pause", PauseKeys) { MacText = "tutorial.pause.mac" });
    }

    private static Entity Slides(Entity root, Action? finished, params Slide[] slides)
    {
        // Added before the pages are made, because each page's button is bound to this component's
        // Next.
        var tutorial = root.Hidden().Add<Tutorial>();
        tutorial.slides = [.. slides.Select(Show)];
        return root;

        Entity Show(Slide slide, int index)
        {
            var page = root.Child(slide.Title).Hidden();
            var dialog = page.Dialog(560, 400, Theme.PageOrder);
            dialog.Body.Label(slide.Title, TextStyle.Title).Centered();
            slide.Picture(dialog.Body.Card().AsRow(28).Centered().Height(150));
            var text = dialog.Body.Label(slide.Text).Centered().Grow();
            if (slide.MacText is { } macText)
            {
                text.Entity.Add(new HideForPlatform { platforms = [OSPlatform.OSX] });
                dialog.Body.Label(macText).Centered().Grow().Entity.Add(new HideForPlatform { platforms = NotMac });
            }

            // One dot for each slide, with the current one in the accent colour: the second of
            // three slides shows plain, accent, plain.
            for (int dot = 0; dot < slides.Length; dot++)
            {
                dialog.Footer.Shape(dot == index ? Theme.Accent : Theme.Control, Theme.Round).Size(12, 12);
            }

            dialog.Footer.Spacer();
            bool isLast = index == slides.Length - 1;
            var next = dialog.Footer.PrimaryButton(isLast ? "Got it" : "Next", tutorial.Next).Width(180).Named("Next slide");
            // The last button keeps its call to Next and gets the finishing action in addition, so
            // it both steps the tutorial and moves the story on.
            if (isLast && finished is not null)
            {
                next.Clicked.Add(finished);
            }

            return page;
        }
    }

    /// <summary>
    /// W stands in a row of its own, centred above A, S and D, as on the keyboard.
    /// </summary>
    private static void DrivingKeys(Entity row)
    {
        var cross = row.Column(6).Centered();
        Cap(cross.Row().Centered(), "W");
        var lower = cross.Row(6);
        Array.ForEach(["A", "S", "D"], key => Cap(lower, key));
        Labelled(row, Icons.Speed, "Shift");
    }

    private static void WayKeys(Entity row)
    {
        row.Icon(Icons.Pin, 84, Theme.Gold);
        Labelled(row, Icons.Chat, "E");
        Labelled(row, Icons.Map, "M");
        Labelled(row, Icons.Trail, "G");
    }

    private static void PauseKeys(Entity row)
    {
        Labelled(row, Icons.Pause, "Esc");
        // The returned column carries the platform rule, so icon and cap vanish together on a Mac,
        // where the slide's text differs too.
        Labelled(row, Icons.Monitor, "F11").Add(new HideForPlatform { platforms = [OSPlatform.OSX] });
    }

    private static void Mouse(Entity row, bool leftButton, Sprite effect)
    {
        // Both outlines begin at the top middle (40, 4) and run round one upper corner down to y =
        // 52, so the accent fills just the left or the right button. The lines and the frame are
        // drawn last, to lie over the fill.
        var mouse = Sketch.Sprite(80, 112, art => art
            .Box(6, 4, 68, 104, Theme.Control, 34)
            .Path(leftButton ? "M40 4A34 34 0 0 0 6 38V52H40Z" : "M40 4A34 34 0 0 1 74 38V52H40Z", Theme.Accent)
            .Path("M40 4V52M6 52H74", Theme.Text, 3).Box(6, 4, 68, 104, Theme.Text, 34, stroke: 4));
        row.Picture(mouse, 80, 112, radius: 0);
        row.Icon(effect, 64, Theme.Accent);
    }

    private static Entity Labelled(Entity row, Sprite icon, string key)
    {
        var column = row.Column(12).Centered();
        column.Row().Centered().Icon(icon, 44, Theme.Accent);
        Cap(column, key);
        return column;
    }

    private static void Cap(Entity parent, string key)
    {
        // Keeps the parent from mirroring its children, so that A, S and D stay in the keyboard's
        // order in languages written from right to left.
        parent.GetOrAdd<StackLayout>().Mirrors = false;
        // The cap widens with its text: "W" gives 36 + 14 = 50, a square, and "Shift" gives 36 +
        // 70 = 106.
        var cap = parent.Shape(Theme.Text, 10).Size(36 + 14 * key.Length, 50).Entity;
        cap.Text(key, TextStyle.Heading).Tint(Theme.Panel).Centered().Cover();
    }

    /// <param name="MacText">What the slide says on a Mac instead, where the system keeps F11 for showing the desktop and the
    /// window's green button fills the screen.</param>
    private sealed record Slide(string Title, string Text, Action<Entity> Picture)
    {
        /// <summary>
        /// Null leaves the one text on all platforms.
        /// </summary>
        public string? MacText { get; init; }
    }
}
