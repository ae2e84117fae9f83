using ZV.Race;

namespace Lumarra.Content;

/// <summary>The page that lists the races.</summary>
internal static class LevelMenu
{
    private const float PictureWidth = 264;
    private const float PictureHeight = 180;

    private static readonly Template Panel = new("Ships/Level panel", root =>
    {
        root.Add(new Image { Color = Theme.Card, Radius = Theme.CardRadius });
        root.AsColumn().Pad(14).Width(PictureWidth + 28);
        var picture = root.Picture(null, PictureWidth, PictureHeight);
        var locked = picture.Entity.Shape(Theme.Backdrop).Cover().Entity.AsColumn().Centered();
        locked.Icon(Icons.Lock, 44);
        var panel = root.Add(new LevelPanel
        {
            displayImage = picture,
            lockedPanel = locked,
            lockedValue = locked.Amount(Icons.Star, color: Theme.Gold).Snug().Caption,
            levelName = root.Label(Courses.Mesas.Title, TextStyle.Heading).Centered(),
            stars = root.Stars(34),
        });
        // The ship roars off as the race loads, and the sound goes on into the race.
        var launch = root.Add(new PlaySound { Clip = Sounds.Boost, audioMixer = Mixer.Main.Effects });
        root.AsButton(launch.PlayTheSound).Clicked.Add(panel.GoTolevel);
    });

    public static (Entity Root, Button Close) Build(Entity root)
    {
        var page = root.Hidden().Page("Choose a race", width: 960, height: 420).OnClose(() => root.Active = false);
        var row = page.Body.ScrollRow().Grow();
        row.Body.Add(new ScrollToHovered { scr = row });
        root.Add(new LevelSelector
        {
            starsText = page.Tools.Amount(Icons.Star, color: Theme.Gold).Caption,
            panelPrefab = Panel,
            slideContent = row.Body,
        });
        return (root, page.Close);
    }

    /// <summary>
    /// The course's plan, running from left to right under its sky. It is drawn when first shown: every scene of the races holds
    /// the levels, and only the hangar's menu shows their pictures.
    /// </summary>
    public static Sprite Picture(Course course) => Sketch.SpriteWhenShown(PictureWidth, PictureHeight, art =>
    {
        art.Gradient(Vector2.Zero, course.Look.Sky.Zenith, new(0, PictureHeight), course.Look.Sky.Horizon);
        var box = Bounds.Around([.. course.Nodes.Select(node => node.Position)]);
        float scale = 0.8f * MathF.Min(PictureWidth / box.Size.Z, PictureHeight / box.Size.X);
        var points = Array.ConvertAll(course.Nodes, node =>
            (node.Position - box.Center) * scale + new Vector3(PictureHeight, 0, PictureWidth) / 2);
        string plan = "M" + string.Join(" L", points.Select(point => FormattableString.Invariant($"{point.Z} {point.X}")));
        art.Path(plan, course.Look.Deck, stroke: 11).Path(plan, course.Look.Glow, stroke: 4);
        art.Circle(points[course.StartNode].Z, points[course.StartNode].X, 6, Color.White);
        art.Circle(points[0].Z, points[0].X, 8, Palette.Violet).Circle(points[^1].Z, points[^1].X, 8, Palette.Violet);
    });
}
