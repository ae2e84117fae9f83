/*
 * Builds the hidden program editor and connects its controls to one AssignTasksUI, which handles
 * the clicks, drags and edits. Build makes that component first, because the helpers fill its
 * fields and bind its methods as they lay out the palette, the bag and the program pane.
 * HelperRobots.Editor calls Build, provides the result to the fair and opens it from a button in
 * the dialogue.
 */
namespace Lumarra.Content;

/// <summary>The program editor: the palette and the robot's bag on one side, its rows on the other.</summary>
public static class ProgramEditorPage
{
    /// <summary>
    /// Both the number of columns and the number of labels, so the bag stays a single line of
    /// slots.
    /// </summary>
    private const int BagSlots = 5;

    /// <summary>An inactive page, which opens for the character that is being talked to.</summary>
    public static AssignTasksUI Build()
    {
        var root = new Entity("Program editor").Hidden();
        var ui = root.Add(new AssignTasksUI
        {
            rowPrefabs = CommandRows.Templates,
            restingTint = Theme.Card,
            runningTint = Color.Hex(0x23874B),
            pausedTint = Color.Hex(0xA8362F),
        });
        // The back key and the page's own closing both end in OnClose, so work needed on leaving
        // belongs there.
        root.Add<BackKeyListener>().onBack.Add(ui.OnClose);

        var page = root.Page("Robot program", width: 1250, height: 680).OnClose(ui.OnClose);
        // Two alternative contents of the page: the message starts hidden and the panes start
        // shown, and the component holds both to switch between them.
        ui.notAvailableTab = page.Body.Label("This robot cannot be programmed").Centered().Grow().Hidden().Entity;
        ui.tasksTab = page.Body.Panes();

        var side = ui.tasksTab.Column(8).Width(384);
        AddPalette(side, ui);
        // Takes up the free height, which keeps the palette at the top and the bag at the bottom.
        side.Spacer();
        AddBag(side, ui);
        AddProgram(ui.tasksTab.Column().Grow(), ui);
        return ui;
    }

    private static void AddPalette(Entity side, AssignTasksUI ui)
    {
        side.Label("Click a command, or drag it into place", TextStyle.Caption).Height(24);
        var grid = side.Grid(columns: 2, cellHeight: 50, gap: 8).Named("Palette");
        Entry(CommandLook.Repeat, () => ui.AddRepeat(), ui.DragRepeat);
        Entry(CommandLook.Find, () => ui.AddFindNearest(), ui.DragFindNearest);
        Entry(CommandLook.Move, () => ui.AddMoveTo(), ui.DragMoveTo);
        Entry(CommandLook.PickUp, () => ui.AddPickUp(), ui.DragPickUp);
        Entry(CommandLook.Wait, () => ui.AddWait(), ui.DragWait);
        Entry(CommandLook.Shout, ui.AddShout);
        Entry(CommandLook.TakeFrom, ui.AddTakeFrom);
        Entry(CommandLook.AddTo, ui.AddAddTo);
        Entry(CommandLook.Use, ui.AddUseHeldItem);
        Entry(CommandLook.Store, ui.AddStoreHeldItem);
        Entry(CommandLook.Cycle, ui.AddCycleHeldItem);
        Entry(CommandLook.DropAll, ui.AddDropAll);

        // Adds one palette entry. Without a drag callback it can only be clicked, and shows no
        // move icon.
        void Entry(CommandLook look, Action add, Action? drag = null)
        {
            var entry = grid.Shape(Theme.Control).Entity.Named(look.Key).AsRow(8).Pad(new Insets(9, 2));
            look.AddBadge(entry);
            entry.Label(look.Key, TextStyle.Strong with { Size = 17 }).Height(46).Grow();
            entry.AsButton(add);
            if (drag is not null)
            {
                entry.Icon(Icons.Move, 16, Theme.Muted);
                var handle = entry.Add<PaletteDrag>();
                handle.started.Add(drag);
                // HandlDrop is shared by the draggable entries. Only the started callback differs
                // between them, so that is where the kind of command is settled before the drop.
                handle.released.Add(ui.HandlDrop);
            }
        }
    }

    private static void AddBag(Entity side, AssignTasksUI ui)
    {
        var card = side.Card().AsColumn(8);
        var hand = card.Row().Height(32);
        hand.Label("In hand", TextStyle.Caption).Grow();
        ui.heldItemTxt = Slot(hand).Tint(Theme.Accent);
        // Slot returns the label, which covers its background shape, so the size has to be set on
        // the parent shape.
        ui.heldItemTxt.Entity.Parent!.Size(140, 32);
        card.Label("In the bag", TextStyle.Caption).Height(22);
        var slots = card.Grid(BagSlots, cellHeight: 44, gap: 5);
        // Slot runs once for each number, so the list holds five separate labels in grid order.
        ui.invItemTxtList = [.. Enumerable.Range(0, BagSlots).Select(_ => Slot(slots))];

        static Label Slot(Entity parent) => parent.Shape(Theme.Well, 8).Entity.Label("Empty", TextStyle.Tag).Centered().Cover(3);
    }

    private static void AddProgram(Entity pane, AssignTasksUI ui)
    {
        ui.goUpBtn = pane.Button("Leave this loop", ui.GoUp, Icons.Back).Height(40).Snug().Entity;
        // The component gets two parts of this scroll area: its body as the container, and its
        // outer entity as the drop area.
        ui.scroll = pane.Scroll(gap: 5, inset: 8).Named("Program");
        ui.scroll.Require<Image>().Color = Theme.Well;
        (ui.container, ui.DropArea) = (ui.scroll.Body, ui.scroll.Entity);

        var bar = pane.Row(10);
        bar.Icon(Icons.Robot, 26, Theme.Muted);
        ui.statusTxt = bar.Text().Named("Status").Height(Theme.ControlHeight).Grow();
        bar.IconButton(Icons.Copy, ui.OnCopy);
        bar.IconButton(Icons.Paste, ui.OnPaste);
        // Read once, while the page is built: a later change of the switch does not add the button
        // to this page.
        if (DeveloperAids.Enabled)
        {
            bar.IconButton(Icons.Save, ui.SaveProgramData).Named("Save as preset");
        }

        bar.Button("Stop", ui.OnStop, Icons.Stop);
        bar.PrimaryButton("Run", ui.OnRun, Icons.Play);
    }
}
