namespace Lumarra;

/// <summary>
/// Lays out and paints hidden pages of its scene once as the scene starts, before any frame is drawn, so that opening one later
/// builds next to nothing. The pages stay hidden throughout.
/// </summary>
public sealed class PageWarmUp : Component
{
    public List<Entity> pages = [];

    protected override void OnStart()
    {
        foreach (var page in pages)
        {
            if (page.Exists && !page.Active)
            {
                Warm(page);
            }
        }
    }

    // The page's own components and its entrances would take this for an opening, with its sound, fade and saves: they stay off.
    private static void Warm(Entity page)
    {
        var quiet = page.Components.Where(component => component is not UiComponent).Concat(page.GetAllInChildren<UiEntrance>(includeInactive: true))
            .Where(component => component.Enabled).ToList();
        quiet.ForEach(component => component.Enabled = false);
        page.Active = true;
        page.Get<Canvas>()?.Prepare();
        page.Active = false;
        quiet.ForEach(component => component.Enabled = true);
    }
}
