namespace Lumarra.Server;

/// <summary>
/// Replays action logs into a player's progress. The game never sends its balance and takes ours after every upload,
/// so these rules have to arrive at what the player saw.
/// </summary>
internal sealed partial class Ledger(PlayerProgress player, IReadOnlyList<int> dailyRewards)
{
    // Enough for a resend to be recognised after the player's other devices have uploaded in between.
    private const int ReceiptsKept = 64;

    /// <summary>The last name that the replayed records set, if any. Names and pictures are kept with the account.</summary>
    public string? NewName { get; private set; }

    public byte[]? NewPicture { get; private set; }

    /// <summary>Applies what is new in <paramref name="log"/>.</summary>
    /// <param name="counters">The time played since the log's last skill payment, or since the last reply that the game got.</param>
    /// <returns>The number of bytes at the end of the log that could not be read.</returns>
    public int Replay(byte[] log, PlayTime counters)
    {
        UploadReceipt? resent = player.Receipts.FindLast(receipt => receipt.IsStartOf(log));
        PlayTime alreadyPaid = resent?.Paid ?? default;
        var reader = new LogReader(log, resent?.Length ?? 0);
        var stretch = new List<LogRecord>();

        while (reader.Next() is { } record)
        {
            if (record is not LogRecord.SkillPaid payment)
            {
                stretch.Add(record);
                continue;
            }

            ReplayStretch(stretch, payment.Played.Without(alreadyPaid));
            Apply(payment);
            stretch.Clear();
            alreadyPaid = default;
        }
        ReplayStretch(stretch, counters.Without(alreadyPaid));

        if (reader.End > 0)
            Remember(UploadReceipt.For(log.AsSpan(0, reader.End), counters), resent);
        return log.Length - reader.End;
    }

    private void Remember(UploadReceipt receipt, UploadReceipt? replaced)
    {
        if (replaced is not null)
            player.Receipts.Remove(replaced);
        player.Receipts.Add(receipt);
        if (player.Receipts.Count > ReceiptsKept)
            player.Receipts.RemoveAt(0);
    }

    private void Apply(LogRecord record)
    {
        player.LastStartDay ??= DayOf(record.Date);
        switch (record)
        {
            case LogRecord.Started:
                PayOfflineGain(record.Date);
                CountStartDay(DayOf(record.Date));
                break;
            case LogRecord.Quit:
                player.QuitAt = record.Date;
                break;
            case LogRecord.SkillPaid payment:
                ApplySkill(payment);
                break;
            case LogRecord.QuestCompleted quest when quest.Name.Length > 0 && player.Quests.Add(quest.Name):
                Gain(quest.Electrons);
                break;
            case LogRecord.AchievementReported achievement:
                player.Achievements.Add(achievement.Id);
                break;
            case LogRecord.AchievementClaimed claim when player.ClaimedAchievements.Add(claim.Id):
                player.Achievements.Add(claim.Id);
                Gain(claim.Electrons);
                break;
            case LogRecord.DailyRewardClaimed claim:
                ClaimDailyReward(claim.Day);
                break;
            case LogRecord.PavilionDiscovered pavilion:
                player.Pavilions.Add(pavilion.Name);
                break;
            case LogRecord.PuzzleSolved puzzle:
                player.Puzzles.Add(puzzle.Name);
                break;
            case LogRecord.RaceStarted:
                player.RacesStarted++;
                break;
            case LogRecord.RaceWon race:
                player.Races.Add(race.Name);
                break;
            case LogRecord.EventMembership { Joined: true } membership:
                player.JoinedEvents.TryAdd(membership.EventId, player.Earned);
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

    private void ApplySkill(LogRecord.SkillPaid payment)
    {
        player.Electrons = Math.Max(0, player.Electrons - Math.Max(0, payment.Cost));
        if (payment is LogRecord.SkillBought)
            player.Bodies.Add(payment.Skill);
        else if (payment is LogRecord.SkillEquipped { Skill.Length: > 0 })
            player.Body = payment.Skill;
        else if (payment is not LogRecord.SkillEquipped)
            player.Upgrades++;
    }

    private void Gain(double electrons)
    {
        if (electrons <= 0)
            return;

        player.Electrons += electrons;
        player.Earned += electrons;
    }
}
