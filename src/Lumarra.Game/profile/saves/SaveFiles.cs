namespace Lumarra;

/// <summary>Where save games lie on disk.</summary>
public static class SaveFiles
{
    private static string Folder
    {
        get
        {
            string folder = Path.Combine(App.DataFolder, "Saves");
            PlayerFiles.Try(() => KeptFile.SetAsideLinkedFolder(folder));
            return folder;
        }
    }

    public static string PathOf(int saveId, Profile.SaveDataType type) => Path.Combine(Folder, saveId + type switch
    {
        Profile.SaveDataType.info => ".info",
        Profile.SaveDataType.save => ".save",
        _ => ".jpg",
    });

    public static bool Exists(int saveId, Profile.SaveDataType type) => File.Exists(PathOf(saveId, type));

    /// <summary>A save's data or description, or the copy before it when the file is damaged.</summary>
    internal static byte[]? Read(int saveId, Profile.SaveDataType type) => type switch
    {
        Profile.SaveDataType.save => PlayerFiles.ReadKept(PathOf(saveId, type), SaveGameSystem.IsWholeData, SaveGameSystem.SalvageData),
        Profile.SaveDataType.info => PlayerFiles.ReadKept(PathOf(saveId, type), SaveGameSystem.SaveInfo.IsWhole, SaveGameSystem.SaveInfo.Salvage),
        _ => PlayerFiles.Read(PathOf(saveId, type)),
    };

    /// <summary>The ids of the saves whose description lies in the folder.</summary>
    internal static IEnumerable<int> OnDisk() => !Directory.Exists(Folder) ? [] : Directory.EnumerateFiles(Folder, "*.info")
        .Select(Path.GetFileNameWithoutExtension)
        .Select(name => int.TryParse(name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int id) ? id : 0)
        .Where(id => id > 0);

    // A screenshot is no progress, and is not worth a second copy.
    internal static bool Write(int saveId, Profile.SaveDataType type, byte[] bytes) => type == Profile.SaveDataType.screenshot
        ? PlayerFiles.Write(PathOf(saveId, type), bytes)
        : PlayerFiles.WriteKept(PathOf(saveId, type), bytes);

    internal static void Delete(int saveId)
    {
        PlayerFiles.DeleteKept(PathOf(saveId, Profile.SaveDataType.info));
        PlayerFiles.Delete(PathOf(saveId, Profile.SaveDataType.screenshot));
        PlayerFiles.DeleteKept(PathOf(saveId, Profile.SaveDataType.save));
    }

    /// <summary>
    /// Sets a user's saves aside while another user plays. Accounts bring ids from other devices, so in a common folder
    /// one user's save could be shown, loaded or overwritten as another's.
    /// </summary>
    internal static void Park(string userId) => MoveFolder(Folder, ParkedFolderOf(userId));

    internal static void Unpark(string userId) => MoveFolder(ParkedFolderOf(userId), Folder);

    private static string ParkedFolderOf(string userId) => Profile.FileOf(userId, "Saves");

    private static void MoveFolder(string from, string to)
    {
        if (Directory.Exists(from))
        {
            PlayerFiles.Try(() => Directory.Move(from, to));
        }
    }
}
