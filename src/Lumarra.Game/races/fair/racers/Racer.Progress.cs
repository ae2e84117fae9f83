/*
 * Measures how far the racer has come along its path and turns it round when it faces backwards.
 * MeasureOrder finds the nearest segment and stores its direction in closestDir, which
 * TurnRoundIfBackwards and WrongDirection read, so it has to run first. Distance is summed
 * separately from the steps between positions.
 */
namespace Lumarra;

// Where the racer is along the race's path.
public sealed partial class Racer
{
    private const float WrongWay = -0.3f;
    /// <summary>
    /// For unit directions, -0.6 is a heading about 127 degrees off the path and WrongWay's -0.3
    /// about 107, so the warning comes before the turning.
    /// </summary>
    private const float Backwards = -0.6f;
    private const float TurnRoundSeconds = 0.5f;

    public LinePath? path;

    private int m_pathLaps;
    private int m_lastSeg = -1;
    private Vector3? lastPosition;
    private Vector3 closestDir;

    /// <summary>Metres along the path from where the player started.</summary>
    public float Distance { get; private set; }

    /// <summary>Waypoints passed, over all laps. It waits while the racer goes backwards.</summary>
    public float Order { get; private set; }

    public Vector3 closestPoint { get; private set; }

    public bool WrongDirection() => Vector3.Dot(Transform.Forward, closestDir) < WrongWay;

    private void MeasureDistance(LinePath road)
    {
        var position = Transform.Position;
        var from = lastPosition ?? PlayerController.Instance.Live?.PlayerTransform.Live?.Position ?? position;
        Distance += road.GetDistanceOnPath(from, position);
        lastPosition = position;
    }

    private void MeasureOrder(LinePath road)
    {
        var position = Transform.Position;
        closestPoint = road.GetClosestPoint(position, out closestDir, out int seg);
        if (m_lastSeg < 0)
        {
            m_lastSeg = seg;
        }

        // With 10 segments, going from 9 to 0 adds a lap. Going back from 0 to 9 returns early and
        // keeps m_lastSeg at 0, so crossing the join to and fro gains no laps.
        if (seg == 0 && m_lastSeg == road.segCount - 1)
        {
            m_pathLaps++;
        }
        else if (seg < m_lastSeg || (seg >= 2 && m_lastSeg == 0))
        {
            return;
        }

        m_lastSeg = seg;
        Order = road.GetOrderOnPath(position) + m_pathLaps * road.pointsCount;
        (racePos.Progress, racePos.SideDistance) = (Order / road.segCount, road.GetSideDistance(position));
    }

    private void TurnRoundIfBackwards()
    {
        bool steersItself = basicBehaviour.linePath.Exists;
        bool isBackwards = Vector3.Dot(closestDir, Transform.Forward) < Backwards;
        if (isBackwards && !steersItself)
        {
            basicBehaviour.DisableFor = TurnRoundSeconds;
        }

        if (basicBehaviour.CanMove && (isBackwards || basicBehaviour.DisableFor > 0))
        {
            // The path's direction is split into sideways and forward input, seen from the robot
            // if it steers itself and otherwise from the camera.
            var frame = steersItself ? Transform : Camera.Main.Live?.Transform ?? Transform;
            (basicBehaviour.SetH, basicBehaviour.SetV) = (Vector3.Dot(closestDir, frame.Right), Vector3.Dot(closestDir, frame.Forward));
        }
    }
}
