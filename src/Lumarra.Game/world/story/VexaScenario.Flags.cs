/*
 * Runs the flag hunt beside the main story, under an objective key of its own. Flags are found one
 * at a time in the order of the array: collecting one asks for its pole, and hoisting it reveals
 * the next. UpdateFlags rebuilds flags, poles and objective from the counters alone.
 */
namespace Lumarra;

public sealed partial class VexaScenario
{
    private const string FlagObjective = "Flag";
    private const string FlagQuest = "Collect 12 Flags";

    private bool flagMissionStarted;
    private int collectedFlags;
    private int hoistedFlags;
    private bool[] claimedFlags = [];

    public void StartFlagMission()
    {
        flagMissionStarted = true;
        UpdateFlags();
    }

    public void OnFlagCollected(string flagId)
    {
        collectedFlags++;
        AskToHoist(flagId);
    }

    public void OnFlagHoisted(string flagId)
    {
        hoistedFlags++;
        if (collectedFlags < flags.Length)
        {
            // The count is also the index of the next flag: after the first is collected and
            // hoisted it is 1, which shows flags[1].
            flags[collectedFlags].Active = true;
            AskForNextFlag();
        }
        else
        {
            PopObjective(FlagObjective);
            Profile.PayQuest(FlagQuest);
        }
    }

    public void UpdateFlags()
    {
        foreach (var (i, flag) in flags.Index())
        {
            flag.Active = flagMissionStarted && (collectedFlags <= 0 ? i == 0 : claimedFlags.ElementAtOrDefault(i));
            if (FlagPole.GetPole(IdOf(flag)) is { } pole)
            {
                // With 3 collected and 2 hoisted, poles 0 and 1 are raised and only pole 2 is
                // active, awaiting its flag.
                SetPole(pole, isHoisted: flagMissionStarted && i < hoistedFlags, isFound: flagMissionStarted && i < collectedFlags);
            }
        }

        if (!flagMissionStarted || hoistedFlags >= flags.Length)
        {
            PopObjective(FlagObjective);
        }
        else if (hoistedFlags < collectedFlags)
        {
            // The last flag found is the one to hoist. The clamp keeps the index inside the array
            // if the count exceeds it.
            AskToHoist(IdOf(flags[Math.Min(collectedFlags, flags.Length) - 1]));
        }
        else
        {
            AskForNextFlag();
        }
    }

    private void AskToHoist(string flagId)
    {
        // Popped first, so the new text replaces the old one under this key.
        PopObjective(FlagObjective);
        PushObjective(FlagObjective, "Hoist {0} on the pole", $"{flagId} Flag");
    }

    private void AskForNextFlag()
    {
        PopObjective(FlagObjective);
        PushObjective(FlagObjective, "Find the next flag");
    }

    private static string IdOf(Entity flag) => flag.Require<Flag>().flagId;

    private static void SetPole(FlagPole pole, bool isHoisted, bool isFound)
    {
        Action move = isHoisted ? pole.RaiseFlag : pole.LowerFlag;
        Action zone = isFound && !isHoisted ? pole.Activate : pole.DeActivate;
        move();
        zone();
    }
}
