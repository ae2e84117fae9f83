namespace Lumarra.Content;

/// <summary>The parts of a page that its builder fills and binds.</summary>
public sealed class PageFrame(Entity panel, Entity body, Entity header, UniversalText title, Button close) : DialogFrame(panel, body)
{
    /// <summary>The row of the title and the close button.</summary>
    public Entity Header { get; } = header;

    public UniversalText Title { get; } = title;

    /// <summary>Named "Close". It does nothing until it is bound.</summary>
    public Button Close { get; } = close;

    /// <summary>A row between the title and the close button, for a balance or a tool; made on first use.</summary>
    public Entity Tools
    {
        get
        {
            if (!field.Exists)
            {
                field = Header.Row().Named("Tools");
                field.Transform.SiblingIndex = Close.Transform.SiblingIndex;
            }

            return field;
        }
    }

    public PageFrame OnClose(Action action)
    {
        Close.Clicked.Add(action);
        return this;
    }
}
