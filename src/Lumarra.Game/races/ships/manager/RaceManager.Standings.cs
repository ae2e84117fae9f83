/*
 * Keeps the player's place, speed and wrong-way warning current during a race. StartRace runs both
 * loops a second after the go signal, once the ships exist. PositionCheck fills sortedShips, which
 * PauseGame and ResumeGame also use to freeze ships.
 */
using Lumarra;

namespace ZV.Race;

public sealed partial class RaceManager
{
    private const float WrongWayAngle = 120;

    private readonly List<RacePosition> sortedShips = [];

    /// <summary>The player's place, from 1. It is the last until the standings are first taken.</summary>
    public int racePosition { get; private set; }

    public bool vwVisible { get; private set; }

    public Steps PositionCheck()
    {
        var own = player.GetOrAdd<RacePosition>();
        sortedShips.AddRange([.. aiTrackers.Select(tracker => tracker.GetOrAdd<RacePosition>()), own]);
        foreach (var gauge in GetAllInChildren<PlayerDistanceUI>())
        {
            // Progress counts laps, so a lap's length in metres turns a gap in it into metres.
            (gauge.raceLength, gauge.raceWidth) = (graph.GetWorldSize(racePath.GetTotalLength()), 20);
            (gauge.player, gauge.sortedPlayers) = (own, sortedShips);
        }

        while (true)
        {
            // The leader is at index 0, so a player at index 2 is shown as third.
            sortedShips.SortDescending(static ship => ship.Progress);
            racePosition = sortedShips.IndexOf(own) + 1;
            Show(positionText, racePosition);
            Show(speedText, (int)(playerRigid.Velocity.Length() * 0.5f));
            yield return Wait.Seconds(0.1f);
        }
    }

    public Steps WrongWayCheck()
    {
        while (true)
        {
            var nose = (playerShip.shipBody.Live ?? player.Transform).Forward;
            // A visible warning is hidden at the next check, so it blinks every quarter second
            // while the nose stays over 120 degrees off the track's direction.
            bool warn = !vwVisible && Vector3.Angle(nose, playerTracker.tWay) > WrongWayAngle;
            if (warn != vwVisible)
            {
                (vwVisible, infoText.Text) = (warn, warn ? Translated("WRONG WAY!") : "");
            }

            yield return Wait.Seconds(0.25f);
        }
    }
}
