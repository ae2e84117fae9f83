namespace Lumarra;

/// <summary>Knows every crowd teleport, so that their walkers can keep apart.</summary>
public static class CrowdTeleportManager
{
    public static List<CrowdTeleport> all { get; } = [];

    public static void Add(CrowdTeleport crowd) => all.Add(crowd);

    public static void Remove(CrowdTeleport crowd) => all.Remove(crowd);
}
