namespace Lumarra.Content;

/// <summary>The colours of a button's face and of what is written on it.</summary>
public sealed record ButtonStyle(Color Face, Color Ink)
{
    /// <summary>The one thing that a page most invites.</summary>
    public static readonly ButtonStyle Primary = new(Theme.Accent, Theme.OnAccent);
    public static readonly ButtonStyle Secondary = new(Theme.Control, Theme.Text);
    public static readonly ButtonStyle Danger = new(Theme.Danger, Theme.Text);
    public static readonly ButtonStyle Reward = new(Theme.Gold, Color.Hex(0x3A2800));

    /// <summary>Over the world.</summary>
    public static readonly ButtonStyle Glass = new(Theme.Glass, Theme.Text);

    /// <summary>For links and minor actions. Its face is all but clear, so that there is one to light up when hovered.</summary>
    public static readonly ButtonStyle Quiet = new(Color.White.WithAlpha(0.002f), Theme.Muted);
}
