/*
 * Builds the hidden dialog that shows one body in detail. Build creates the SkillTreeNodeDetail2
 * early, fills its fields with the widgets as they are laid out, and connects the buttons to its
 * handlers. Texts and the portrait start empty, so the component has to fill them before the panel
 * is of use.
 */
namespace Lumarra.Content;

/// <summary>The panel with all there is to know of a body, and all that can be done with it, over the skill tree's map.</summary>
internal static class SkillDetail
{
    private const float PortraitSize = 200;

    public static SkillTreeNodeDetail2 Build(Entity screen)
    {
        var root = screen.Child("Node detail").Hidden();
        // One step above the page order, so that the dialog covers the map it is opened from.
        var dialog = root.Dialog(640, order: Theme.PageOrder + 1);
        var detail = root.Add(new SkillTreeNodeDetail2());
        root.Add<BackKeyListener>().onBack.Add(detail.Close);

        var top = dialog.Body.Row(20);
        var stage = top.Box("Stage").Size(PortraitSize, PortraitSize);
        stage.Shape(Theme.Accent.WithAlpha(0.3f), Theme.Round).Size(160, 160).At(Anchor.Center).Blur = 24;
        detail.droidImage = stage.Picture(null, PortraitSize, PortraitSize, radius: 0).At(Anchor.Center);

        var about = top.Column(10).Grow();
        var heading = about.Row();
        detail.title = heading.Text("", TextStyle.Title).Grow();
        heading.IconButton(Icons.Close, detail.Close, size: 40);
        detail.desc = about.Text("", TextStyle.Body);
        var progress = about.Row();
        progress.Label("Level", TextStyle.Strong);
        detail.level = progress.Text("", TextStyle.Strong).Tint(Theme.Accent);
        detail.levelSlider = progress.Slider().Grow();
        // The slider only displays progress, so it must not answer dragging.
        detail.levelSlider.Interactive = false;
        detail.ownedElectrons = about.Amount(Icons.Electron, "", Theme.Gold).Caption;

        dialog.Body.Divider();
        // The fixed height keeps the row from changing size as its buttons are shown and hidden.
        var actions = dialog.Body.Row().Align(Anchor.Right).Height(Theme.ControlHeight);
        // Grow lets the message take the spare width, which pushes the buttons after it to the
        // right.
        detail.error = actions.Label("No Enough Electrons", TextStyle.Strong).Tint(Theme.Danger).Grow().Entity.Hidden();
        detail.unlock = actions.PricedButton("Unlock", out detail.unlockCost);
        detail.equip = actions.PricedButton("Equip", out detail.equipCost);
        detail.equipped = actions.Button("Equipped", icon: Icons.Check);
        // Upgrade and Buy share this row, so that both can be shown or hidden through the one
        // upgradeGroup field.
        detail.upgradeGroup = actions.Row().Named("Prices");
        detail.upgrade = detail.upgradeGroup.PricedButton("Upgrade", out detail.cost);
        detail.buy = detail.upgradeGroup.PricedButton("Buy", out detail.buyCost);

        detail.unlock.Clicked.Add(detail.OnUnlockClick);
        detail.equip.Clicked.Add(detail.OnEquipClick);
        detail.upgrade.Clicked.Add(detail.OnUpgradeClick);
        detail.buy.Clicked.Add(detail.OnBuyClick);
        return detail;
    }
}
