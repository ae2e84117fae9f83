/*
 * Lays out the skill tree from a fixed plan of positions and parents. Build stacks the map from
 * the bottom up: lines, locks, fog, then nodes, so the order of creation decides what covers what.
 * Each body gets a node and a matching hole in the fog, and the returned dictionary gives its view
 * by skill name. The screen's own references to the panel, fog and core are filled in on the way.
 */
namespace Lumarra.Content;

/// <summary>The map of the skill tree: the bodies, the lines between them, and the fog over what is not yet in reach.</summary>
internal static class SkillMap
{
    /// <summary>
    /// Shared by the node and its hole in the fog, so that the two stay the same size.
    /// </summary>
    private const float NodeSize = 104;

    /// <summary>
    /// Positions are offsets from the map's centre. The keys must match the skills in RobotBody.All
    /// exactly: Line and Node look up every body here, and Build looks up a view for every key, so
    /// a mismatch either way throws. A parent must be a key as well, and null marks the root.
    /// </summary>
    private static readonly Dictionary<string, (Vector2 At, string? Parent)> Plan = new()
    {
        ["Single Wheel"] = (new(-210, 20), null),
        ["2 Wheels"] = (new(-350, 205), "Single Wheel"),
        ["Spheres"] = (new(-110, 215), "Single Wheel"),
        ["Caterpillars tracks"] = (new(-350, -160), "Single Wheel"),
        ["4 Wheels"] = (new(-100, -165), "Single Wheel"),
        ["Walking"] = (new(20, 20), "Single Wheel"),
        ["4 Legs"] = (new(130, 210), "Walking"),
        ["2 Legs"] = (new(150, -160), "Walking"),
        ["Fly 1"] = (new(275, 15), "2 Legs"),
        ["Fly 2"] = (new(360, 210), "Fly 1"),
    };

    /// <summary>
    /// Begins and ends at scale 1, so the loop repeats without a jump; the peak of 1.14 comes
    /// halfway through.
    /// </summary>
    private static readonly Clip Pulse = new Clip("Pulse", 1.4f, Wrap.Loop).Grow("", (0, 1), (0.7f, 1.14f), (1.4f, 1));

    public static Dictionary<string, SkillTreeNodeUI2> Build(Entity window, SkillTreeUI2 screen)
    {
        // Clips the map to the panel's rounded shape, since zooming and panning can carry it past
        // the edges.
        window.Add(new UiMask { Radius = Theme.PanelRadius });
        var map = window.Box("Map");
        map.Add(new Image { Color = Palette.DeepTeal.Darker(0.3f), BottomTint = new Color(0.8f, 0.7f, 0.9f) });
        screen.zoomPanPanel = map.Add<UIZoomPanPanel>();

        var lines = RobotBody.All.ToDictionary(body => body.Skill, body => Line(map, body));
        // Under a node while it is shown; while the fog hides it, its lock answers the click.
        var locks = new Dictionary<string, Button>();
        // Goes through the plan rather than the bodies because only the position is needed.
        foreach (var (skill, (at, _)) in Plan)
        {
            var lockSign = map.Shape(Theme.Control, Theme.Round).Size(72, 72).Placed(at).Entity.Named($"{skill} lock");
            lockSign.Icon(Icons.Lock, 30).At(Anchor.Center);
            locks[skill] = lockSign.AsButton();
        }

        screen.fow = map.Box("Fog").Add(new MeshFOWPlane { Color = Theme.Well.WithAlpha(0.76f), GridCountX = 44, GridCountY = 30 });
        // A child of the window rather than of the map, so it does not hang under the zoom and pan
        // panel.
        var core = window.Shape(Theme.Gold, Theme.Round).Size(10, 10).Placed(Vector2.Zero).Entity.Named("Core").Hidden();
        core.Glow(Theme.Gold.WithAlpha(0.6f), 14);
        screen.coreObj = core.Transform;
        // Has to follow the fog, because Node puts each body's hole inside it.
        var views = RobotBody.All.ToDictionary(body => body.Skill, body => Node(map, screen.fow.Entity, body, lines[body.Skill]));
        foreach (var (skill, button) in locks)
        {
            // Wired only now because the views did not exist when the locks were made. A click on
            // a lock does the same as a click on its node.
            button.Clicked.Add(views[skill].OnNodeClick);
        }

        return views;
    }

    /// <summary>A button that shows its price.</summary>
    public static Button PricedButton(this Entity parent, string key, out Label cost)
    {
        var button = parent.Button(key, style: ButtonStyle.Reward);
        cost = button.Entity.Amount(Icons.Electron, color: ButtonStyle.Reward.Ink).Caption.Tint(ButtonStyle.Reward.Ink);
        return button;
    }

    private static T Placed<T>(this T thing, Vector2 at) where T : SceneObject => thing.At(Anchor.Center, at.X, at.Y);

    private static Image? Line(Entity map, RobotBody body)
    {
        // The pattern matches only when there is a parent, so the root gets no line and its view's
        // parentLine is null.
        if (Plan[body.Skill] is not (var to, { } parent))
        {
            return null;
        }

        // The line is centred halfway between the nodes and turned to join them. For 2 Wheels, way
        // is (-350, 205) - (-210, 20) = (-140, 185), which gives a length of 232, a centre at
        // (-280, 112.5) and an angle of about 127 degrees.
        var way = to - Plan[parent].At;
        var line = map.Shape(Theme.Control, Theme.Round).Size(way.Length(), 7).Placed(to - way / 2);
        line.Transform.LocalEuler = new Vector3(0, 0, MathF.Atan2(way.Y, way.X) * Maths.RadToDeg);
        return line;
    }

    private static SkillTreeNodeUI2 Node(Entity map, Entity fog, RobotBody body, Image? line)
    {
        var at = Plan[body.Skill].At;
        var hole = fog.Box("Hole").Size(NodeSize, NodeSize).Placed(at);
        hole.Box("Spot").Size(1, 1).Placed(new Vector2(44, 36));

        var node = map.Box(body.Skill).Size(NodeSize, NodeSize).Placed(at);
        // Reads the sprite from the Robots asset, so that asset must be registered and hold an
        // entry for this skill before the map is built.
        var view = node.Add(new SkillTreeNodeUI2
        {
            nodeName = body.Skill,
            nodeCircle = node.Add<UiGroup>(),
            maskObj = hole.Add<MeshFOWPlaneChild>(),
            parentLine = line,
            lineLockedColor = Theme.Muted.Darker(0.3f),
            lineUnlockedColor = Theme.Accent,
            enoughColor = ButtonStyle.Reward.Ink,
            notEnoughColor = Palette.Red.Darker(0.2f),
            droidImage = Robots.Instance.Get(body.Skill)!.sprite,
        });

        // Stays hidden until there is something to announce. The clip plays on enable, so showing
        // this box is enough to start the pulse. Its name is a constant of SkillTreeNodeUI2 and
        // should stay so.
        var news = node.Box(SkillTreeNodeUI2.UnlockEffect).Hidden();
        news.Shape(Theme.Gold.WithAlpha(0.55f), Theme.Round).Cover(-5).Blur = 10;
        news.Add(new ClipPlayer(Pulse) { PlayOnEnable = true });
        // The negative margin draws the ring 8 outside the node on each side, 120 across, which
        // leaves a gap around the disc.
        node.Shape(Theme.Accent, Theme.Round).Cover(-8).Named("Active").Stroke = 4;

        var disc = node.Shape(body.Paint.Darker(0.42f), Theme.Round).Named("Node");
        disc.Entity.Outlined(body.Paint, 3);
        // At 112 the portrait is wider than the 104 disc, so it overlaps the rim by 4 on each
        // side.
        var portrait = disc.Entity.Picture(view.droidImage, 112, 112, radius: 0).At(Anchor.Center, 0, 5);
        (view.nodeButton, view.greyScaleObjects) = (disc.Entity.AsButton(), [disc, portrait]);

        view.nodeLevelPanel = node.Badge("1", ButtonStyle.Primary).At(Anchor.TopRight, -8, 2);
        view.nodeLevelText = view.nodeLevelPanel.Caption;
        node.Label(body.Skill, TextStyle.Tag with { Size = 16 }).Centered().Shadowed().Size(170, 26).At(Anchor.Bottom, 0, -36);
        // Buy and Equip sit in the same place and both start hidden, so at most one should be
        // shown at a time.
        view.buyButton = node.PricedButton("Buy", out view.buyCost).Height(40).At(Anchor.Bottom, 0, -78).Hidden();
        view.equipButton = node.PricedButton("Equip for", out view.equipCost).Height(40).At(Anchor.Bottom, 0, -78).Hidden();
        return view;
    }
}
