namespace Lumarra;

/// <summary>A row of the program editor, which stands for one command.</summary>
public class CommandUI : Component
{
    public CommandGoupUI? ParentGroup { get; internal set; }

    public NpcCommand? Command { get; private set; }

    /// <summary>Tinted while the command is at work.</summary>
    public Image Image => Entity.Require<Image>();

    protected AssignTasksUI TasksUI => ParentGroup.Exists ? ParentGroup.TasksUI : (AssignTasksUI)this;

    public static void FillDropDown<T>(DropDown dropdown) where T : struct, Enum => dropdown.Options = Enum.GetNames<T>();

    public virtual void Init(NpcCommand cmd, CommandGoupUI parent) => (Command, ParentGroup) = (cmd, parent);

    /// <summary>Writes the row's settings into its command, and gives that.</summary>
    public virtual NpcCommand? UpdateCommand() => Command;

    public virtual void OnDelete() => ParentGroup.Live?.RemoveItem(this);

    public void MoveUp() => ParentGroup.Live?.MoveUp(this);

    public void MoveDown() => ParentGroup.Live?.MoveDown(this);
}
