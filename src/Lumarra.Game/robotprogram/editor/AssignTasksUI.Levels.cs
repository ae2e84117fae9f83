namespace Lumarra;

public sealed partial class AssignTasksUI
{
    public ScrollView scroll = null!;
    public Entity goUpBtn = null!;

    private CommandGoupUI? subGroup;

    public bool IsRoot => !subGroup.Exists;

    /// <summary>The group whose rows fill the editor: an opened loop, or else the editor itself.</summary>
    public CommandGoupUI Level => subGroup.Live ?? this;

    public void OpenGroup(CommandGoupUI group)
    {
        if (group != Level)
        {
            Level.ScrollOffset = scroll.Position;
            SetLevel(group);
            RefreshSteppingState();
            TimerUtil.DelayFramesCall(1, () => scroll.Live?.Position = Level.ScrollOffset);
        }
    }

    public void GoUp() => OpenGroup(Level.ParentGroup.Live ?? this);

    private void SetLevel(CommandGoupUI group)
    {
        var left = Level;
        subGroup = group == this ? null : group;
        left.UpdateItemsOrder();
        group.UpdateItemsOrder();
        goUpBtn.Active = !IsRoot;
    }
}
