namespace Lumarra.Server;

/// <summary>Reads an uploaded action log. Records have no length prefix, so nothing after a cut or unknown one can be read.</summary>
internal sealed class LogReader(ReadOnlyMemory<byte> log, int start = 0)
{
    private const int ElectronReward = 1;

    // Over the uploaded bytes themselves, which are not copied.
    private readonly BinaryReader reader = new(Stream(log, start));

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
            reader.BaseStream.Position = End;
            string kind = Text();
            long date = reader.ReadInt64();
            LogRecord record = ReadFields(kind) with { Date = date };
            End = (int)reader.BaseStream.Position;
            return record;
        }
        catch (Exception e) when (e is IOException or FormatException)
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
        "SetImageAction" => new LogRecord.PictureSet(Bytes(Int())),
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
        "LoginAction" or "LogoutAction" => new LogRecord(),
        "RaceStartAction" => Skip(1, new LogRecord.RaceStarted()),
        "GameStartAction" or "GameEndAction" or "UnlockSkillAction" or "ShareAction" => Skip(1, new LogRecord()),
        "PurchaseAction" => Skip(texts: 3, new LogRecord()),
        "DeviceInfoActionV1" => Skip(texts: 7, SkipBytes(new LogRecord(), sizeof(bool))),
        _ => throw new FormatException("Unknown kind of record."),
    };

    private LogRecord ReadSettings()
    {
        string language = SkipBytes(Text(), 2 * sizeof(bool));
        return new LogRecord.Settings(language, Push: reader.ReadBoolean());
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

    private PlayTime Played() => PlayTime.Reported(reader.ReadInt64() / 1000, reader.ReadInt64() / 1000);

    private string Text() => reader.ReadString();

    private int Int() => reader.ReadInt32();

    private byte[] Bytes(int count) =>
        count >= 0 && count <= log.Length - reader.BaseStream.Position ? reader.ReadBytes(count) : throw new EndOfStreamException();

    private LogRecord Skip(int texts, LogRecord record)
    {
        for (int i = 0; i < texts; i++)
        {
            Text();
        }

        return record;
    }

    private T SkipBytes<T>(T readBefore, int count)
    {
        Bytes(count);
        return readBefore;
    }

    private static MemoryStream Stream(ReadOnlyMemory<byte> log, int start)
    {
        ArraySegment<byte> bytes = System.Runtime.InteropServices.MemoryMarshal.TryGetArray(log, out ArraySegment<byte> segment)
            ? segment
            : log.ToArray();
        return new MemoryStream(bytes.Array!, bytes.Offset, bytes.Count, writable: false) { Position = start };
    }
}
