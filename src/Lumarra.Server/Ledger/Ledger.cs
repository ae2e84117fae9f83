namespace Lumarra.Server;

/// <summary>
/// Replays action logs into a player's progress. The game never sends its balance and takes ours after every upload,
/// so these rules have to arrive at what the player saw. A log is the player's own word, though: each record is paid
/// what the game itself would pay for it and no more, and whatever the server cannot check is held to what its own
/// clock saw pass.
/// </summary>
internal sealed partial class Ledger(PlayerProgress player, LedgerTerms terms)
{
    /// <summary>The most names of one kind (pavilions, puzzles, races) that a game can report; the fair has far fewer.</summary>
    public const int MaxNames = 256;

    public const int MaxNameLength = 128;

    // Enough for a resend to be recognised after the player's other devices have uploaded in between.
    private const int ReceiptsKept = 64;
    private const int RefusalsNamed = 5;

    // The shortest race of the fair takes longer than this from its start to the next race's.
    private const long ShortestRaceMs = 20_000;

    private readonly List<string> refusals = [];

    /// <summary>The last name that the replayed records set, if any. Names and pictures are kept with the account.</summary>
    public string? NewName { get; private set; }

    public byte[]? NewPicture { get; private set; }

    /// <summary>How many records claimed more than they were paid, or named what the game does not have.</summary>
    public int Refused { get; private set; }

    /// <summary>A few of those, for the log.</summary>
    public IReadOnlyList<string> Refusals => refusals;

    /// <summary>Set when the log reports more names than the game can make. Its progress must then not be stored.</summary>
    public bool Overflowed { get; private set; }

    /// <summary>Applies what is new in <paramref name="log"/>.</summary>
    /// <param name="counters">The time played since the log's last skill payment, or since the last reply that the game got.</param>
    /// <returns>The number of bytes at the end of the log that could not be read.</returns>
    public int Replay(ReadOnlyMemory<byte> log, PlayTime counters)
    {
        UploadReceipt? resent = UploadReceipt.LatestStartOf(player.Receipts, log.Span);
        PlayTime alreadyPaid = resent?.Paid ?? default;
        int start = resent?.Length ?? 0;

        // The time played among a stretch of records comes with the payment that ends it, so the payments are found first,
        // and each stretch is then applied as it is read again: nothing holds a log's records.
        var reader = new LogReader(log, start);
        var payments = new Queue<LogRecord.SkillPaid>();
        while (reader.Next() is { } record)
        {
            if (record is LogRecord.SkillPaid payment)
            {
                payments.Enqueue(payment);
            }
        }

        StartClock();
        var again = new LogReader(log, start);
        Stretch stretch = BeginStretch((payments.TryPeek(out LogRecord.SkillPaid? first) ? first.Played : counters).Without(alreadyPaid));
        while (!Overflowed && again.End < reader.End && again.Next() is { } record)
        {
            if (record is not LogRecord.SkillPaid payment)
            {
                Step(stretch, record);
                continue;
            }

            EndStretch(stretch);
            Apply(payment);
            payments.Dequeue();
            stretch = BeginStretch(payments.TryPeek(out LogRecord.SkillPaid? next) ? next.Played : counters);
        }
        EndStretch(stretch);

        if (reader.End > 0)
        {
            Remember(UploadReceipt.For(log.Span[..reader.End], counters));
        }

        return log.Length - reader.End;
    }

    /// <summary>
    /// Keeps the receipt of what was replayed. The receipt of a shorter log that this one went on from stays too: a game that
    /// never got the earlier reply may still send that log again, which a longer receipt cannot recognise.
    /// </summary>
    private void Remember(UploadReceipt receipt)
    {
        player.Receipts.RemoveAll(kept => kept.Length == receipt.Length && kept.Digest == receipt.Digest);
        player.Receipts.Add(receipt);
        if (player.Receipts.Count > ReceiptsKept)
        {
            player.Receipts.RemoveAt(0);
        }
    }

    private void Apply(LogRecord record)
    {
        // As in the game, whose last start reads as now until one has been stored.
        player.LastStartDay ??= DayOf(terms.Now);
        switch (record)
        {
            case LogRecord.Started:
                PayOfflineGain(record.Date);
                CountStartDay();
                break;
            case LogRecord.Quit:
                player.QuitAt = record.Date;
                break;
            case LogRecord.SkillPaid payment:
                ApplySkill(payment);
                break;
            case LogRecord.QuestCompleted quest:
                CompleteQuest(quest);
                break;
            case LogRecord.AchievementReported achievement when Known(Rewards.Achievements, achievement.Id, "achievement"):
                player.Achievements.Add(achievement.Id);
                break;
            case LogRecord.AchievementClaimed claim when Known(Rewards.Achievements, claim.Id, "achievement"):
                if (player.ClaimedAchievements.Add(claim.Id))
                {
                    player.Achievements.Add(claim.Id);
                    Gain(Due($"achievement {claim.Id}", claim.Electrons, Rewards.Achievements[claim.Id]));
                }
                break;
            case LogRecord.DailyRewardClaimed:
                ClaimDailyReward();
                break;
            case LogRecord.PavilionDiscovered pavilion:
                AddName(player.Pavilions, pavilion.Name);
                break;
            case LogRecord.PuzzleSolved puzzle:
                AddName(player.Puzzles, puzzle.Name);
                break;
            case LogRecord.RaceStarted:
                StartRace();
                break;
            case LogRecord.RaceWon race:
                AddName(player.Races, race.Name);
                break;
            case LogRecord.EventMembership { Joined: true } membership:
                if (terms.RunningEvents.Contains(membership.EventId))
                {
                    player.JoinedEvents.TryAdd(membership.EventId, player.Earned);
                }
                else
                {
                    Refuse($"joining event {membership.EventId}, which is not running");
                }

                break;
            case LogRecord.EventMembership membership:
                player.JoinedEvents.Remove(membership.EventId);
                break;
            case LogRecord.Settings settings:
                player.LanguageCode = LanguageNames.CodeOf(settings.Language);
                player.PushNotification = settings.Push;
                break;
            case LogRecord.NameSet name:
                NewName = name.Name;
                break;
            case LogRecord.PictureSet picture:
                NewPicture = picture.Jpeg;
                break;
        }
    }

    private void CompleteQuest(LogRecord.QuestCompleted quest)
    {
        if (quest.Name.Length > 0 && Known(Rewards.Quests, quest.Name, "quest") && player.Quests.Add(quest.Name))
        {
            Gain(Due($"quest {quest.Name}", quest.Electrons, Rewards.Quests[quest.Name]));
        }
    }

    // Others see the count, so it grows no faster than races can be run on the server's clock since the account was made.
    private void StartRace()
    {
        if (player.RacesStarted <= Math.Max(0, terms.Now - terms.Joined) / ShortestRaceMs)
        {
            player.RacesStarted++;
        }
        else
        {
            Refuse($"race number {player.RacesStarted + 1} within {(terms.Now - terms.Joined) / 1000} s");
        }
    }

    private void AddName(HashSet<string> names, string name)
    {
        if (name.Length == 0 || name.Length > MaxNameLength)
        {
            Refuse($"a name of {name.Length} characters");
        }
        else if (names.Count < MaxNames || names.Contains(name))
        {
            names.Add(name);
        }
        else
        {
            Overflowed = true;
        }
    }

    private bool Known(IReadOnlyDictionary<string, int> table, string name, string kind)
    {
        if (table.ContainsKey(name))
        {
            return true;
        }

        Refuse($"the unknown {kind} \"{Shortened(name)}\"");
        return false;
    }

    /// <summary>What the game pays: the stated amount, unless that is more than the table's.</summary>
    private double Due(string what, int stated, int reward)
    {
        if (stated > reward)
        {
            Refuse($"{what} at {stated}, where the game pays {reward}");
        }

        return Math.Clamp(stated, 0, reward);
    }

    private void Refuse(string what)
    {
        Refused++;
        if (refusals.Count < RefusalsNamed)
        {
            refusals.Add(what);
        }
    }

    private void Gain(double electrons)
    {
        if (electrons <= 0)
        {
            return;
        }

        player.Electrons += electrons;
        player.Earned += electrons;
    }

    // What a log says goes into the server's own log only on one line and in part.
    private static string Shortened(string name) =>
        string.Concat(name.Take(40).Select(letter => char.IsControl(letter) ? '?' : letter)) + (name.Length > 40 ? "…" : "");
}
