/*
 * Defines the achievements and the state held for each. The enum member's name is the key to
 * everything else: it becomes the id that server data and the reward table are matched by, and the
 * tail of the store ids, so renaming a member breaks those matches.
 */
namespace Lumarra;

public sealed partial class Profile
{
    public enum GameAchievements
    {
        WinMarsRace,
        ActivateFountains,
        FindAllGlyphs,
        DiscoverAllConstellations,
        AtomicCharges12,
        WinSpaceRace,
        ExplorePavilion10,
        ExplorePavilion25,
        ExplorePavilion50,
    }

    public sealed class Achievement(GameAchievements kind, int reward)
    {
        public readonly string id = kind.ToString();
        public readonly string iosID = "lumarra." + kind;
        public readonly string androidID = "achievement_" + kind;

        /// <summary>0 to 100.</summary>
        public float progress;
        public int xp;

        /// <summary>Electrons paid when it is claimed.</summary>
        public int reward = reward;
        public bool claimed;

        public string MobileID => androidID;

        /// <summary>Setting it, to either value, completes the achievement.</summary>
        public bool Done
        {
            // Completion has no flag of its own: a progress of 99.5 reads as not done.
            get => progress >= 100;
            set => progress = 100;
        }
    }
}
