using System.Globalization;

namespace Lumarra;

/// <summary>One save in the list. The files of a save made on another device are fetched as they are needed.</summary>
public sealed class UISaveGameItem : Component
{
    private const int ThumbnailWidth = 384;

    public Label nameText = null!;
    public Label dateText = null!;
    public Image thumbnail = null!;
    public ConfirmDialog deleteConfirm = null!;
    public ConfirmDialog overwriteConfirm = null!;

    /// <summary>Shown on the newest row only.</summary>
    public Entity? highlight;

    private UISaveGame parent = null!;

    public int SaveId { get; private set; }

    /// <summary>Null until it has been read or fetched; the buttons do nothing meanwhile.</summary>
    public SaveGameSystem.SaveInfo? Info { get; private set; }

    public void Init(UISaveGame page, int saveId)
    {
        (parent, SaveId) = (page, saveId);
        if (!ShowInfo() && !ShowNewer())
        {
            Fetch(Profile.SaveDataType.info, OnInfoFetched);
        }

        if (!ShowScreenShot())
        {
            Fetch(Profile.SaveDataType.screenshot, _ => ShowScreenShot());
        }
    }

    public void OnLoad()
    {
        if (Info is not { } info)
        {
            if (SaveGameSystem.IsNewerInfo(SaveId))
            {
                GuiManager.ShowAlert("save.newer", "OK");
            }

            return;
        }

        if (SaveFiles.Exists(SaveId, Profile.SaveDataType.save))
        {
            SaveGameSystem.LoadSaveData(info);
            return;
        }

        GuiManager.ShowProgress("");
        Profile.GetSaveData(SaveId, Profile.SaveDataType.save, fetched =>
        {
            GuiManager.DestroyLastProgress();
            if (fetched)
            {
                SaveGameSystem.LoadSaveData(info);
            }
            else
            {
                ServerAlerts.Show("Load Game data failed.Please try later");
            }
        });
    }

    public void OnOverwrite()
    {
        if (Info is not { } info)
        {
            return;
        }

        overwriteConfirm.Show(() =>
        {
            parent.Save(SaveId);

            // It is a manual save from now on, which the rotation of automatic saves must leave alone.
            if (info.isAutoSave)
            {
                Profile.SetAutoSaveId(info.autoSaveIndex, 0);
            }
        });
    }

    public void OnDelete()
    {
        if (Info is null)
        {
            return;
        }

        deleteConfirm.Show(() =>
        {
            SaveGameSystem.DeleteSave(SaveId);
            parent.RemoveItem(this);
        });
    }

    // The page may have been closed, and this row destroyed, by the time the server answers.
    private void Fetch(Profile.SaveDataType type, Action<bool> done) => Profile.GetSaveData(SaveId, type, fetched =>
    {
        if (this.Exists)
        {
            done(fetched);
        }
    });

    private void OnInfoFetched(bool fetched)
    {
        if (fetched && (ShowInfo() || ShowNewer()))
        {
            parent.SortItems();
            return;
        }

        nameText.Text = Localization.GetString("Download failed", "");
        parent.RemoveItem(this);
    }

    private bool ShowInfo()
    {
        Info = SaveGameSystem.LoadInfo(SaveId);
        if (Info is null)
        {
            return false;
        }

        nameText.Text = Info.title;
        dateText.Text = Info.time.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);
        return true;
    }

    // A save that a later version described stays listed, and says why it cannot be loaded.
    private bool ShowNewer()
    {
        if (!SaveGameSystem.IsNewerInfo(SaveId))
        {
            return false;
        }

        nameText.Text = Localization.GetString("save.newer.row", "") ?? "";
        dateText.Text = "";
        return true;
    }

    private bool ShowScreenShot()
    {
        if (SaveGameSystem.LoadScreenShot(SaveId) is not { } shot)
        {
            // One that cannot be shown is no use kept, and is fetched again.
            PlayerFiles.Delete(SaveFiles.PathOf(SaveId, Profile.SaveDataType.screenshot));
            return false;
        }

        thumbnail.Texture = shot.Resized(ThumbnailWidth, Math.Clamp(ThumbnailWidth * shot.Height / shot.Width, 1, 2 * ThumbnailWidth));
        thumbnail.Enabled = true;
        return true;
    }
}
