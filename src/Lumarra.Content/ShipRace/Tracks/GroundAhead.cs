using ZV.Race;

namespace Lumarra.Content;

/// <summary>
/// The red planet's ground for the open courses, made on a worker once the hangar is on the screen, so that a race only lays it. It
/// is let go once a race takes its own, and when the player leaves the races.
/// </summary>
public static class GroundAhead
{
    private static readonly Dictionary<Course, (RedLand Land, Task Chunks)> Making = [];

    /// <summary>Whether any ground is made or held ahead.</summary>
    public static bool IsHolding => Making.Count > 0;

    /// <summary>Starts the ground of every open course on the red planet, unless it is under way.</summary>
    public static void PrepareOpenCourses()
    {
        foreach (var course in Courses.All)
        {
            if (course.Look.Surround == RedPlanet.Build && IsOpen(course) && !Making.ContainsKey(course))
            {
                var land = new RedLand(course);
                Making[course] = (land, Task.Run(land.Ready));
            }
        }
    }

    public static void Forget() => Making.Clear();

    /// <summary>
    /// The course's ground, whose chunks may still be under way, and what finishes them: it waits for the worker, or makes them now
    /// if they were not made ahead. The others' are let go.
    /// </summary>
    internal static (RedLand Land, Func<RedLand> Finish) Take(Course course)
    {
        var (land, chunks) = Making.Remove(course, out var making) ? making : (new RedLand(course), Task.CompletedTask);
        Making.Clear();
        return (land, Finish);

        RedLand Finish()
        {
            chunks.GetAwaiter().GetResult();

            // The race is no smaller for it, and what was made for it is not what the hangar left.
            Scenes.BuiltAhead(land.MadeAhead);
            return land;
        }
    }

    /// <summary>
    /// Starts the ground in the frame after the one that shows the hangar: the worker's garbage calls for collections, which would
    /// stop the game's thread while it builds the hangar.
    /// </summary>
    internal sealed class Starter : Component
    {
        private long firstFrame = -1;

        protected override void OnUpdate()
        {
            if (firstFrame < 0)
            {
                firstFrame = Time.Frame;
            }
            else if (Time.Frame > firstFrame)
            {
                PrepareOpenCourses();
                Enabled = false;
            }
        }
    }

    /// <summary>Whether a scene of the races, where ground made ahead may still be raced on.</summary>
    internal static bool IsOfRaces(string scene) =>
        scene is RaceBooth.Name or HangarScene.Name || Array.Exists(Courses.All, course => course.Scene == scene);

    private static bool IsOpen(Course course)
    {
        var level = new Level(course.Id) { unlocked = course.StarsToUnlock == 0 };
        level.LoadData();
        return level.unlocked;
    }
}
