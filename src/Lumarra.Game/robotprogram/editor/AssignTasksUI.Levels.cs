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
            ShowItems(false);
            SetLevel(group);
            ShowItems(true);
        }
    }

    public void GoUp() => OpenGroup(Level.ParentGroup.Live ?? this);

    /// <summary>
    /// Hides the rows of the open level, keeping where its list was scrolled to, or shows them and scrolls back there. A loop's
    /// command is rebuilt from its rows at run and stop only, so that a loop that the robot is running is not changed under it.
    /// </summary>
    public void ShowItems(bool show)
    {
        var level = Level;
        if (!show)
        {
            level.ScrollOffset = scroll.Position;
        }

        level.PlaceItems(show);
        if (show)
        {
            RefreshSteppingState();
            TimerUtil.DelayFramesCall(1, () => scroll.Live?.Position = level.ScrollOffset);
        }
    }

    private void SetLevel(CommandGoupUI group)
    {
        subGroup = group == this ? null : group;
        goUpBtn.Active = !IsRoot;
    }
}
