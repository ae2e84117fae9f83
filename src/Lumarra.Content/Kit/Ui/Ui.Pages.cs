namespace Lumarra.Content;

public static partial class Ui
{
    /// <summary>
    /// Makes the entity itself a page: a dimmed backdrop and a centred panel with a title. Without a height the panel fits what
    /// is put in it; give one when that scrolls or grows.
    /// </summary>
    public static PageFrame Page(this Entity root, string titleKey, float width = 720, float height = 0, int order = Theme.PageOrder)
    {
        var frame = root.Dialog(width, height, order);
        var header = frame.Panel.Row().Named("Header").Height(44);
        header.Transform.SiblingIndex = 0;
        var title = header.Label(titleKey, TextStyle.Title).Named("Title").Height(44).Grow();
        return new PageFrame(frame.Panel, frame.Body, header, title, header.IconButton(Icons.Close, size: 40));
    }

    /// <summary>A page without title or close button, for alerts and questions.</summary>
    public static DialogFrame Dialog(this Entity root, float width = 520, float height = 0, int order = Theme.AlertOrder)
    {
        root.ScreenCanvas(order).Add(new UiEntrance { Rise = 0 }).Started.Add(static () => Audio.Play(Sounds.PageOpen));
        root.Box("Backdrop").Add(new Image { Color = Theme.Backdrop });

        var window = root.Column().Named("Window").Size(width, height).At(Anchor.Center);
        window.UiRect.MaxSize = Canvas.ReferenceSize - new Vector2(Theme.Padding);
        window.Add(new UiEntrance { Rise = 18 });
        window.Glow(Theme.Shadow);

        var panel = window.Panel().AsColumn(18).Grow();
        return new DialogFrame(panel, panel.Column().Named("Body").Grow());
    }
}
