using System.Globalization;
using System.Text.Json.Serialization;

namespace Lumarra;

// The JSON records of the sign-in and upload replies. Field names are the keys.
public sealed partial class Profile
{
    public sealed class UploadActionsReply
    {
        public Snapshot? Profile;
        public List<ServerEvent>? GameEvents;
        public string? Error;
    }

    /// <summary>The server's copy of the profile.</summary>
    public sealed class Snapshot
    {
        public string? PlayerId;
        public string? PlayerName;
        public string? PlayerImageUrl;
        public string? PlayerFacebookId;
        public string? PlayerGoogleId;
        public string? PlayerAppleId;
        public string? PlayerGameCenterId;
        public string? PlayerEmailId;
        public string? LastEquippedSkill;
        public string? Electrons;
        public string? JoinedDate;
        public int PavilionExplored;
        public int DroidAcquired;
        public int RaceWon;
        public int PuzzleCompleted;
        public SkillTreeSnapshot? PlayerSkillTree;
        public int ConsecutiveDayes;
        public long LastClaimedDay;
        public string? Language;
        public bool PushNotification;
        public AchievementData[]? Achievements;
        public string[]? Quests;
        public List<int>? JoinedEvents;
        public List<int>? SaveIds;

        /// <summary><see cref="Electrons"/> as a number; null when it is none.</summary>
        internal float? Balance =>
            float.TryParse(Electrons, CultureInfo.InvariantCulture, out float balance) && float.IsFinite(balance) ? balance : null;
    }

    public sealed class SkillTreeSnapshot
    {
        public List<SkillTreeNodeSnapshot>? nodes;
        public string? equippedSkill;
        public long equipTime;
    }

    public sealed class SkillTreeNodeSnapshot
    {
        public string? skill;
        public int level;
        public bool isLocked;
    }

    public sealed class AchievementData
    {
        public string? id;
        public double progress;
        public bool claimed;
    }

    /// <summary>A timed competition that the server announces.</summary>
    public sealed class ServerEvent
    {
        public int id;
        public string name = "";
        public string desc = "";
        public string startTime = "0";
        public string endTime = "0";
        public string? imgEn, imgAr, imgRu, imgCh, imgFr, imgSp;

        /// <summary>Unix milliseconds.</summary>
        [JsonIgnore]
        public long StartTime => ParseTime(startTime);

        /// <summary>Unix milliseconds.</summary>
        [JsonIgnore]
        public long EndTime => ParseTime(endTime);
    }

    private static long ParseTime(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out long time) ? time : 0;
}
