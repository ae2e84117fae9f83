/*
 * Builds the rows that stand for commands in the program editor, keyed by command type. Templates
 * pairs a CommandLook with a row class and, where the command has settings, a callback that adds
 * controls to the header. Row wraps these in the common frame, badge and tool buttons, and the
 * callback stores its controls in the row's fields. ProgramEditorPage hands the finished
 * dictionary to AssignTasksUI.
 */
namespace Lumarra.Content;

/// <summary>The editor's row templates, one for each kind of command.</summary>
public static class CommandRows
{
    private const float FieldHeight = 34;

    /// <summary>
    /// Each read builds a new dictionary with new templates, so read it once and keep the result.
    /// </summary>
    public static Dictionary<Type, Template> Templates => new(
    [
        Row<RepeatCommandUI>(CommandLook.Repeat, AddLoop),
        Row<FindNearestCommandUI>(CommandLook.Find, (row, settings) =>
        {
            // Only the item type shows in the header at first. The other two lists are made
            // without options and hidden, but the row still holds them.
            row.tagType = Choice(settings, []).Hidden();
            row.itemType = Fixed(settings.DropDown().Height(FieldHeight).Width(150));
            row.targetType = Choice(settings, []).Hidden();
        }),
        Row<MoveToCommandUI>(CommandLook.Move, (row, settings) =>
        {
            row.moveType = Choice(settings, ["Last found", "A fixed place"]);
            row.target = Choice(settings, []).Hidden();
        }),
        Row<WaitCommandUI>(CommandLook.Wait, (row, settings) => row.time = Field(settings, "Seconds", TextFieldKind.Number, 8, 120)),
        Row<ShoutCommandUI>(CommandLook.Shout, (row, settings) => row.message = Field(settings, "Message", TextFieldKind.Line, 40, 200)),
        Row<CommandUI>(CommandLook.PickUp),
        Row<CommandUI>(CommandLook.TakeFrom),
        Row<CommandUI>(CommandLook.AddTo),
        Row<CommandUI>(CommandLook.Use),
        Row<CommandUI>(CommandLook.Store),
        Row<CommandUI>(CommandLook.Cycle),
        Row<CommandUI>(CommandLook.DropAll),
    ]);

    private static KeyValuePair<Type, Template> Row<T>(CommandLook look, Action<T, Entity>? addSettings = null) where T : CommandUI, new()
    {
        // The row component is added before the header, because the callback fills its fields and
        // the buttons bind to its methods.
        return new(look.Kind, new Template($"{look.Key} row", root =>
        {
            root.Add(new Image { Color = Theme.Card, Radius = Theme.ControlRadius });
            root.AsColumn(6).Pad(new Insets(8, 5)).Outlined(look.Color.WithAlpha(0.3f), 1.5f);
            var row = root.Add<T>();
            var header = root.Row(8).Named("Header").Height(36);
            look.AddBadge(header);
            header.Label(look.Key, TextStyle.Strong).Height(36);
            // Settings must come before the spacer, to stand next to the caption and apart from
            // the tool buttons.
            addSettings?.Invoke(row, header);
            header.Spacer();
            // T is only known to be a CommandUI, so the instance is tested: a row that derives
            // from CommandGoupUI also gets the button that opens its group.
            if (row is CommandGoupUI group)
            {
                Tool(header, Icons.Folder, group.OpenGroup);
            }

            Tool(header, Icons.Up, row.MoveUp);
            Tool(header, Icons.Down, row.MoveDown);
            Tool(header, Icons.Delete, row.OnDelete);
        }));
    }

    private static void AddLoop(RepeatCommandUI row, Entity settings)
    {
        string[] conditions =
            ["Forever", "Until bag is full", "Until bag is empty", "Until store is full", "Until store is empty", "Until I hear", "Times"];
        row.type = Choice(settings, conditions);
        row.message = Fixed(Field(settings, "Message", TextFieldKind.Line, 40, 104)).Hidden();
        row.times = Fixed(Field(settings, "Times", TextFieldKind.Digits, 6, 64)).Hidden();
        // This does not go through Fixed, so unlike the three controls above it can be changed.
        row.exitOnError = settings.CheckBox("Leave on error").Height(FieldHeight);
        row.exitOnError.Caption.Height(FieldHeight).Tint(Theme.Muted).FontSize = TextStyle.Caption.Size;

        // Added to the row itself and not to the header, so the well for nested commands lies
        // below the header in the row's column.
        var well = row.Entity.Shape(Theme.Well, 10).Entity.Named("Loop").AsColumn(0).Pad(new Insets(18, 6, 6, 6));
        row.helpText = well.Label("Drag commands in here", TextStyle.Caption).Height(40).Centered().Entity;
        row.container = well.Column(5).Named("Rows");
    }

    /// <summary>
    /// Goes through Fixed, so a list made here shows a value and takes no input. Field leaves that
    /// to its caller: the wait time and the shout message stay editable, while the loop's message
    /// and times are fixed.
    /// </summary>
    private static DropDown Choice(Entity parent, string[] keys) => Fixed(parent.DropDown(keys, translated: true).Size(150, FieldHeight));

    private static TextField Field(Entity parent, string hintKey, TextFieldKind kind, int maxLength, float width) =>
        parent.TextField(hintKey, kind, maxLength).Size(width, FieldHeight);

    /// <summary>The editor does not read this setting back, so it is shown as a plain value and cannot be changed.</summary>
    private static T Fixed<T>(T control) where T : Control
    {
        (control.Enabled, control.Interactive) = (control is TextField, false);
        control.Require<Image>().Color = Theme.Well.WithAlpha(0.55f);
        if (control is DropDown)
        {
            // The part to hide is found by position, so this depends on the order of the children
            // in DropDown, and fails if there are fewer than two.
            control.Transform.Children[1].Entity.SetActive(false);
        }

        return control.PassThrough();
    }

    private static void Tool(Entity header, Sprite icon, Action click) => header.IconButton(icon, click, ButtonStyle.Quiet, size: 28);
}
