namespace Lumarra.Content;

public static partial class Ui
{
    private static readonly Color Sheen = new(0.88f, 0.9f, 0.92f);

    /// <summary>A button with a translated caption, named by its key.</summary>
    public static Button Button(this Entity parent, string key, Action? onClick = null, Sprite? icon = null, ButtonStyle? style = null)
    {
        var button = parent.TextButton(key, onClick, icon, style);
        button.Caption.Entity.Add<UITextLocalizer>();
        return button;
    }

    /// <summary>A button whose caption is shown as it is given.</summary>
    public static Button TextButton(this Entity parent, string text, Action? onClick = null, Sprite? icon = null, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Secondary;
        var button = Pressable(parent, text, style.Face, onClick).Height(Theme.ControlHeight);
        button.Entity.AsRow(10).Pad(new Insets(20, 4)).Centered().UiRect.MinSize = new Vector2(104, 0);
        if (icon is not null)
        {
            button.Entity.Icon(icon, 22, style.Ink);
        }

        button.Entity.Text(text, TextStyle.Strong).Named("Caption").Tint(style.Ink).Centered();
        return button;
    }

    public static Button PrimaryButton(this Entity parent, string key, Action? onClick = null, Sprite? icon = null) =>
        parent.Button(key, onClick, icon, ButtonStyle.Primary);

    /// <summary>A round button that shows only an icon. It is named as the icon is.</summary>
    public static Button IconButton(
        this Entity parent, Sprite icon, Action? onClick = null, ButtonStyle? style = null, float size = Theme.ControlHeight)
    {
        style ??= ButtonStyle.Secondary;
        var button = Pressable(parent, icon.Name, style.Face, onClick).Size(size, size);
        button.Require<Image>().Radius = Theme.Round;
        button.Entity.Icon(icon, MathF.Round(size / 4) * 2, style.Ink).At(Anchor.Center);
        return button;
    }

    /// <summary>Makes a card, or anything else that has an image, a button.</summary>
    public static Button AsButton(this Entity entity, Action? onClick = null)
    {
        entity.Require<Visual>().BlocksPointer = true;
        var button = Audible(entity.Add<Button>());
        if (onClick is not null)
        {
            button.Clicked.Add(onClick);
        }

        return button;
    }

    /// <summary>A bar of equally wide tabs with translated captions.</summary>
    public static TabButtonsGroup Tabs(this Entity parent, params string[] keys) =>
        parent.Tabs(keys, static (tab, key) => tab.Label(key, TextStyle.Strong).Named("Caption").Centered().Cover(new Insets(10, 4)));

    /// <summary>A bar of equally wide tabs, one for each name, which <paramref name="caption"/> writes on its tab.</summary>
    public static TabButtonsGroup Tabs(this Entity parent, IEnumerable<string> names, Action<Entity, string> caption)
    {
        var bar = parent.Shape(Theme.Well, Theme.CardRadius).Entity.Named("Tabs").AsRow(4).Pad(4).Height(Theme.ControlHeight + 4);
        foreach (string name in names)
        {
            var tab = Pressable(bar, name, ButtonStyle.Quiet.Face, null).Height(Theme.ControlHeight - 4).Grow();
            var selected = tab.Entity.Shape(Theme.Control, 10).Named("Selected").Cover();
            selected.Entity.Shape(Theme.Accent, Theme.Round).Size(36, 3).At(Anchor.Bottom, 0, 2);
            tab.DisabledLook = selected.UiRect;
            caption(tab.Entity, name);
        }

        return bar.Add<TabButtonsGroup>();
    }

    private static Button Pressable(Entity parent, string name, Color face, Action? onClick) =>
        parent.Box(name).Add(new Image { Color = face, Radius = Theme.ControlRadius, BottomTint = Sheen }).Entity.AsButton(onClick);

    private static T Audible<T>(T control) where T : Control
    {
        control.Used.Add(control is Toggle ? static () => Audio.Play(Sounds.Toggle) : static () => Audio.Play(Sounds.Button));
        return control;
    }
}
