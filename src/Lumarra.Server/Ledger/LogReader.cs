namespace Lumarra.Server;

/// <summary>
/// Reads an uploaded action log, in place: a record costs the reading of its bytes, and only the texts that the ledger keeps are
/// decoded. Records have no length prefix, so nothing after a cut or unknown one can be read.
/// </summary>
internal sealed class LogReader(ReadOnlyMemory<byte> log, int start = 0)
{
    private const int ElectronReward = 1;

    private static readonly (byte[] Name, string Kind)[] Kinds = [.. new[]
    {
        "ApplicationStartAction", "ApplicationQuitAction", "SettingsAction", "SetNameAction", "SetImageAction",
        "PavilionDiscoveredAction", "PuzzleSolvedAction", "RaceWonAction", "QuestCompleteAction", "BuySkillActionV1",
        "EquipSkillActionV1", "UpgradeSkillActionV1", "ReportAchievmentProgressAction", "ClaimAchievementAction",
        "ClaimDailyRewardAction", "JoinEventAction", "LeaveEventAction", "LoginAction", "LogoutAction", "RaceStartAction",
        "GameStartAction", "GameEndAction", "UnlockSkillAction", "ShareAction", "PurchaseAction", "DeviceInfoActionV1",
    }.Select(kind => (System.Text.Encoding.UTF8.GetBytes(kind), kind))];

    // A record that carries only its time, of which a log may hold very many: one is made for each date, and nothing else.
    private static readonly LogRecord Bare = new();

    private int at = start;

    /// <summary>The offset just after the last whole record.</summary>
    public int End { get; private set; } = start;

    /// <summary>The next record; null at the end of what can be read.</summary>
    public LogRecord? Next()
    {
        if (End == log.Length)
        {
            return null;
        }

        try
        {
            at = End;
            string kind = Kind();
            long date = Long();
            LogRecord fields = ReadFields(kind);
            LogRecord record = ReferenceEquals(fields, Bare) ? new LogRecord { Date = date } : fields with { Date = date };
            End = at;
            return record;
        }
        catch (Exception e) when (e is EndOfStreamException or FormatException)
        {
            return null;
        }
    }

    private LogRecord ReadFields(string kind) => kind switch
    {
        "ApplicationStartAction" => Skip(texts: 2, new LogRecord.Started()),
        "ApplicationQuitAction" => new LogRecord.Quit(),
        "SettingsAction" => ReadSettings(),
        "SetNameAction" => new LogRecord.NameSet(Text()),
        "SetImageAction" => new LogRecord.PictureSet(Bytes(Int()).ToArray()),
        "PavilionDiscoveredAction" => new LogRecord.PavilionDiscovered(Text()),
        "PuzzleSolvedAction" => new LogRecord.PuzzleSolved(Text()),
        "RaceWonAction" => SkipBytes(new LogRecord.RaceWon(Text()), sizeof(int)),
        "QuestCompleteAction" => ReadQuest(),
        "BuySkillActionV1" => new LogRecord.SkillBought(Text(), Int(), Played()),
        "EquipSkillActionV1" => new LogRecord.SkillEquipped(Text(), Int(), Played()),
        "UpgradeSkillActionV1" => ReadUpgrade(),
        "ReportAchievmentProgressAction" => SkipBytes(new LogRecord.AchievementReported(Text()), sizeof(float)),
        "ClaimAchievementAction" => new LogRecord.AchievementClaimed(Text(), Int()),
        "ClaimDailyRewardAction" => new LogRecord.DailyRewardClaimed(Int()),
        "JoinEventAction" => new LogRecord.EventMembership(Int(), Joined: true),
        "LeaveEventAction" => new LogRecord.EventMembership(Int(), Joined: false),
        "LoginAction" or "LogoutAction" => Bare,
        "RaceStartAction" => Skip(1, new LogRecord.RaceStarted()),
        "GameStartAction" or "GameEndAction" or "UnlockSkillAction" or "ShareAction" => Skip(1, Bare),
        "PurchaseAction" => Skip(texts: 3, Bare),
        "DeviceInfoActionV1" => Skip(texts: 7, SkipBytes(Bare, sizeof(bool))),
        _ => throw new FormatException("Unknown kind of record."),
    };

    private LogRecord ReadSettings()
    {
        string language = SkipBytes(Text(), 2 * sizeof(bool));
        return new LogRecord.Settings(language, Push: Bytes(1)[0] != 0);
    }

    private LogRecord ReadQuest()
    {
        (string name, int rewardType, int amount) = (Text(), Int(), Int());
        return new LogRecord.QuestCompleted(name, rewardType == ElectronReward ? amount : 0);
    }

    private LogRecord ReadUpgrade()
    {
        (string skill, int level) = (Text(), SkipBytes(Int(), sizeof(int)));
        return new LogRecord.SkillUpgraded(skill, level, Int(), Played());
    }

    private PlayTime Played() => PlayTime.Reported(Long() / 1000, Long() / 1000);

    /// <summary>The record's kind, matched on its bytes, so that the name is never decoded.</summary>
    private string Kind()
    {
        ReadOnlySpan<byte> name = TextBytes();
        foreach ((byte[] bytes, string kind) in Kinds)
        {
            if (name.SequenceEqual(bytes))
            {
                return kind;
            }
        }

        throw new FormatException("Unknown kind of record.");
    }

    // As a binary writer puts a text: its length in bytes, seven bits a byte, then the bytes in UTF-8.
    private string Text() => System.Text.Encoding.UTF8.GetString(TextBytes());

    private ReadOnlySpan<byte> TextBytes()
    {
        int length = 0;
        for (int shift = 0; ; shift += 7)
        {
            if (shift > 28)
            {
                throw new FormatException("A text's length is malformed.");
            }

            byte part = Bytes(1)[0];
            length |= (part & 0x7F) << shift;
            if (part < 0x80)
            {
                break;
            }
        }

        return Bytes(length);
    }

    private int Int() => System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(Bytes(sizeof(int)));

    private long Long() => System.Buffers.Binary.BinaryPrimitives.ReadInt64LittleEndian(Bytes(sizeof(long)));

    private ReadOnlySpan<byte> Bytes(int count)
    {
        if (count < 0 || count > log.Length - at)
        {
            throw new EndOfStreamException();
        }

        ReadOnlySpan<byte> bytes = log.Span.Slice(at, count);
        at += count;
        return bytes;
    }

    private LogRecord Skip(int texts, LogRecord record)
    {
        for (int i = 0; i < texts; i++)
        {
            TextBytes();
        }

        return record;
    }

    private T SkipBytes<T>(T readBefore, int count)
    {
        Bytes(count);
        return readBefore;
    }
}
