/*
 * Builds the controls that hold a value, a choice or typed text from plain boxes, shapes and
 * labels. A builder makes a root entity that the pointer can hit, hangs the visible parts below
 * it, and hands those parts to the control component, which is what the caller gets back. Toggle
 * rows run the other way round: the component comes first and receives its face and mark
 * afterwards. Most controls also pass through Audible, which ties a sound to their use.
 */
namespace Lumarra.Content;

public static partial class Ui
{
    /// <summary>A translated label with a switch at the far end of the row.</summary>
    public static Toggle Toggle(this Entity parent, string key, bool on = false)
    {
        var toggle = ToggleRow(parent, key, on);
        toggle.Entity.Label(key).Named("Caption").Grow();
        var track = toggle.Entity.Shape(Theme.Control, Theme.Round).Named("Switch").Size(54, 30);
        toggle.Face = track;
        toggle.Mark = track.Entity.Shape(Theme.Accent, Theme.Round).UiRect;
        // The travel box is the 54 by 30 track less 3 on each side, so 48 by 24: the knob of 24
        // fills its height and has 24 units left to slide.
        toggle.Knob = track.Entity.Box("Travel").Cover(3).Shape(Theme.Text, Theme.Round).Size(24, 24).At(Anchor.Left).Shadowed().UiRect;
        return toggle;
    }

    /// <summary>A check box before a translated label; in a group, a radio button. With no key it is the box alone.</summary>
    public static Toggle CheckBox(this Entity parent, string key = "", bool on = false, ToggleGroup? group = null)
    {
        var toggle = ToggleRow(parent, key.Length > 0 ? key : "Check", on);
        // Alone it is a rounded square; in a group it becomes a disc, with a dot for the tick.
        float radius = group is null ? 8 : Theme.Round;
        var box = toggle.Entity.Shape(Theme.Well, radius).Size(28, 28);
        // Outlined returns the box and not the rim, so the mark is a child of the box. The icon
        // hangs below the mark and so shows and hides with it.
        var mark = box.Entity.Outlined(Theme.Control).Shape(Theme.Accent, radius);
        mark.Entity.Icon(group is null ? Icons.Check : Icons.Dot, 20, Theme.OnAccent).At(Anchor.Center);
        (toggle.Face, toggle.Mark, toggle.Group) = (box, mark.UiRect, group);
        if (key.Length > 0)
        {
            toggle.Entity.Label(key).Named("Caption");
        }

        return toggle;
    }

    /// <summary>Makes a card, or anything else that has an image, a toggle that is rimmed while it is on.</summary>
    public static Toggle AsToggle(this Entity entity, ToggleGroup? group = null)
    {
        entity.Require<Visual>().BlocksPointer = true;
        return Audible(entity.Add(new Toggle { Mark = entity.Outline(Theme.Accent, 3).UiRect, Group = group }));
    }

    /// <summary>Give it a width, or let it grow, in a row.</summary>
    public static Slider Slider(this Entity parent, float value = 0, float min = 0, float max = 1)
    {
        var entity = HitArea(parent, "Slider").Height(36);
        entity.UiRect.MinSize = new Vector2(160, 0);
        // Of the 36 units of height, 14 go above and below, which leaves a bar of 8. The 12 at the
        // sides are half the handle's width, so a handle centred on the bar's end still lies
        // within the hit area.
        var track = entity.ProgressBar().Cover(new Insets(12, 14));
        var handle = track.Entity.Shape(Theme.Text.Darker(0.06f), Theme.Round).Named("Handle").Size(24, 24).At(Anchor.Center).Shadowed();
        return Audible(entity.Add(new Slider { Min = min, Max = max, Value = value, Bar = track, Handle = handle.UiRect, Face = handle }));
    }

    /// <summary>The options are plain texts, or with <paramref name="translated"/> keys.</summary>
    public static DropDown DropDown(this Entity parent, IReadOnlyList<string>? options = null, bool translated = false)
    {
        var entity = Plate(parent, "DropDown", Theme.Control);
        entity.AsRow(8).Pad(new Insets(14, 4)).Height(Theme.ControlHeight).UiRect.MinSize = new Vector2(160, 0);
        var caption = Writing(entity).Grow();
        entity.Icon(Icons.Down, 20, Theme.Muted);

        // At makes the list float, so the row that holds the caption and arrow does not lay it out
        // as a third item.
        var list = entity.Scroll(gap: 2, inset: 6).Named("List").Size(200, 280).At(Anchor.Top).Hidden();
        list.Require<Image>().Color = Theme.Card;
        list.Entity.Outline(Theme.Line, 1.5f);
        var item = Plate(list.Body, "Option", ButtonStyle.Quiet.Face, 8).Height(40);
        // The mark is added before the text, and is mostly transparent, so that it tints the
        // option behind its words.
        Audible(item.Add(new Toggle { Mark = item.Shape(Theme.Accent.WithAlpha(0.22f), 8).UiRect }));
        Writing(item).Cover(new Insets(10, 2));
        return Audible(entity.Add(new DropDown { Caption = caption, ListPattern = list, Options = options ?? [] }));

        // Caption and option are both written this way, so keys are translated in both or in
        // neither.
        UniversalText Writing(Entity on) => translated ? on.Label("") : on.Text();
    }

    /// <summary>A field with a translated hint, named by the hint's key.</summary>
    public static TextField TextField(this Entity parent, string hintKey, TextFieldKind kind = TextFieldKind.Line, int maxLength = 0)
    {
        bool tall = kind == TextFieldKind.Lines;
        var entity = Plate(parent, hintKey, Theme.Well).Outlined(Theme.Line, 1.5f);
        entity.Height(tall ? 130 : Theme.ControlHeight).UiRect.MinSize = new Vector2(120, 0);
        var focus = entity.Outline(Theme.Accent);
        var window = entity.Box("Window").Cover(new Insets(12, tall ? 10 : 4)).Add<UiMask>().Entity;
        var alignment = tall ? Anchor.TopLeft : Anchor.Left;
        // Hint and label share alignment and insets, so typed text stands where the hint stood.
        var hint = window.Label(hintKey).Named("Hint").Tint(Theme.Muted.WithAlpha(0.7f)).Align(alignment).Cover(new Insets(2, 0));
        var label = window.Text().Align(alignment).Cover(new Insets(2, 0));
        // Long text keeps its size and runs on beyond the window, whose mask cuts it off.
        label.ShrinkToFit = false;
        var caret = label.Entity.Box("Caret").Add(new TextCaret { Color = Theme.Accent });
        return entity.Add(new TextField
        {
            Kind = kind,
            MaxLength = maxLength,
            Label = label,
            Caret = caret,
            Placeholder = hint,
            FocusLook = focus.UiRect,
        });
    }

    public static Joystick Joystick(this Entity parent, float size = 150)
    {
        var pad = Plate(parent, "Joystick", Theme.Glass.WithAlpha(0.45f), Theme.Round).Size(size, size).Outlined(Theme.Muted);
        // At the default size the handle is 60 wide, with 45 units free on each side.
        var handle = pad.Shape(Theme.Text, Theme.Round).Size(size * 0.4f, size * 0.4f).At(Anchor.Center);
        return pad.Add(new Joystick { Handle = handle.UiRect, Face = handle });
    }

    private static Toggle ToggleRow(Entity parent, string name, bool on) =>
        Audible(HitArea(parent, name).AsRow().Height(40).Add(new Toggle { IsOn = on }));

    /// <summary>Unseen, but there for the pointer.</summary>
    private static Entity HitArea(Entity parent, string name) => Plate(parent, name, Color.Clear);
}
