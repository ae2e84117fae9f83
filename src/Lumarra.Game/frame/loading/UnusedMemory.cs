namespace Lumarra;

/// <summary>Frees what the last scene left behind, at a moment when nobody will notice the pause.</summary>
public static class UnusedMemory
{
    public static void Free()
    {
        // What the left scenes left may still wait to be packed, if the scene now shown was small.
        Scenes.CompactIfDue();

        // Headless runs share a process, and a full collection would stop them all.
        if (!App.Host.IsHeadless)
        {
            GC.Collect();
        }
    }
}
