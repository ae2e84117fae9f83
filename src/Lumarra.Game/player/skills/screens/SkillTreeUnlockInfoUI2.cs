/*
 * Keeps the last node it was given and lets Refresh rebuild the whole panel from that node, its
 * robot model and the player's electrons. The buy, upgrade and equip handlers pass the node to
 * SkillTree and, only when it reports a change, refresh the screen above and then the panel
 * itself. The overload of Show that takes two texts goes round all this and leaves the node alone.
 */
namespace Lumarra;

/// <summary>Tells what a node needs and offers its upgrade; or, given two texts, shows an error.</summary>
public sealed class SkillTreeUnlockInfoUI2 : Component
{
    private const string Context = "Robot Title";

    public Label? title;
    public Label details = null!;
    public Label? extra;
    public Toggle? detailsToggle;
    public Toggle? extraToggle;
    public Button? upgrade;
    public Label? upgradeCost;

    /// <summary>
    /// The cost label's colour as read at creation, kept because Refresh paints the label red while
    /// the price is out of reach.
    /// </summary>
    private Color upgradeColor;
    private SkillTreeNode? node;

    public void Show(SkillTreeNode shown)
    {
        node = shown;
        Entity.Active = true;
        Refresh();
    }

    public void Show(string detailsKey, string extraKey)
    {
        details.Text = Translate(detailsKey);
        extra.Live?.Text = Translate(extraKey);
        Entity.Active = true;
    }

    public void Close() => Entity.Active = false;

    public void OnBuy() => RefreshIf(SkillTree.Instance.BuyNode(node));

    public void OnUpgrade() => RefreshIf(SkillTree.Instance.UpgradeNode(node));

    public void OnEquip() => RefreshIf(SkillTree.Instance.EquipNode(node));

    public void Refresh()
    {
        // Without a node, as on a panel that has shown only errors, the texts stay as they are.
        if (node is null || Robots.Instance.Get(node.name) is not { } model)
        {
            return;
        }

        bool isDefault = node.name == SkillTree.DefaultBody;
        // The default body reports on its next upgrade; any other reports whether it is available,
        // with the model's levelInfo as the condition.
        var (met, condition) = isDefault ? UpgradeOutlook(node) : (node.IsAvailable, Translate(model.levelInfo));
        title.Live?.Text = Translate(model.title);
        details.Text = Translate(isDefault ? model.levelInfo : model.unlockInfo);
        extra.Live?.Text = condition;
        Tick(detailsToggle, !node.locked);
        Tick(extraToggle, met);

        bool affordable = Profile.Electrons >= node.Cost;
        if (upgrade.Exists)
        {
            // Price alone is not enough: the node must be unlocked, opened, below its top level
            // and have an upgrade on offer, and the main menu must not be showing.
            upgrade.Interactive = node is { locked: false, IsOpened: true, IsUpdateAvailable: true } && node.level < node.maxLevel
                && affordable && !Profile.IsInMainMenu;
            upgrade.Entity.GetAllInChildren<Visual>().ForEach(visual => GreyScale.Set(visual, upgrade.Interactive ? 0 : 1));
        }

        if (upgradeCost.Exists)
        {
            (upgradeCost.Text, upgradeCost.Color) = ($"{node.Cost}", affordable ? upgradeColor : Color.Red);
        }
    }

    protected override void OnCreate() => upgradeColor = upgradeCost.Live?.Color ?? Color.White;

    private static string Translate(string? key) => string.IsNullOrEmpty(key) ? "" : Localization.GetString(key, Context);

    /// <summary>
    /// The top level is tested first, so a finished node is never said to wait. With a
    /// maxAvailableLevel of 3 and no upgrade on offer, the text names level 4.
    /// </summary>
    private static (bool Met, string Text) UpgradeOutlook(SkillTreeNode node) =>
        node.level >= node.maxLevel ? (true, Translate("Upgraded to max level"))
        : node.IsUpdateAvailable ? (true, Translate("New upgrade is available"))
        : (false, $"{Translate("Upgrade will be available when you reach level")} {node.maxAvailableLevel + 1}");

    private static void Tick(Toggle? toggle, bool on)
    {
        // The toggles only display a state, so the player must not be able to flip them.
        toggle.Live?.Interactive = false;
        toggle.Live?.IsOn = on;
    }

    private void RefreshIf(bool changed)
    {
        if (changed)
        {
            // The screen reaches only its node views and its two node panels if open, hence the
            // panel's own Refresh afterwards.
            GetInParents<SkillTreeUI2>()?.Refresh();
            Refresh();
        }
    }
}
