/*
 * Shows the state of the edited program: its status text, what it carries, and a tint on the row
 * of the command at work. ShowStatus and UpdateInventory run as handlers of the program's events,
 * and once directly when Init binds a program.
 */
namespace Lumarra;

public sealed partial class AssignTasksUI
{
    private const string EmptySlot = "Empty";

    public Label statusTxt = null!;
    public Label heldItemTxt = null!;
    public List<Label> invItemTxtList = [];
    public Color restingTint = Color.White;
    public Color runningTint = Color.Green;
    public Color pausedTint = Color.Red;

    public void ClearError() => statusTxt.Text = Localization.GetString("No Error", nameof(AssignTasksUI));

    private void ShowStatus(NpcProgram shown)
    {
        if (shown.status.Length == 0)
        {
            ClearError();
        }
        else
        {
            statusTxt.Text = shown.status;
        }

        RefreshSteppingState();
    }

    private void UpdateInventory(NpcProgram shown)
    {
        heldItemTxt.Text = shown.heldItem?.type.ToString() ?? EmptySlot;
        // Labels past the last carried item read as empty, since ElementAtOrDefault gives null
        // there; items past the last label are not shown.
        for (int i = 0; i < invItemTxtList.Count; i++)
        {
            invItemTxtList[i].Text = shown.inventoryItems.ElementAtOrDefault(i)?.type.ToString() ?? EmptySlot;
        }
    }

    private void RefreshSteppingState()
    {
        if (program.Exists)
        {
            Tint(Level, program.CurrentCommand, program.IsRunning ? runningTint : pausedTint);
        }
    }

    private void Tint(CommandGoupUI group, NpcCommand? current, Color highlight)
    {
        // Repaints all rows, so the one lit by the previous step returns to the resting tint. It
        // descends into loops because the current command may be nested.
        foreach (var row in group.Items)
        {
            row.Image.Color = row.Command == current ? highlight : restingTint;
            if (row is CommandGoupUI loop)
            {
                Tint(loop, current, highlight);
            }
        }
    }
}
