namespace Lumarra;

public static partial class SaveGameSystem
{
    private const int ListenersPerFrame = 10;

    private static int savesRunning;
    private static Entity? failureAlert;

    public static bool Saving => savesRunning > 0;

    /// <summary>One whole save. Run it as a routine of the caller's.</summary>
    /// <param name="screenShotStart">Called before the frame of the screenshot, to hide what should not be in it.</param>
    public static Steps _Save(
        int saveId, string title, bool isAuto, bool isTemp, Action? screenShotStart = null, Action? screenShotEnd = null)
    {
        // The work runs on the profile, which outlives the caller: a save cut short by a page closing would leave Saving set.
        yield return Profile.Instance.Run(Work());

        Steps Work()
        {
            savesRunning++;
            try
            {
                var stream = new MemoryStream();
                yield return Profile.Instance.Run(CollectSaveData(stream));

                Texture? screenShot = null;
                if (!isTemp)
                {
                    screenShotStart?.Invoke();
                    yield return Wait.EndOfFrame;
                    screenShot = Graphics.CaptureScreen();
                    screenShotEnd?.Invoke();
                }

                Save(saveId, title, stream.ToArray(), screenShot, isAuto, isTemp);
            }
            finally
            {
                savesRunning--;
            }
        }
    }

    /// <summary>Writes every listener's bytes into the stream, a few listeners per frame.</summary>
    public static Steps CollectSaveData(Stream stream)
    {
        string[] keys = [.. listeners.Keys];
        using var writer = new BinaryWriter(stream);
        writer.Write(DataVersion);
        writer.Write(keys.Length);

        int collected = 0;
        foreach (string key in keys)
        {
            writer.Write(key);
            writer.WriteBytes(ignoreKeys.Contains(key) ? null : Collect(key, ref collected));
            if (collected % ListenersPerFrame == 0)
            {
                yield return Wait.Frame;
            }
        }
        ignoreKeys.Clear();
    }

    /// <summary>Writes the files of a collected save. Unless it is temporary, it is also listed and uploaded.</summary>
    public static void Save(int saveId, string title, byte[] data, Texture? screenShot, bool isAuto, bool isTemp)
    {
        byte[] jpeg = screenShot?.ToJpeg() ?? [];
        byte[] info = SaveRecord.Bytes(new SaveInfo
        {
            saveId = saveId,
            title = title,
            time = Time.LocalNow,
            sceneName = Scenes.Current,
            isAutoSave = isAuto,
            isTemp = isTemp,
            autoSaveIndex = isAuto ? Profile.AutoSaveIndex : 0,
            made = NextMade(),
        }.Save);

        // The description comes only after the data, so that it never describes a save that is not there; the screenshot, which
        // is no progress, comes last.
        bool replaced = SaveFiles.Exists(saveId, Profile.SaveDataType.save);
        bool written = SaveData(saveId, data);
        if (written && !SaveInfoOnDisk(saveId, info))
        {
            TakeBackData(saveId, replaced);
            written = false;
        }

        if (written && jpeg.Length > 0)
        {
            SaveScreenShot(saveId, jpeg);
        }

        if (written && !isTemp)
        {
            Profile.AddSaveId(saveId);
            Profile.LastSaveId = saveId;
        }

        // The profile says which saves the automatic slots may overwrite, and a crash must not set that back.
        Profile.Save();
        if (!written)
        {
            TellSaveFailed(saveId);
        }
        else if (!isTemp)
        {
            Profile.UploadSaveData(saveId, info, jpeg, data);
        }
    }

    // The clock may have been set back since the last save, and the list shows the save made last on top all the same.
    private static long NextMade()
    {
        long made = Math.Max(Time.UtcNow.Ticks, Profile.GetLong("LastSaveMade") + 1);
        Profile.SetLong("LastSaveMade", made);
        return made;
    }

    public static bool SaveData(int saveId, byte[] bytes) => SaveFiles.Write(saveId, Profile.SaveDataType.save, bytes);

    public static bool SaveScreenShot(int saveId, byte[] bytes) => SaveFiles.Write(saveId, Profile.SaveDataType.screenshot, bytes);

    public static bool SaveInfoOnDisk(int saveId, byte[] bytes) => SaveFiles.Write(saveId, Profile.SaveDataType.info, bytes);

    // New data under the old description would be half a save: the data that was there before comes back, or none.
    private static void TakeBackData(int saveId, bool replaced)
    {
        string path = SaveFiles.PathOf(saveId, Profile.SaveDataType.save);
        PlayerFiles.Try(() =>
        {
            if (replaced)
            {
                File.Move(SafeFile.PreviousOf(path), path, overwrite: true);
            }
            else
            {
                KeptFile.Delete(path);
            }
        });
    }

    private static void TellSaveFailed(int saveId)
    {
        Log.Error($"Save {saveId} could not be written, and is neither listed nor uploaded");
        if (!failureAlert.Exists)
        {
            failureAlert = GuiManager.ShowAlert("save.failed", App.DataFolder, "OK");
        }
    }

    private static byte[]? Collect(string key, ref int collected)
    {
        // A listener may have gone since the save began.
        if (!listeners.TryGetValue(key, out IListener? listener))
        {
            return null;
        }

        try
        {
            byte[]? data = listener.OnCollectSaveData(key);
            collected++;
            return data;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return null;
        }
    }
}
