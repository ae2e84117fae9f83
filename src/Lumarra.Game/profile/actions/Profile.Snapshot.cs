namespace Lumarra;

public sealed partial class Profile
{
    // The server's counts as of its last snapshot.
    public static int PavilionExplored { get; set; }

    public static int PuzzleCompleted { get; private set; }

    public static int DroidAcquired { get; private set; }

    public static int RaceWon { get; private set; }

    public static int QuestsCompleted { get; private set; }

    /// <summary>Overwrites the profile with the server's copy.</summary>
    /// <exception cref="InvalidDataException">The snapshot has no balance; nothing has been changed.</exception>
    public static void SaveSnapshot(Snapshot snapshot)
    {
        float balance = snapshot.Balance ?? throw new InvalidDataException("The snapshot holds no balance.");

        PlayerName = snapshot.PlayerName ?? "";
        PlayerImageUrl = snapshot.PlayerImageUrl ?? "";
        LastEquippedSkill = snapshot.LastEquippedSkill ?? "";
        Electrons = balance;
        SkillTree.Instance.Load(snapshot.PlayerSkillTree);

        GoogleId = snapshot.PlayerGoogleId ?? "";
        GameCenterId = snapshot.PlayerGameCenterId ?? "";
        FacebookId = snapshot.PlayerFacebookId ?? "";
        AppleId = snapshot.PlayerAppleId ?? "";
        EmailId = snapshot.PlayerEmailId ?? "";

        if (snapshot.Language is { } name && Enum.IsDefined(typeof(LanguageCode), name))
        {
            CurrentLanguageCode = Enum.Parse<LanguageCode>(name);
        }

        PushNotification = snapshot.PushNotification;

        if (snapshot.Achievements is { } achievements)
        {
            ApplyAchievements(achievements);
        }

        Quests = [.. snapshot.Quests ?? []];

        PavilionExplored = snapshot.PavilionExplored;
        PuzzleCompleted = snapshot.PuzzleCompleted;
        DroidAcquired = snapshot.DroidAcquired;
        RaceWon = snapshot.RaceWon;
        QuestsCompleted = snapshot.Quests?.Length ?? 0;
        JoinedEvents = snapshot.JoinedEvents;
        AddServerSaveIds(snapshot.SaveIds ?? []);
    }
}
