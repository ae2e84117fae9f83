/*
 * Solves a mirror puzzle by simulating its beams on the level's grid. Each move lists what is
 * still to be lit, goes through all settings of the mirrors in a fixed order, and takes the first
 * in which Shine meets the goals. It then corrects one pillar by pointer and returns, so the next
 * move checks the real pillars afresh. The level's pillars and the puzzle's must be in the same
 * order, as they are paired by position.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>Tries the mirrors' places on the level's grid until the beams do what is still asked, and sets one mirror at a time.</summary>
public sealed class LaserSolver : PuzzleSolver<LaserPuzzle>
{
    protected override void Move(Journey game, LaserPuzzle puzzle)
    {
        game.Until(() => puzzle.pillars[0].Enabled, seconds: 3).Seconds(0.3f);
        var level = LaserLevel.Load(puzzle.saveKey);
        var goals = Goals(level, puzzle);
        foreach (var mirrors in Settings([.. level.Pillars]))
        {
            var lit = Shine(level, mirrors);
            if (goals.TrueForAll(goal => lit.GetValueOrDefault(goal.Cell) >= goal.Power))
            {
                // Mirrors that no beam reaches in this setting are left as they are.
                var wrong = puzzle.pillars.Zip(mirrors).Where(pair => lit.ContainsKey(pair.Second.Cell) && !IsSet(pair.First, pair.Second));
                if (wrong.FirstOrDefault() is ({ } pillar, var mirror))
                {
                    Set(game, pillar, mirror);
                }

                // Waits even when nothing was wrong, since the beams may only need time on their
                // goals.
                game.Seconds(puzzle.messions.Count > 0 ? 1.1f : 0.2f);
                return;
            }
        }

        throw new JourneyException($"{puzzle.saveKey} has no solution");
    }

    /// <summary>
    /// The receiver at index i takes its power from the mission at i, or 1 without one. Under
    /// AllDidHit only the first receiver not yet hit counts, so they are served one after another;
    /// crystals are asked for in either case.
    /// </summary>
    private static List<(Cell Cell, float Power)> Goals(LaserLevel level, LaserPuzzle puzzle)
    {
        var receivers = level.Where(LaserLevel.Receiver).ToList();
        var goals = receivers.Select((cell, i) => (cell, puzzle.messions.ElementAtOrDefault(i)?.laserPower ?? 1));
        if (puzzle.missionWinType == LaserPuzzle.MissionWinType.AllDidHit)
        {
            goals = goals.Where((_, i) => !puzzle.messions[i].didHit).Take(1);
        }

        return [.. goals, .. level.Where(LaserLevel.Crystal).Select(cell => (cell, 1f))];
    }

    /// <summary>
    /// The first pillar varies fastest; two turning pillars give 2 * 2 = 4 settings. No pillars
    /// give one empty setting, so the beams are still checked.
    /// </summary>
    private static IEnumerable<Mirror[]> Settings(LaserLevel.Pillar[] pillars) => pillars is [var first, .. var rest]
        ? Settings(rest).SelectMany(others => Choices(first).Select(Mirror[] (choice) => [choice, .. others]))
        : [[]];

    /// <summary>
    /// Both ends of a slide count: 2 to 5 gives four places.
    /// </summary>
    private static IEnumerable<Mirror> Choices(LaserLevel.Pillar pillar) => pillar.Slides
        ? Enumerable.Range(pillar.Leftmost, pillar.Rightmost - pillar.Leftmost + 1)
            .Select(x => new Mirror(pillar.Cell with { X = x }, pillar.Yaw))
        : [new Mirror(pillar.Cell, 45), new Mirror(pillar.Cell, 135)];

    /// <summary>The power with which the beams reach each cell.</summary>
    private static Dictionary<Cell, int> Shine(LaserLevel level, Mirror[] mirrors)
    {
        Dictionary<Cell, int> lit = [];
        foreach (var (start, yaw) in level.Beams)
        {
            Vector3 aim = Paths.Polar(yaw, 1);
            var way = new Cell(Maths.RoundToInt(aim.X), Maths.RoundToInt(aim.Z));
            int power = 1;
            // A loop of mirrors leads back to the start, which must end the walk as a wall does.
            for (var at = start + way; level[at] != LaserLevel.Wall && at != start; at += way)
            {
                // An amplifier counts for its own cell and all after it: power 1 becomes 2.
                lit[at] = power += level[at] == LaserLevel.Amplifier ? 1 : 0;
                if (level[at] == LaserLevel.Receiver)
                {
                    break;
                }

                if (Array.Find(mirrors, each => each.Cell == at) is { } mirror)
                {
                    // A beam going (1, 0) leaves as (0, -1) at yaw 45, and as (0, 1) otherwise.
                    way = mirror.Yaw == 45 ? new Cell(-way.Y, -way.X) : new Cell(way.Y, way.X);
                }
            }
        }

        return lit;
    }

    private static bool IsSet(LaserDrag pillar, Mirror mirror) =>
        Vector3.Distance(pillar.Transform.LocalPosition, mirror.Cell.AtHeight(0)) < 0.1f && StepsRight(pillar, mirror) == 0;

    /// <summary>
    /// Snap steps to the right, from 0 to 3. With a snap of 90, going from 135 to 45 is -1, wrapped
    /// to 3, which Set plays as one turn left.
    /// </summary>
    private static int StepsRight(LaserDrag pillar, Mirror mirror) =>
        Maths.Wrap(Maths.RoundToInt((mirror.Yaw - pillar.Transform.LocalEuler.Y) / pillar.snapRotation), 4);

    private static void Set(Journey game, LaserDrag pillar, Mirror mirror)
    {
        game.ClickAt(PixelOf(pillar)).Frames(1);
        if (!LaserDragUI.IsVisible)
        {
            // The puzzle was won meanwhile, by a beam that had only to rest.
            return;
        }

        if (pillar.moveGuide.Exists)
        {
            game.Click("Move").DragThrough([PixelOf(pillar), PixelOf(pillar.Transform.Parent!.PointToWorld(mirror.Cell.AtHeight(0)))], 20);
        }
        else
        {
            int steps = StepsRight(pillar, mirror);
            game.Click("Rotate");
            // A turn may win the puzzle and take the buttons away, so visibility is checked before
            // each click.
            for (int i = 0; i < (steps == 3 ? 1 : steps) && LaserDragUI.IsVisible; i++)
            {
                game.Click(steps == 3 ? "Turn left" : "Turn right");
            }
        }

        // A click beside the table ends either action.
        game.Frames(2).ClickAt(new Vector2(8, Screen.Height / 2f));
    }

    private sealed record Mirror(Cell Cell, float Yaw);
}
