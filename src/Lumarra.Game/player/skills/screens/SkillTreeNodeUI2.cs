/*
 * Ties a button on the map to the SkillTreeNode called nodeName. Actions go to SkillTree, and one
 * that succeeds asks the screen to refresh through treeUi; OnEquip, OnBuy and OnUpgrade add an
 * error message when it is refused. The static selectedNode is shared by all the nodes, and
 * Refresh reads it to decide which one offers its equip or buy button. Refresh ends by passing
 * Status to ShowState, which handles the look and its fades.
 */
namespace Lumarra;

/// <summary>One node on the skill tree's map. The selected one offers to be bought or worn.</summary>
public sealed partial class SkillTreeNodeUI2 : Component
{
    public const string NotEnoughElectrons = "No Enough Electrons";

    public string nodeName = "";
    public Entity nodeLevelPanel = null!;
    public Label nodeLevelText = null!;
    public Button nodeButton = null!;
    public Button equipButton = null!;
    public Button buyButton = null!;
    public Label equipCost = null!;
    public Label buyCost = null!;
    public Color enoughColor = Color.White;
    public Color notEnoughColor = Color.Red;
    public Sprite? droidImage;
    public Sprite? droidImageWireFrame;

    private SkillTreeUI2 treeUi = null!;
    /// <summary>
    /// Until this is set OnEnable does nothing, so a call that comes before OnStart is harmless;
    /// OnStart then calls it itself.
    /// </summary>
    private bool hasStarted;

    public static SkillTreeNodeUI2? selectedNode { get => field.Live; private set; }

    /// <summary>
    /// Looked up on first use and kept; nodeName must match a node, as callers do not check for
    /// null.
    /// </summary>
    public SkillTreeNode TreeNode => field ??= SkillTree.Instance.GetNode(nodeName)!;

    public bool IsEquipped() => TreeNode.IsEquiped;

    /// <summary>Whether it can be bought.</summary>
    public bool IsAvailable() => Status == State.Unlocked;

    public bool UnLock()
    {
        bool done = SkillTree.Instance.UnlockNode(TreeNode);
        if (done)
        {
            treeUi.ShowUnlockSkillEffect(TreeNode);
        }

        return RefreshIf(done);
    }

    /// <summary>
    /// A refusal is only returned, and the detail panel shows it in its own way; OnBuy reports it
    /// on the screen.
    /// </summary>
    public bool Buy() => RefreshIf(SkillTree.Instance.BuyNode(TreeNode));

    public bool Upgrade() => RefreshIf(SkillTree.Instance.UpgradeNode(TreeNode));

    public bool Equip() => RefreshIf(SkillTree.Instance.EquipNode(TreeNode));

    public void OnNodeClick()
    {
        // A node still in the fog does not say what it is, but it does say how to win it.
        if (Status == State.Hidden)
        {
            treeUi.ShowError(Robots.Instance.Get(TreeNode.name)?.unlockInfo ?? "", "");
            return;
        }

        if (selectedNode != this)
        {
            // Set before the refresh, as Refresh reads it to place the buttons. A second click on
            // the same node does nothing.
            selectedNode = this;
            treeUi.Refresh();
            OnInfo();
        }
    }

    public void OnEquip() => ComplainUnless(Equip());

    public void OnBuy() => ComplainUnless(Buy());

    public void OnUpgrade() => ComplainUnless(Upgrade());

    public void OnInfo() => treeUi.ShowNodeInfo(this);

    public void Refresh()
    {
        var node = TreeNode;
        nodeButton.Interactive = node.IsAvailable || !node.locked;
        nodeLevelPanel.Active = node.IsOpened;
        nodeLevelText.Text = $"{node.level}";

        bool selected = selectedNode == this;
        Offer(equipButton, equipCost, selected && node is { IsEquiped: false, locked: false, IsOpened: true }, node.EquipCost);
        Offer(buyButton, buyCost, selected && IsAvailable(), node.Cost);
        ShowChild("Active", node.IsEquiped);
        ShowChild("ON", node.IsEquiped);
        ShowChild("OFF", !node.IsEquiped);
        ShowState(Status);
    }

    protected override void OnCreate() => treeUi = GetInParents<SkillTreeUI2>()!;

    protected override void OnStart()
    {
        nodeButton.Clicked.Add(OnNodeClick);
        equipButton.Clicked.Add(OnEquip);
        buyButton.Clicked.Add(OnBuy);
        hasStarted = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (hasStarted)
        {
            // Startup differs from every state that Status returns, so ShowState redraws even an
            // unchanged node, and does so at once without fades.
            state = State.Startup;
            Refresh();
        }
    }

    protected override void OnDisable()
    {
        ShowChild(UnlockEffect, false);
        if (selectedNode == this)
        {
            // Otherwise the first click after reopening would find the node already selected and
            // not open its info.
            selectedNode = null;
        }
    }

    /// <summary>
    /// A lack of electrons only recolours the price; the button still responds, and a refused press
    /// brings up the message.
    /// </summary>
    private void Offer(Button button, Label cost, bool shown, int price)
    {
        (button.Entity.Active, button.Interactive) = (shown, !Profile.IsInMainMenu);
        (cost.Text, cost.Color) = ($"{price}", Profile.Electrons >= price ? enoughColor : notEnoughColor);
    }

    private void ShowChild(string name, bool show) => Transform.FindChild(name)?.Entity.SetActive(show);

    private bool RefreshIf(bool changed)
    {
        if (changed)
        {
            treeUi.Refresh();
        }

        return changed;
    }

    private void ComplainUnless(bool done)
    {
        if (!done)
        {
            treeUi.ShowError(NotEnoughElectrons, "");
        }
    }
}
