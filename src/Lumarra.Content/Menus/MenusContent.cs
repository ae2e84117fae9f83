/*
 * Registers the main menu scene and three templates under their names, and builds the overlay for
 * drag and drop.
 */
namespace Lumarra.Content;

public sealed class MenusContent : IContentModule
{
    public void Register()
    {
        Scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        // A page made from this template is destroyed on closing, while the main menu passes its
        // own close action and only deactivates the copy that it keeps.
        Assets.RegisterTemplate(SettingsPage.Template, root => SettingsPage.Build(root, () => root.Destroy()));
        Assets.RegisterTemplate(AchievementsPage.Template, AchievementsPage.Build);
        Assets.RegisterTemplate(DragAndDrop.TemplateName, DragOverlay);
    }

    private static void DragOverlay(Entity root)
    {
        var panel = root.ScreenCanvas(Theme.AlertOrder).Box("Panel").PassThrough();
        var outline = panel.Box("Under the pointer").Outlined(Theme.Accent, 3).Hidden();
        root.Add(new DragAndDrop { Panel = panel.UiRect, UnderMouseRect = outline.UiRect });
    }
}
