using Lumarra.Content;
using ZV.Race;

namespace Lumarra.Tests;

/// <summary>The road probe over the player's ship, which only those who build the game see.</summary>
public sealed class RoadProbeJourneys
{
    [Fact]
    public void ItMarksTheEdgeBelowTheShipTheClosestRoadPointAndTheNormal() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        using var game = ShipRaceRoutes.Open(Courses.Mesas).ToGoSignal();
        var probe = Lookup.Found(Find.First<ShipTest>());
        var road = Lookup.Found(Find.First<Graph>());
        game.Frames(2);

        Assert.InRange(probe.edge, 0, road.Edges.Count - 1);
        Assert.Same(road.Edges[probe.edge], probe.closestPoint.edge);
        Assert.All(probe.marks, mark => Assert.True(mark.Entity.Active));
        var closest = probe.marks[^1];
        Assert.Equal((Color.Red, probe.closestPoint.Position), (closest.Color, closest.Transform.Position));
        Assert.Equal(road.GetWorldPos(road.GetCurvePoint(road.Edges[probe.edge], 0)), probe.marks[0].Transform.Position);

        // The hit lies under the probe, on the road's plane, and the normal stands up from the road.
        Assert.InRange(probe.Transform.Position.Y - probe.hit.Point.Y, 1, float.MaxValue);
        Assert.InRange(probe.hit.Normal.Y, 0.5f, 1);
        Assert.Equal([probe.closestPoint.Position, probe.closestPoint.Position + probe.hit.Normal * 10], probe.normalLine.Points);

        // The hit's own line rises from the hit along the normal, as far as the ray went to it, ten times over.
        Assert.True(probe.hitLine.Entity.Active, "the hit's line is hidden");
        Assert.Equal([probe.hit.Point, probe.hit.Point + probe.hit.Normal * probe.hit.Distance * 10], probe.hitLine.Points);
    });

    [Fact]
    public void WithoutTheSwitchTheShipHasNone() => Isolated.Run(() =>
    {
        using var game = ShipRaceRoutes.Open(Courses.Mesas).ToGoSignal();
        Assert.Null(Find.First<ShipTest>(includeInactive: true));
    });
}
