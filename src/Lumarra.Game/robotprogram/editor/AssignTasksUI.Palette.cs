/*
 * Adds commands to the program being edited, by click or by drag. Each Add method hands a new
 * command to AddCommand, which stops the program and places a row for it. A drag carries the name
 * of an Add method as its caption, and HandlDrop turns that back into the method and calls it with
 * the row under the drop.
 */
namespace Lumarra;

public sealed partial class AssignTasksUI
{
    private static readonly Vector3 ThumbScale = new(0.3f, 0.5f, 0.3f);

    /// <summary>
    /// Registered as a drop target at start, beside the rows that AcceptDropsOn adds.
    /// </summary>
    public Entity DropArea = null!;

    /// <summary>The template of the row for each kind of command.</summary>
    public Dictionary<Type, Template> rowPrefabs = [];

    private readonly List<Entity> dropObjects = [];

    /// <summary>
    /// Gives null for a kind without a template, whereas AddCommand and StartDrag index the table
    /// and throw, so every kind offered here needs an entry.
    /// </summary>
    public Template? GetPrefab(NpcCommand cmd) => rowPrefabs.GetValueOrDefault(cmd.GetType());

    public void AddFindNearest(CommandUI? selected = null) => AddCommand(new NpcFindNearest(), selected);

    public void AddMoveTo(CommandUI? selected = null) => AddCommand(new NpcMoveTo(), selected);

    public void AddPickUp(CommandUI? selected = null) => AddCommand(new NpcPickUp(), selected);

    public void AddWait(CommandUI? selected = null) => AddCommand(new NpcWait(), selected);

    public void AddRepeat(CommandUI? selected = null) => AddCommand(new NpcRepeat(), selected);

    public void AddUseHeldItem() => AddCommand(new NpcUseHeldItem());

    public void AddStoreHeldItem() => AddCommand(new NpcStoreHeldItem());

    public void AddCycleHeldItem() => AddCommand(new NpcCycleHeldItem());

    public void AddAddTo() => AddCommand(new NpcAddTo());

    public void AddTakeFrom() => AddCommand(new NpcTakeFrom());

    public void AddShout() => AddCommand(new NpcShout());

    public void AddDropAll() => AddCommand(new NpcDropAll());

    /// <summary>
    /// The kinds that can be dragged are those whose Add method takes a selected row. A new one
    /// also needs its case in HandlDrop, which knows it by the same name.
    /// </summary>
    public void DragFindNearest() => StartDrag(nameof(AddFindNearest), typeof(NpcFindNearest));

    public void DragMoveTo() => StartDrag(nameof(AddMoveTo), typeof(NpcMoveTo));

    public void DragPickUp() => StartDrag(nameof(AddPickUp), typeof(NpcPickUp));

    public void DragWait() => StartDrag(nameof(AddWait), typeof(NpcWait));

    public void DragRepeat() => StartDrag(nameof(AddRepeat), typeof(NpcRepeat));

    public void HandlDrop()
    {
        if (DragAndDrop.GetDragCaption() is not { } caption)
        {
            Log.Error("No drag started for drop");
            return;
        }

        Action<CommandUI?>? add = caption switch
        {
            nameof(AddFindNearest) => AddFindNearest,
            nameof(AddMoveTo) => AddMoveTo,
            nameof(AddPickUp) => AddPickUp,
            nameof(AddWait) => AddWait,
            nameof(AddRepeat) => AddRepeat,
            _ => null,
        };

        if (DragAndDrop.GetDropObject() is { } target)
        {
            // A target that is not a row gives null, and the command then goes to the end of the
            // open level. AddCommand ends the drag.
            add?.Invoke(target.Get<CommandUI>());
        }
        else
        {
            // Dropped on no target, so nothing is added and only the drag is ended.
            DragAndDrop.AcceptDrag();
        }
    }

    /// <summary>Every row takes drops, or a reopened program could not be added to in its middle.</summary>
    internal void AcceptDropsOn(CommandUI row) => dropObjects.Add(row.Entity);

    protected override void OnStart() => dropObjects.Add(DropArea);

    // Escape can close the editor in the middle of a drag.
    protected override void OnDisable() => DragAndDrop.AcceptDrag();

    /// <summary>Adds a row into the selected loop, after any other selected row, or else at the end of what is shown.</summary>
    private void AddCommand(NpcCommand cmd, CommandUI? selected = null)
    {
        StopProgram();
        var template = rowPrefabs[cmd.GetType()];
        // Level is itself a group, so without a selection the first case applies. A selected loop
        // takes the command inside it, while a plain row at index 2 gets the new one at index 3.
        var row = (selected ?? Level) switch
        {
            CommandGoupUI group => group.AddItem(cmd, template),
            var before => before.ParentGroup!.InsertItem(before.ParentGroup.IndexOf(before) + 1, cmd, template),
        };

        scroll.Reveal(row.Entity.UiRect);
        // Ends the drag that led here.
        DragAndDrop.AcceptDrag();
    }

    private void StartDrag(string caption, Type kind)
    {
        StopProgram();
        DragAndDrop.StartDrag(caption, dropObjects);
        // This row is spawned only to give the drag its thumb, and destroyed at once so that it
        // does not stay in the list as if it were a command.
        var look = rowPrefabs[kind].Spawn(container);
        DragAndDrop.SetThumb(look, ThumbScale);
        look.DestroyNow();
    }
}
