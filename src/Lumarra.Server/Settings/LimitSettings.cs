namespace Lumarra.Server;

/// <summary>How much any one player or address may ask of the server.</summary>
public sealed class LimitSettings
{
    /// <summary>Wrong passwords for one account that cost no wait. After them each try doubles the wait, from 1 s.</summary>
    public int FreeLoginFailures { get; set; } = 5;

    /// <summary>The same for all the accounts tried from one address, where several players may sit behind one router.</summary>
    public int FreeLoginFailuresPerAddress { get; set; } = 20;

    public int LongestLoginWaitSeconds { get; set; } = 900;

    /// <summary>Guests and e-mail accounts that one address may make in an hour.</summary>
    public int NewAccountsPerAddressPerHour { get; set; } = 30;

    /// <summary>Mailed PINs, for sign-ups and resets together, that one address may ask for in an hour, whatever addresses they go to.</summary>
    public int PinMailsPerAddressPerHour { get; set; } = 10;

    /// <summary>Support texts and ratings together that one player may send in a day.</summary>
    public int FeedbackPerPlayerPerDay { get; set; } = 10;

    /// <summary>The same for all the players of one address.</summary>
    public int FeedbackPerAddressPerDay { get; set; } = 50;

    /// <summary>A session not used for this long ends, and the game signs in again.</summary>
    public int SessionDays { get; set; } = 90;

    public int SaveSlotsPerPlayer { get; set; } = 30;

    /// <summary>The three files of one save together.</summary>
    public int MaxSaveBytes { get; set; } = 4 * 1024 * 1024;

    /// <summary>A player's newest recordings are kept, and a new one replaces only the player's own oldest.</summary>
    public int ReplaysPerPlayer { get; set; } = 3;

    public int MaxReplayBytes { get; set; } = 16 * 1024 * 1024;

    /// <summary>The saves and recordings of one player together.</summary>
    public long StoredBytesPerPlayer { get; set; } = 128L * 1024 * 1024;

    /// <summary>The same for all the players whose files came from one address.</summary>
    public long StoredBytesPerAddress { get; set; } = 1024L * 1024 * 1024;

    public long StoredBytesInAll { get; set; } = 32L * 1024 * 1024 * 1024;

    /// <summary>Free space that players' files never take, kept for sign-ins, progress and deletes.</summary>
    public long FreeDiskReserveBytes { get; set; } = 1024L * 1024 * 1024;

    /// <summary>A request's whole body arrives within this, plus its length at <see cref="MinBodyBytesPerSecond"/>, or is cut off.</summary>
    public int BodyGraceSeconds { get; set; } = 5;

    public int MinBodyBytesPerSecond { get; set; } = 16 * 1024;
}
