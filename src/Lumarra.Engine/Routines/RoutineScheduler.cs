/*
 * Offers a phase to the listed routines, and drops stopped ones only after the loop, which keeps
 * its indices valid.
 */
namespace Lumarra.Engine;

/// <summary>Resumes the running routines, oldest first.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = [];

    public static void Add(Routine routine) => Running.Add(routine);

    public static void Resume(Wait.Kind phase)
    {
        FrameHooks.StartNewcomers();
        // Routines added during the loop are left for the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].ResumeIfDue(phase);
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
