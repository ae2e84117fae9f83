namespace ZV.Race;

public sealed class NitroItem : RaceZone
{
    /// <summary>For building a track: lays the item on the road below it.</summary>
    public void Align()
    {
        var road = new Graph.EdgePoint();
        if (Find.First<Graph>() is { } graph && graph.Raycast(Transform.Position, -Transform.Up, out var hit, road))
        {
            Transform.SetPose(hit.Point, road.Rotation);
        }
    }

    protected override void Serve(Collider ship)
    {
        ship.GetInParents<IShip>()?.Turbo_On();
        if (IsPlayer(ship))
        {
            ship.Get<TurboEffect>()?.Hit();
        }
    }
}
