/*
 * Fills a panel with the maker's data of the dialogue manager's current character. It reads that
 * character when it is enabled, so a change while it is open shows only after it is enabled again.
 */
namespace Lumarra;

/// <summary>Shows the memory data of the character that is being talked to.</summary>
public sealed class NpcMemoryUI : Component
{
    public Entity noDataUI = null!;
    public Entity dataUI = null!;
    public Label npcName = null!;
    public Label model = null!;
    public Label serialNumber = null!;
    public Label assignedArea = null!;
    public Label company = null!;
    public Label productionDate = null!;
    public Image npcImage = null!;

    /// <summary>
    /// Null data swaps in the no-data panel and leaves the labels with their former contents.
    /// </summary>
    public void Init(string name, NpcMemoryData? data, Sprite? avatar)
    {
        (dataUI.Active, noDataUI.Active) = (data is not null, data is null);
        if (data is not null)
        {
            (npcName.Text, model.Text, serialNumber.Text, npcImage.Sprite) = (Localization.GetString(name, Name), data.model, data.serialNumber, avatar);
            (assignedArea.Text, company.Text, productionDate.Text) = (data.assignedArea, data.company, data.productionDate);
        }
    }

    protected override void OnEnable()
    {
        // Without a live character, both panels stay as they were.
        if (DialogueManager.Instance.Live?.CurrentNpc.Live is { } npc)
        {
            Init(npc.npcName, npc.memoryData, npc.avatar);
        }
    }
}
