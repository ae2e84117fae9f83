namespace Lumarra;

public static partial class SaveGameSystem
{
    private const int ListenersPerFrame = 10;

    private static int savesRunning;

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
        }.Save);

        // The description comes last and only after the data, so that it never describes a save that is not there.
        bool written = SaveData(saveId, data);
        if (written && jpeg.Length > 0)
        {
            SaveScreenShot(saveId, jpeg);
        }

        written = written && SaveInfoOnDisk(saveId, info);

        if (written && !isTemp)
        {
            Profile.AddSaveId(saveId);
            Profile.LastSaveId = saveId;
        }

        // The profile says which saves the automatic slots may overwrite, and a crash must not set that back.
        Profile.Save();
        if (!isTemp)
        {
            Profile.UploadSaveData(saveId, info, jpeg, data);
        }
    }

    public static bool SaveData(int saveId, byte[] bytes) => SaveFiles.Write(saveId, Profile.SaveDataType.save, bytes);

    public static bool SaveScreenShot(int saveId, byte[] bytes) => SaveFiles.Write(saveId, Profile.SaveDataType.screenshot, bytes);

    public static bool SaveInfoOnDisk(int saveId, byte[] bytes) => SaveFiles.Write(saveId, Profile.SaveDataType.info, bytes);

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
