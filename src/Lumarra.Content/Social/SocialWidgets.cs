namespace Lumarra.Content;

/// <summary>Pieces that several social views use.</summary>
public static class SocialWidgets
{
    /// <summary>Pins a badge to a corner of the button.</summary>
    public static Button Counting(
        this Button button, UINotificationCounter.NotificationType type, Anchor corner = Anchor.TopRight, ButtonStyle? style = null)
    {
        var holder = button.Entity.Box($"{type} counter").Cover();
        holder.Add(new UINotificationCounter { type = type, counter = holder.Badge("0", style).At(corner, -5, -7).Hidden() });
        return button;
    }

    /// <summary>What an empty list or pane says in its middle.</summary>
    internal static Entity EmptyNote(this Entity parent, Sprite icon, string key)
    {
        var note = parent.Column(10).Centered().Width(360).At(Anchor.Center).Named("Empty");
        note.Icon(icon, 56, Theme.Control);
        note.Label(key).Tint(Theme.Muted).Centered().Height(56);
        return note;
    }

    /// <summary>A dot on the rim of a picture.</summary>
    internal static Entity StatusDot(this Image picture, Color color, float size = 14) =>
        picture.Entity.Shape(color, Theme.Round).Entity.Size(size, size).At(Anchor.BottomRight).Outlined(Theme.Card);

    /// <summary>Text that is never broken into lines, as names and dates in a row are.</summary>
    internal static UniversalText Line(this Entity parent, TextStyle style)
    {
        var text = parent.Text(style: style).Height(style.Size + 8);
        (text.Wrap, text.Ellipsis) = (false, true);
        return text;
    }
}
