namespace Lumarra;

/// <summary>A row that holds rows: a loop, or the editor itself.</summary>
public class CommandGoupUI : CommandUI
{
    public Entity container = null!;

    private readonly List<CommandUI> items = [];

    public IReadOnlyList<CommandUI> Items => items;

    public Vector2 ScrollOffset { get; set; }

    private bool IsOpen => TasksUI.Level == this;

    public CommandUI AddItem(NpcCommand cmd, Template template) => InsertItem(items.Count, cmd, template);

    public CommandUI InsertItem(int index, NpcCommand cmd, Template template)
    {
        var row = template.Spawn(container).Require<CommandUI>();
        InsertItem(index, row);
        row.Init(cmd, this);
        TasksUI.AcceptDropsOn(row);
        return row;
    }

    public void AddItem(CommandUI row) => InsertItem(items.Count, row);

    /// <summary>Takes a row over from another group.</summary>
    public void InsertItem(int index, CommandUI row)
    {
        if (row.ParentGroup != this)
        {
            row.ParentGroup.Live?.Release(row);
            row.ParentGroup = this;
            items.Insert(Math.Clamp(index, 0, items.Count), row);
            UpdateItemsOrder();
        }
    }

    public void RemoveItem(CommandUI row)
    {
        Release(row);
        row.Entity.SetActive(false);
        row.Entity.Destroy();
    }

    public virtual void Clear()
    {
        while (items.Count > 0)
        {
            RemoveItem(items[^1]);
        }
    }

    public void MoveUp(CommandUI row) => Move(row, -1);

    public void MoveDown(CommandUI row) => Move(row, 1);

    public void OpenGroup() => TasksUI.OpenGroup(this);

    /// <summary>Puts the rows where they are seen, in order: those of the open group fill the editor in place of the top level's.</summary>
    public void UpdateItemsOrder() => PlaceItems(IsOpen);

    /// <summary>Rows shown fill the editor's list; otherwise a loop's rows stay within it, and the top level's are hidden.</summary>
    internal void PlaceItems(bool shown)
    {
        var area = shown ? TasksUI.container : container;
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Transform.SetParent(area.Transform, keepWorldPose: false);
            items[i].Transform.SiblingIndex = i;
            items[i].Entity.Active = shown || ParentGroup.Exists;
        }

        OnItemsChanged();
    }

    protected virtual void OnItemsChanged() { }

    protected void AddRows(List<NpcCommand> commands)
    {
        foreach (var command in commands)
        {
            if (TasksUI.GetPrefab(command) is { } template)
            {
                AddItem(command, template);
            }
        }
    }

    protected void CollectCommands(List<NpcCommand> commands)
    {
        commands.Clear();
        commands.AddRange(items.Select(row => row.UpdateCommand()).OfType<NpcCommand>());
    }

    internal int IndexOf(CommandUI row) => items.IndexOf(row);

    private void Release(CommandUI row)
    {
        items.Remove(row);
        OnItemsChanged();
    }

    /// <summary>A row steps into a loop that is in its way, and out of its own at either end.</summary>
    private void Move(CommandUI row, int step)
    {
        int from = items.IndexOf(row), to = from + step;
        if (to < 0 || to >= items.Count)
        {
            ParentGroup.Live?.InsertItem(ParentGroup!.IndexOf(this) + Math.Max(step, 0), row);
        }
        else if (items[to] is CommandGoupUI group)
        {
            group.InsertItem(step < 0 ? group.items.Count : 0, row);
        }
        else
        {
            (items[from], items[to]) = (items[to], row);
            UpdateItemsOrder();
        }
    }
}
