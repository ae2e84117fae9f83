namespace Lumarra;

/// <summary>Sends the player back to the track when they stray so far that they could miss a checkpoint.</summary>
public sealed class RepositionTrigger : Component
{
    public TrackManager trackManager = null!;
    public VexaRacer? movable;
    public float strayDistance = 11;

    protected override void OnLateUpdate()
    {
        if (trackManager.IsRaceRunning && movable.Exists && movable.IsControlled()
            && Vector3.Distance(movable.Transform.Position, movable.Require<Racer>().closestPoint) > strayDistance)
        {
            trackManager.ReplaceMovable(movable);
        }
    }
}
