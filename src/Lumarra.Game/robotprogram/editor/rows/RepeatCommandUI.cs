/*
 * Edits a loop command and, as a group, the rows of the commands inside it. Init builds those rows
 * from the command's list, and UpdateCommand collects them back into it, which reaches nested
 * loops because each row updates its own command.
 */
namespace Lumarra;

/// <summary>Shows a preset loop's condition. The player's loops go on for ever, or until a command fails.</summary>
public sealed class RepeatCommandUI : CommandGoupUI
{
    public DropDown type = null!;
    public TextField message = null!;
    public Toggle exitOnError = null!;
    public TextField times = null!;
    public Entity helpText = null!;

    private NpcRepeat Repeat => (NpcRepeat)Command!;

    public override void Init(NpcCommand cmd, CommandGoupUI parent)
    {
        base.Init(cmd, parent);
        type.Changed.Add(ShowFields);
        type.SetQuietly((int)Repeat.type);
        ShowFields((int)Repeat.type);
        exitOnError.SetQuietly(Repeat.exitLoopOnError);
        (message.Text, times.Text) = (Repeat.extra, Repeat.times.ToString());
        AddRows(Repeat.commands);
    }

    /// <summary>
    /// Overwrites the preset's condition: a loop of 3 times comes back as Forever with times 0.
    /// Only the exit-on-error choice is taken from the controls.
    /// </summary>
    public override NpcCommand UpdateCommand()
    {
        (Repeat.type, Repeat.exitLoopOnError, Repeat.extra, Repeat.times) = (NpcRepeat.Type.Forever, exitOnError.IsOn, "", 0);
        CollectCommands(Repeat.commands);
        return Repeat;
    }

    public override void Clear()
    {
        base.Clear();
        Repeat.commands.Clear();
    }

    /// <summary>
    /// The hint shows only while the loop holds no rows.
    /// </summary>
    protected override void OnItemsChanged() => helpText.Active = Items.Count == 0;

    private void ShowFields(int condition)
    {
        message.Entity.Active = (NpcRepeat.Type)condition == NpcRepeat.Type.UntilHear;
        times.Entity.Active = (NpcRepeat.Type)condition == NpcRepeat.Type.ForTimes;
    }
}
