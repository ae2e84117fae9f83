/*
 * Displays the node behind a SkillTreeNodeUI2 and hands the player's presses back to that view,
 * which carries them out on the skill tree. Show sets the view and must come before Refresh and
 * the click handlers, which read it. A press ends in Answer, which redraws the panel and shows the
 * error if the action was refused. An upgrade that makes more nodes available runs Reveal instead,
 * hiding the panel for revealEffectTime seconds.
 */
namespace Lumarra;

/// <summary>A panel with all there is to know of a node, and all that can be done with it.</summary>
public sealed class SkillTreeNodeDetail2 : Component
{
    public Label title = null!;
    public Label desc = null!;
    public Label level = null!;
    public Label cost = null!;
    public Label unlockCost = null!;
    public Label buyCost = null!;
    public Label equipCost = null!;
    public Label ownedElectrons = null!;
    public Image droidImage = null!;
    public Image? droidImageWireFrame;
    public Entity upgradeGroup = null!;
    public Entity error = null!;
    public Slider levelSlider = null!;
    public Button unlock = null!;
    public Button equipped = null!;
    public Button equip = null!;
    public Button upgrade = null!;
    public Button buy = null!;
    public float revealEffectTime = 5;

    private SkillTreeNodeUI2 node = null!;

    public bool CloseOnReveal { get; set; } = true;

    public SkillTreeUI2? parent { get; private set; }

    public void Show(SkillTreeUI2 screen, SkillTreeNodeUI2 view)
    {
        (parent, node, Entity.Active) = (screen, view, true);
        // A Reveal cut short or still waiting would leave the panel transparent and dead to touch.
        Veil(false);
        Refresh();
    }

    public void Close() => Entity.Active = false;

    public void Refresh()
    {
        var skill = node.TreeNode;
        error.Active = false;
        ownedElectrons.Text = Profile.ElectronsText(Profile.Electrons);
        title.Text = Localization.GetString(skill.name, "");
        desc.Text = skill.desc is null ? "" : Localization.GetString(skill.desc, "");
        (level.Text, levelSlider.Value) = ($"{skill.level}/{skill.maxLevel}", (float)skill.level / skill.maxLevel);
        // With a base price of 100 at level 2 of 5, the next level costs 144 (100, 120, 144), and
        // equipping, one step lower, 120.
        cost.Text = buyCost.Text = $"{skill.Cost}";
        (unlockCost.Text, equipCost.Text) = ("0", $"{skill.EquipCost}");
        droidImage.Sprite = node.droidImage;
        droidImageWireFrame.Live?.Sprite = node.droidImageWireFrame;

        var (owned, forSale) = (skill.IsOpened, node.IsAvailable());
        bool worn = owned && skill.IsEquiped, improvable = owned && skill.level < skill.maxLevel;
        // Shown for a node neither owned nor for sale, but pressable only once its dependencies
        // are met.
        Set(unlock, !owned && !forSale, skill.IsAvailable);
        // Stays visible but dead for a node that is unowned or no body; only a worn one swaps it
        // for the equipped button.
        Set(equip, !worn, owned && skill.type == SkillTreeNode.Type.Skill);
        Set(equipped, worn, false);
        Set(upgrade, improvable, true);
        Set(buy, forSale, true);
        upgradeGroup.Active = forSale || improvable;
    }

    public void OnUnlockClick() => Answer(node.UnLock());

    public void OnBuyClick() => Answer(node.Buy());

    public void OnEquipClick()
    {
        if (!node.IsEquipped())
        {
            Answer(node.Equip());
        }
    }

    public void OnUpgradeClick()
    {
        // Counted beforehand, since the upgrade itself may change the list.
        int before = SkillTree.Instance.AvailableNodes.Count;
        bool done = node.Upgrade();
        if (done && SkillTree.Instance.AvailableNodes.Count > before)
        {
            Run(Reveal());
        }
        else
        {
            Answer(done);
        }
    }

    private static void Set(Button button, bool shown, bool interactive) => (button.Entity.Active, button.Interactive) = (shown, interactive);

    private void Answer(bool done)
    {
        Refresh();
        // Set after Refresh, which clears the error.
        error.Active = !done;
    }

    private void Veil(bool veiled)
    {
        var canvasGroup = Entity.GetOrAdd<UiGroup>();
        (canvasGroup.Alpha, canvasGroup.Interactive) = (veiled ? 0 : 1, !veiled);
    }

    /// <summary>Steps aside while the fog lifts from the new nodes.</summary>
    private Steps Reveal()
    {
        Veil(true);
        yield return Wait.Seconds(revealEffectTime);
        Veil(false);
        Refresh();
        Entity.Active = !CloseOnReveal;
    }
}
