namespace ZV.Race;

/// <summary>Counts the player's laps, frees every ship's weapons, and sets the rivals following the road.</summary>
public sealed class FinishLine : BasePad
{
    protected override void Serve(Collider ship)
    {
        ship.GetInParents<ICannon>()?.AllowFire();
        ship.GetInParents<IMissileLauncher>()?.AllowFire();
        if (IsPlayer(ship))
        {
            RaceManager.Instance.Live?.LapCount();
        }
        else
        {
            ship.GetInParents<WaypointProgressTracker>()?.StartTrack();
        }
    }
}
