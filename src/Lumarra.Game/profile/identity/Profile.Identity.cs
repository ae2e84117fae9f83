namespace Lumarra;

public sealed partial class Profile
{
    public const string BundleVersion = "0.1f";

    private const string GuestPrefix = "guest ";

    public static event Action<string>? OnProfileIdChanged;

    /// <summary>The user id, which names the user's files. Change it with <see cref="SetPath"/>.</summary>
    public static string Id
    {
        get
        {
            field ??= ProtectedPreferences.GetText("Id");
            if (field.Length == 0)
            {
                ProtectedPreferences.SetText("Id", field = IdOfProgressLeft() ?? Guid.NewGuid().ToString());
            }

            return field;
        }
        set
        {
            ProtectedPreferences.SetText("Id", field = value);
            OnProfileIdChanged?.Invoke(value);
        }
    }

    /// <summary>The application id that requests carry as "bundle".</summary>
    public static string BundleIdentifier { get; set; } = ConfigFile.ApplicationId;

    public static string PushToken { get; set; } = "";

    /// <summary>The display name. Reading it while there is none makes up a guest name.</summary>
    public static string PlayerName
    {
        get
        {
            string stored = GetString("PlayerName");
            string name = ServerLimits.Name(stored);
            if (name.Length == 0)
            {
                SetName(name = GuestPrefix + new Random((int)Time.LocalNow.Ticks).Next(100));
            }
            else if (!ReferenceEquals(name, stored))
            {
                // Kept by a version that took a server's name at any length.
                PlayerName = name;
            }

            return name;
        }
        set => SetString("PlayerName", ServerLimits.Name(value));
    }

    public static bool IsGuestName => PlayerName.StartsWith(GuestPrefix, StringComparison.Ordinal);

    /// <summary>Changes the name and tells the server.</summary>
    public static void SetName(string name)
    {
        name = ServerLimits.Name(BidiControls.Strip(name));
        PlayerName = name;
        Add(new SetNameAction { NewName = name });
        GenericCallBack.OnPlayerNameChanged?.Invoke();
    }

    /// <summary>Switches to another user: the old user's files are completed, then the new user's are read.</summary>
    public static void SetPath(string newUserId)
    {
        if (newUserId == Id)
        {
            return;
        }

        Log.Info("change file to " + newUserId);
        var deviceSettings = DeviceSettings.Current();
        Save();
        actionLog.StopAndFlush();
        SaveFiles.Park(Id);

        // Nothing that a listener saves on the change of id may replace the new user's file with an empty store.
        loaded = false;
        store.Clear();
        ForgetPicture();
        ForgetAchievements();
        Id = newUserId;

        reload();
        DoWriting(Id);
        deviceSettings.CarryOver();
    }

    // Without an identity the player's progress still lies in the folder, and a fresh guest would hide it: the profile written
    // last is the one that played last.
    private static string? IdOfProgressLeft()
    {
        bool lost = ProtectedPreferences.IsUnreadable("Id") || ProtectedPreferences.WasDamaged;
        string? found = null;
        PlayerFiles.Try(() => found = new DirectoryInfo(App.DataFolder).EnumerateFiles("*.profile")
            .Where(file => file.Name.EndsWith(".profile", StringComparison.Ordinal) && Guid.TryParse(file.Name[..^".profile".Length], out _))
            .OrderByDescending(file => file.LastWriteTimeUtc)
            .FirstOrDefault()?.Name[..^".profile".Length]);
        if (found is not null)
        {
            Log.Error($"The player's identity cannot be read; the progress of {found}, played here last, is taken up again");
            DamageNotice.IdentityLost(progressFound: true);
        }
        else if (lost)
        {
            Log.Error("The player's identity cannot be read, and no progress is left: a new guest plays");
            DamageNotice.IdentityLost(progressFound: false);
        }

        return found;
    }

    /// <summary>Opens the platform's share sheet, where there is one.</summary>
    public static void Share() => PhoneServices.Share.Open("Hey ... Play Vexa", "Hey ... Play Vexa", ConfigFile.FairUrl);
}
