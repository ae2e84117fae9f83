/*
 * Builds the prompt for a new version. Closing it and choosing Later both destroy the root, so
 * another showing needs a new one, while Update calls UpdateGame.
 */
namespace Lumarra.Content;

internal static class UpdatePage
{
    public static void Build(Entity root)
    {
        void Close() => root.Destroy();

        var prompt = root.Add<UpdateGame>();
        PageFrame page = root.Page("A new version is out", 540, order: Theme.AlertOrder).ClosedBy(Close);
        Entity message = page.Body.Row(18);
        message.Icon(Icons.Rocket, 64, Theme.Accent);
        message.Label("update.why").Grow();
        page.Footer.Button("Later", Close);
        page.Footer.PrimaryButton("Update", prompt.OnUpdateClicked, Icons.Download);
    }
}
