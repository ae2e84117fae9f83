/*
 * Shows a find command with its choices narrowed to one: the type list is hidden and set to items,
 * and the item list has a single entry. UpdateCommand reads nothing from the lists and writes
 * fixed values over the command's own.
 */
namespace Lumarra;

/// <summary>The player's searches are always for crystals, whatever a preset program looked for.</summary>
public sealed class FindNearestCommandUI : CommandUI
{
    public DropDown tagType = null!;
    public DropDown itemType = null!;
    public DropDown targetType = null!;

    public override void Init(NpcCommand cmd, CommandGoupUI parent)
    {
        base.Init(cmd, parent);
        FillDropDown<NpcTag.Type>(tagType);
        FillDropDown<NpcTag.TargetType>(targetType);
        itemType.Options = [Localization.GetString("Crystal", "Npc item type")];
        // Registered before the index is set below, so a change raised by that assignment reaches
        // ShowLists.
        tagType.Changed.Add(ShowLists);
        tagType.Index = (int)NpcTag.Type.Item;
        tagType.Entity.SetActive(false);
    }

    public override NpcCommand UpdateCommand()
    {
        var find = (NpcFindNearest)Command!;
        (find.tagType, find.itemType, find.targetType) = (NpcTag.Type.Item, NpcItem.Type.Crystal, NpcTag.TargetType.Any);
        return find;
    }

    private void ShowLists(int type)
    {
        itemType.Entity.Active = (NpcTag.Type)type is NpcTag.Type.Item or NpcTag.Type.Storage or NpcTag.Type.BluePrint;
        targetType.Entity.Active = (NpcTag.Type)type is NpcTag.Type.BluePrint;
    }
}
