/*
 * Builds the skill tree's page, its camera and the HUD button that opens it, all inside the
 * private constructor, and Build hands the result to the fair. Screen is created first, because
 * the header, the map, the side cards and the detail panel are bound to it or stored in its
 * fields. FairHud must already be provided, since the constructor takes the button row from it and
 * links Screen into it. The page and the camera entity start hidden, and the buttons act through
 * Screen.Show and Screen.Hide.
 */
namespace Lumarra.Content;

/// <summary>The skill tree's screen, and the HUD button that opens it.</summary>
public sealed class SkillScreen
{
    /// <summary>
    /// Only this column has a fixed width; the map window grows into what it leaves.
    /// </summary>
    private const float SideWidth = 320;

    private SkillScreen(FairContext fair)
    {
        var root = fair.World.Child("Skill tree").Hidden().ScreenCanvas(Theme.PageOrder);
        Screen = root.Add(new SkillTreeUI2 { unlockSkillEffect = SkillPopups.Unlock });
        root.Add<BackKeyListener>().onBack.Add(Screen.Hide);
        root.Add<HideJoystick>();
        root.Add(new UiEntrance { Rise = 0 }).Started.Add(static () => Audio.Play(Sounds.PageOpen));
        root.Box("Backdrop").Add(new Image { Color = Theme.Panel });

        var view = fair.World.Child("Skill tree camera").Hidden();
        Screen.camera = view.Add(new Camera { Mask = LayerMask.None, Backdrop = Backdrop.Color, Background = Theme.Panel });

        var page = root.Column().Cover(20);
        var header = page.Row().Height(44);
        header.Icon(Icons.Skills, 32, Theme.Accent);
        header.Label("Skill tree", TextStyle.Title).Grow();
        Close = header.IconButton(Icons.Close, Screen.Hide, size: 44);

        var panes = page.Panes(16);
        Nodes = SkillMap.Build(panes.Box("Map window").Grow(), Screen);
        Side(panes.Column().Width(SideWidth));
        Screen.nodeDetailUi = SkillDetail.Build(root);

        var hud = fair.Need<FairHud>();
        hud.Ui.skillTreeUI = Screen;
        Open = hud.Actions.IconButton(Icons.Skills, Screen.Show, ButtonStyle.Glass, size: 60);
        var news = Open.Entity.Shape(Theme.Gold, Theme.Round).Size(18, 18).At(Anchor.TopRight).Entity.Named("New skill").Hidden();
        // Both fields refer to the same dot, so a change to it shows for both owners.
        hud.Ui.profileInfo.newSkillAvailableEffect = Screen.newNodeAvailableEffect = news;
    }

    public SkillTreeUI2 Screen { get; }

    public Button Open { get; }

    public Button Close { get; }

    public IReadOnlyDictionary<string, SkillTreeNodeUI2> Nodes { get; }

    public static void Build(FairContext fair) => fair.Provide(new SkillScreen(fair));

    /// <summary>
    /// Side calls this once for bodies and once for upgrades, and adds the price button to the
    /// second card alone.
    /// </summary>
    private static SkillTreeUnlockInfoUI2 InfoCard(SkillTreeUI2 screen, Entity side, string name)
    {
        var card = side.Card().Pad(18).Named(name).Hidden();
        card.Add<UiEntrance>();
        var info = card.Add(new SkillTreeUnlockInfoUI2 { title = card.Text("", TextStyle.Heading) });
        card.Divider();
        (info.detailsToggle, info.details) = Condition(card);
        (info.extraToggle, info.extra) = Condition(card);

        // The panel opens only for a body that is unlocked and on offer.
        card.Button("Details", () => OpenDetail(screen), Icons.Info);
        return info;
    }

    private static void OpenDetail(SkillTreeUI2 screen)
    {
        // The selection is static and is read at the click, not when the card is built. If Live
        // gives null, the click does nothing.
        if (SkillTreeNodeUI2.selectedNode.Live is { } view)
        {
            screen.ShowNodeDetail(view);
        }
    }

    private static (Toggle, Label) Condition(Entity card)
    {
        var row = card.Row();
        return (row.CheckBox(), row.Text("", TextStyle.Body with { Size = 17 }).Grow());
    }

    private void Side(Entity side)
    {
        PlayerPanel.Build(side);
        Screen.subNodeInfo = InfoCard(Screen, side, "Body info");
        // SkillTutorial later reads nodeInfo.upgrade for its spotlight, so the button has to be
        // assigned while this screen is built.
        var info = Screen.nodeInfo = InfoCard(Screen, side, "Upgrade info");
        info.upgrade = info.Entity.PricedButton("Upgrade", out info.upgradeCost);
        info.upgrade.Clicked.Add(info.OnUpgrade);

        var error = side.Card().AsRow().Tint(Theme.Danger).Named("Error").Hidden();
        // Activating the card is what plays the sound, so nothing else here has to trigger it.
        error.Add(new SoundSource { Clip = Sounds.Error, PlayOnEnable = true });
        error.Icon(Icons.Warning);
        // It shares the cards' component type but fills only details; title, toggles and upgrade
        // are not set here.
        Screen.errorInfo = error.Add(new SkillTreeUnlockInfoUI2 { details = error.Text("", TextStyle.Strong).Grow() });

        side.Spacer();
        side.Label("Pick a body. Story puzzles unlock new ones; electrons buy them.", TextStyle.Caption);
    }
}
