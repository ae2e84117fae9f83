namespace Lumarra.Content;

internal static class PageClosing
{
    /// <summary>Binds both the close button and Escape of a page that is not on the page stack.</summary>
    public static PageFrame ClosedBy(this PageFrame page, Action close)
    {
        page.Panel.Add<BackKeyListener>().onBack.Add(close);
        return page.OnClose(close);
    }
}
