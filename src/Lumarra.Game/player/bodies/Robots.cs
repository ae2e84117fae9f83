/*
 * Finds robot bodies by skill name in a loaded asset, and steps the saved skill round a fixed
 * ring.
 */
namespace Lumarra;

/// <summary>The catalogue of robot bodies and race ships.</summary>
public sealed class Robots : Asset
{
    public const string AssetName = "Robots";

    private static readonly string[] Cycle = ["Single Wheel", "2 Wheels", "Spheres", "Caterpillars tracks", "Walking", "Ship"];

    public List<RobotModel> robotModels = [];

    public static Robots Instance => Assets.Load<Robots>(AssetName);

    public static void UseNext()
    {
        int place = Array.IndexOf(Cycle, Profile.LastEquippedSkill);
        if (place >= 0)
        {
            // The remainder closes the ring: "Ship" at 5 gives (5 + 1) % 6 = 0, "Single Wheel". An
            // unlisted skill stays unchanged.
            Profile.LastEquippedSkill = Cycle[(place + 1) % Cycle.Length];
        }

        Profile.Save();
    }

    public RobotModel? Get(string? skillName) => robotModels.Find(model => model.skill == skillName);
}
