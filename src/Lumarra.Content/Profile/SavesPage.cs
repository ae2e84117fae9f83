/*
 * Builds the save page and the load page from one layout; the flag picks the title, the "New save"
 * button and each row's main action. No saves are read here: the list gets one hidden row, which
 * UISaveGame receives as saveItem along with the list's container. Two hidden questions are made
 * beside the window and handed to that row.
 */
namespace Lumarra.Content;

/// <summary>The list of saves, for saving or for loading.</summary>
public static class SavesPage
{
    public const string SaveTemplate = "SaveGame";
    public const string LoadTemplate = "LoadGame";

    /// <summary>Makes an entity that is on no canvas the page; a pause menu can keep one of each kind as its panels.</summary>
    public static UISaveGame Build(Entity root, bool canSave, Action close)
    {
        var saves = root.Add<UISaveGame>();
        // The window is a child and not the root itself, so the questions added to the root later
        // are its siblings. The UiGroup set below therefore sits on the window without containing
        // them.
        Entity window = root.Child("Page");
        PageFrame page = window.Page(canSave ? "Save game" : "Load game", width: 820, height: 640).ClosedBy(close);
        if (canSave)
        {
            page.Tools.PrimaryButton("New save", saves.OnNewSave, Icons.Plus).Height(44);
        }

        Entity list = page.Body.Scroll(gap: 10).Body;
        saves.saveListContainer = list.UiRect;
        saves.canvasGroup = window.GetOrAdd<UiGroup>();
        saves.saveItem = Row(list, canSave);
        // The row only refers to its questions. As children of the root they can show while the
        // row itself is hidden.
        saves.saveItem.deleteConfirm = Question(root, "Delete this save?", "Delete");
        saves.saveItem.overwriteConfirm = Question(root, "Overwrite this save?", "Overwrite");
        return saves;
    }

    private static UISaveGameItem Row(Entity list, bool canSave)
    {
        // The height is the thumbnail's 99 plus 10 of padding above and below.
        Entity row = list.Card().AsRow(16).Pad(new Insets(10, 10, 18, 10)).Named("Row").Height(119).Hidden();
        var item = row.Add<UISaveGameItem>();

        Entity frame = row.Shape(Theme.Well, 10).Entity.Size(176, 99);
        frame.Icon(Icons.Camera, 32, Theme.Control).At(Anchor.Center);
        // The picture covers the camera icon and starts disabled, so the icon shows until a
        // thumbnail is enabled.
        item.thumbnail = frame.Picture(null, 0, 0, radius: 10).Cover();
        (item.thumbnail.KeepAspect, item.thumbnail.Enabled) = (true, false);

        Entity words = row.Column(4).Grow();
        item.nameText = words.Text("", TextStyle.Strong).Height(54).Align(Anchor.Left);
        item.dateText = words.Text("", TextStyle.Caption);

        if (canSave)
        {
            row.Button("Overwrite", item.OnOverwrite, Icons.Save);
        }
        else
        {
            row.PrimaryButton("Load", item.OnLoad, Icons.Play);
        }

        row.IconButton(Icons.Delete, item.OnDelete);
        item.highlight = row.Outline(Theme.Accent).Entity;
        return item;
    }

    /// <summary>
    /// The last argument serves twice: "Delete" labels the button and names the entity "Delete
    /// question". The button's own entity is called "Yes" in both dialogs.
    /// </summary>
    private static ConfirmDialog Question(Entity root, string question, string yes)
    {
        Entity entity = root.Child(yes + " question").Hidden();
        var confirm = entity.Add<ConfirmDialog>();
        // The back key takes the same way out as Cancel, so neither calls OnYes.
        entity.Add<BackKeyListener>().onBack.Add(confirm.Close);

        DialogFrame dialog = entity.Dialog(width: 480);
        dialog.Body.Label(question, TextStyle.Heading);
        dialog.Body.Label("This cannot be undone.").Tint(Theme.Muted);
        dialog.Footer.Button("Cancel", confirm.Close);
        dialog.Footer.Button(yes, confirm.OnYes, style: ButtonStyle.Danger).Named("Yes");
        return confirm;
    }
}
