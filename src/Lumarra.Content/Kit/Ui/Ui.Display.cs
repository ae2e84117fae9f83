namespace Lumarra.Content;

public static partial class Ui
{
    /// <summary>A translated text. Writing another key into it later translates that.</summary>
    public static UniversalText Label(this Entity parent, string key, TextStyle? style = null)
    {
        var label = parent.Text(key, style).Named(key.Length > 0 ? key : "Label");
        label.Entity.Add<UITextLocalizer>();
        return label;
    }

    /// <summary>A text shown as it is given: names, numbers, what players wrote, and what code has composed.</summary>
    public static UniversalText Text(this Entity parent, string text = "", TextStyle? style = null)
    {
        style ??= TextStyle.Body;
        return parent.Box("Text").Add(new UniversalText
        {
            Text = text,
            Font = style.Font,
            FontSize = style.Size,
            Style = style.Weight,
            Color = style.Color,
            ShrinkToFit = true,
            MinFontSize = MathF.Max(10, style.Size / 2),
            Mirrors = true,
        });
    }

    /// <summary>Has a label type its text out, with a blinking cursor at the end of what is typed so far.</summary>
    public static TextTypingEffect Typing(this Label label, Color? cursor = null)
    {
        // The cursor covers the label, so that the places that the effect gives it are in its own coordinates too.
        var mark = label.Entity.Box("Cursor").Add(new Image { Color = cursor ?? Theme.Accent, BlocksPointer = false });
        return label.Entity.Add(new TextTypingEffect { cursorObj = mark.Entity.Add<TextTypingCursor>() });
    }

    /// <summary>A plain rounded box that the pointer passes through.</summary>
    public static Image Shape(this Entity parent, Color color, float radius = Theme.ControlRadius) =>
        parent.Box("Shape").Add(new Image { Color = color, Radius = radius, BlocksPointer = false });

    /// <summary>A soft shadow or glow round the parent. Add it before what it lies behind.</summary>
    public static Image Glow(this Entity parent, Color color, float spread = 24)
    {
        var glow = parent.Shape(color, Theme.PanelRadius + spread).Named("Glow").Cover(-spread / 4);
        glow.Blur = spread * 2;
        return glow;
    }

    public static Image Icon(this Entity parent, Sprite? icon, float size = 24, Color? color = null) => parent.Box("Icon")
        .Add(new Image { Sprite = icon, Color = color ?? Theme.Text, KeepAspect = true, BlocksPointer = false }).Size(size, size);

    /// <summary>A photograph, portrait or flag with rounded corners.</summary>
    public static Image Picture(this Entity parent, Sprite? sprite, float width, float height, float radius = Theme.ControlRadius) =>
        parent.Box("Picture").Add(new Image { Sprite = sprite, Radius = radius, BlocksPointer = false }).Size(width, height);

    /// <summary>Set its <see cref="Image.Amount"/>.</summary>
    public static Image ProgressBar(this Entity parent, float amount = 0, Color? color = null)
    {
        var bar = parent.Shape(color ?? Theme.Accent, Theme.Round).Named("Progress").Height(12);
        (bar.Amount, bar.Backing) = (amount, Theme.Well);
        return bar;
    }

    /// <summary>A ring that fills clockwise with its <see cref="Image.Amount"/>.</summary>
    public static Image ProgressRing(this Entity parent, float size, float amount = 0, Color? color = null)
    {
        var ring = parent.ProgressBar(amount, color).Size(size, size);
        (ring.Fill, ring.Stroke) = (ImageFill.Clockwise, MathF.Max(3, size / 9));
        return ring;
    }

    /// <summary>A small pill with a plain text, such as a count. Its <c>Caption</c> is the text.</summary>
    public static Entity Badge(this Entity parent, string text, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Danger;
        var pill = Pill(parent, "Badge", style.Face, Theme.Round, 24);
        pill.Text(text, TextStyle.Tag).Tint(style.Ink).Wrap = false;
        return pill;
    }

    /// <summary>A key of the keyboard, for hints.</summary>
    public static Entity KeyCap(this Entity parent, string name)
    {
        var cap = Pill(parent, "Key", Theme.Text, 7, 28);
        cap.Require<Image>().Shadow = Theme.Muted.Darker(0.3f);
        cap.Text(name, TextStyle.Tag).Tint(Theme.Panel).Wrap = false;
        return cap;
    }

    /// <summary>Keys that belong together, such as W A S D, in the keyboard's order whichever way the language reads.</summary>
    public static Entity KeyCaps(this Entity parent, params string[] names)
    {
        var group = parent.Row(4).Named("Keys").Snug();
        group.Require<StackLayout>().Mirrors = false;
        Array.ForEach(names, name => group.KeyCap(name));
        return group;
    }

    /// <summary>An icon and a number, such as a price. Its <c>Caption</c> is the number.</summary>
    public static Entity Amount(this Entity parent, Sprite icon, string text = "0", Color? color = null)
    {
        var row = parent.Row(6).Named("Amount").Snug();
        row.Icon(icon, 24, color ?? Theme.Gold);
        row.Text(text, TextStyle.Strong).Wrap = false;
        return row;
    }

    private static Entity Pill(Entity parent, string name, Color color, float radius, float height)
    {
        var pill = parent.Shape(color, radius).Entity.Named(name).AsRow().Pad(new Insets(8, 0)).Centered().Height(height).Snug();
        pill.UiRect.MinSize = new Vector2(height);
        return pill;
    }
}
