using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The menu's row of developer aids, then the developer's scene sets: all five built together and seen from above, then a ship course alone.</summary>
public sealed class SceneSetsShots : IShotGroup
{
    public string Name => "scene-sets";

    public void Take(Photographer photographer)
    {
        DeveloperAids.Enabled = true;
        using var game = Journey.Start(photographer.Options).ToMainMenu().CheckLayout();
        photographer.Take("menu");
        game.Click(SceneSets.Name);
        game.Until(() => game.IsIn(SceneSets.Name) && Camera.Main is not null).Frames(5);
        var loader = Find.First<ScenesLoader>()!;
        photographer.Take("empty");

        game.Click("All sets").Frames(2);
        photographer.Take("building");
        game.Until(() => !loader.LoadingSpinner.ActiveInTree, seconds: 30).Seconds(1);
        game.DragThrough([new(760, 420), new(760, 370)]).Seconds(2).CheckLayout();
        photographer.Take("all");

        game.Click(Courses.Mesas.Title).Until(() => !loader.LoadingSpinner.ActiveInTree, seconds: 30).Seconds(2);
        photographer.Take("mesas");
    }
}
