using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>A lone player who comes back to the fair meets their own earlier drive.</summary>
public sealed class GhostShots : IShotGroup
{
    public string Name => "ghost";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        game.WalkTo(Spots.InsideGate.Position).LeaveAndUpload();
        Scenes.LoadNow(FairScene.Name);

        // The second visit opens with the parachute again; the ghost is to be seen in the fair, not in the clouds.
        game.TakeControl();
        var start = Spots.PlayerStart.Position;
        game.Until(() => Replays.Ghost is { } ghost && Vector3.Distance(ghost.Transform.Position, start) > 6, seconds: 120);
        var ghost = Replays.Ghost!.Transform;
        photographer.TakeFrom("ahead", ghost.PointToWorld(new Vector3(3, 2.2f, 4)), ghost.Position + Vector3.Up);
    }
}
