namespace Lumarra.Content;

/// <summary>The parts of a dialog that its builder fills.</summary>
public class DialogFrame(Entity panel, Entity body)
{
    public Entity Panel { get; } = panel;

    /// <summary>A column.</summary>
    public Entity Body { get; } = body;

    /// <summary>A row for buttons at the bottom, made on first use.</summary>
    public Entity Footer => field.Exists ? field : field = Panel.Row().Named("Footer").Align(Anchor.Right).Height(Theme.ControlHeight);
}
