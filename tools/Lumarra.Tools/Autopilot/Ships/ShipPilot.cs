using ZV.Race;

namespace Lumarra.Tools;

/// <summary>Races by the keys: it aims for the road ahead, takes the pads, dodges the blocks and fires what it has.</summary>
public sealed class ShipPilot(Journey game)
{
    private const float LookAhead = 95;
    private const float PlanAhead = 330;
    private const float Dodge = 20;
    private const float DeadAngle = 2.5f;

    private readonly RaceManager race = RaceManager.Instance!;
    private readonly List<RaceZone> zones = Find.All<RaceZone>().FindAll(zone => zone is not (FinishLine or EndCutSceneTrigger));
    private readonly Graph.EdgePoint point = new();

    /// <summary>Sets the keys for one frame, and runs it.</summary>
    public void Step()
    {
        var ship = race.player.Transform;
        float lane = Lane(ship);
        race.racePath.GetNextPoint(ship.Position, LookAhead, point);
        float angle = Vector3.SignedAngle(ship.Forward, (point.Transform(Vector3.Right * lane) - ship.Position).OnPlane(ship.Up), ship.Up);

        // A key that has been down for a while goes on turning the ship after it is let go.
        angle -= Input.Steering.X * 4;
        game.SetKey(Key.A, angle < -DeadAngle).SetKey(Key.D, angle > DeadAngle).SetKey(Key.W, true);
        game.SetKey(ShipInput.FireKey, race.ammoText.Text.Length > 0).Frames(1);
    }

    public void LetGo() => game.SetKey(Key.A, false).SetKey(Key.D, false).SetKey(Key.W, false).SetKey(ShipInput.FireKey, false);

    private float Lane(Transform ship)
    {
        RaceZone? next = null;
        float nearest = PlanAhead;
        foreach (var zone in zones)
        {
            var offset = zone.Transform.Position - ship.Position;
            if (offset.Length() < nearest && Vector3.Dot(offset, ship.Forward) > 0)
            {
                (next, nearest) = (zone, offset.Length());
            }
        }

        if (next is null)
        {
            return 0;
        }

        race.racePath.GetClosestPoint(next.Transform.Position, point);
        float side = Vector3.Dot(next.Transform.Position - point.Position, point.Rotation * Vector3.Right);
        return next is BrakeItem ? side - Maths.Sign(side) * Dodge : side * 0.85f;
    }
}
