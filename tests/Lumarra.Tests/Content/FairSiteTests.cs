/*
 * Builds the fair and tests its layout through physics and navigation queries, and in two tests by
 * driving a robot through it. Spots are found by reflection over the Spots class, so a new public
 * static property there is tested without being listed here. IsClear asks whether a box at a spot
 * is empty, Blocked applies it along a line, and Walk measures a path, from which Reaches tells
 * whether there is one. Tests that call Build get a site that has already run for two frames.
 */
using System.Reflection;
using Lumarra.Content;
using Lumarra.Tools;

namespace Lumarra.Tests;

public sealed class FairSiteTests
{
    /// <summary>
    /// Chosen by property name, leaving out the people and posters that belong to a puzzle. A
    /// property that holds a list gives one entry for each of its spots.
    /// </summary>
    private static readonly Spot[] Puzzles =
    [
        .. Named().Where(each => each.Name.Contains("Puzzle") && !each.Name.Contains("Npc") && !each.Name.Contains("Poster"))
            .Select(each => each.Spot),
    ];

    [Fact]
    public void Every_spot_is_level_clear_and_reachable() => Sandbox.Game(game =>
    {
        var site = Build(game);
        // Setting the openness directly skips the opening motion. With a gate shut, the spots
        // behind it would be reported as unreachable.
        site.FrontGate.Openness = site.GardenGate.Openness = site.SpaceportGate.Openness = 1;
        game.Frames(2);
        List<string> faults = [];
        foreach (var (name, spot) in Named())
        {
            float room = Puzzles.Contains(spot) ? 6 : 2;
            // The ray starts 2 above the spot and reaches 2.01 down, so ground more than 0.01 too
            // low is missed. Anything without the ground tag that lies in between is hit first and
            // fails as well.
            bool level = Physics.CastRay(new Ray(spot.Point(0, 2, 0), Vector3.Down), out var hit, 2.01f)
                && hit.Collider.Entity.Tag == PlayerShortTeleport.GroundTag;
            if (!level || !IsClear(spot, new(room, 4, room)) || !Reaches(Spots.CentralDome, spot))
            {
                faults.Add(name);
            }
        }

        // A puzzle also needs an empty box in front of it, 3 wide, 4 high and 4 deep.
        faults.AddRange(Puzzles.Where(spot => !IsClear(spot.At(0, 5), new(3, 4, 4))).Select(spot => $"no room before {spot}"));
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    });

    [Fact]
    public void Gates_close_the_only_ways_in() => Sandbox.Game(game =>
    {
        var site = Build(game);
        (MovingParts Gate, Spot Outside, Spot Inside)[] ways =
        [
            (site.FrontGate, Spots.PlayerStart, Spots.InsideGate),
            (site.GardenGate, Spots.SustainabilityGatePoint, Spots.SustainabilityPav),
            (site.SpaceportGate, Spots.MobilityPav, Spots.SpaceShip),
        ];
        foreach (var (gate, outside, inside) in ways)
        {
            // Both directions are tried while the gate is shut. Gates opened in earlier rounds
            // stay open, so a way round through one of them would show up here.
            Assert.False(Reaches(inside, outside) || Reaches(outside, inside), gate.Entity.Name);
            gate.Open();
            game.Until(() => gate.Openness == 1).Frames(2);
            Assert.True(Reaches(outside, inside), gate.Entity.Name);
        }
    });

    [Fact]
    public void A_robot_is_held_by_the_closed_gate_and_wades_through_the_canal() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var player = PlayerController.Instance!;
        var gates = Find.All<MovingParts>();
        gates.ForEach(gate => gate.Openness = 0);
        game.WalkTo(FairPlan.FrontGate.Point(0, 0, 8)).TurnCameraTo(Vector3.Zero).Hold(4, Key.W);
        // The robot has to end outside the wall and no more than 2 from it: short of 0 it went
        // through, beyond 2 something else stopped it.
        Assert.InRange(FairPlan.Distance(player.PlayerTransform!.Position) - FairPlan.WallRadius, 0, 2);

        gates.ForEach(gate => gate.Openness = 1);
        game.Frames(2).WalkTo(Paths.Polar(160, FairPlan.Canal.Middle));
        // The water layer underfoot shows that it really is in the canal and not on a bridge.
        Assert.Equal(Layers.Water, player.Behaviour!.GroundCollider!.Entity.Layer);
        game.WalkTo(Paths.Polar(160, FairPlan.DomeRadius + 8));
    });

    [Fact]
    public void A_robot_that_drives_into_deep_water_is_set_on_the_nearest_shore_facing_the_lake() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var player = PlayerController.Instance!;
        var middle = Lake.MiddleOf(FairPlan.EastLake);
        game.DriveIntoDeepWater();
        // Kept now, because the robot is moved to the shore later and the landing is measured
        // against this point.
        var entry = player.PlayerTransform!.Position;
        Assert.InRange(Vector3.Distance(entry, middle), Lake.DeepRadius - 2, Lake.DeepRadius + 1);
        // The query runs anew each time it is used, so it must be used before more frames pass.
        // The count of two also keeps the check that all are alive from passing on an empty list.
        var plunge = Find.All<ParticleEmitter>().Where(spout => spout.Name is "Column" or "Ring" && Vector3.Distance(spout.Transform.Position, entry) < 2);
        Assert.True(plunge.Count() == 2 && plunge.All(spout => spout.IsAlive) && Audio.IsSounding(Sounds.Splash), "one splash where the robot goes in");

        game.Until(() => CameraFade.Alpha == 0, 3);
        var body = player.PlayerTransform!;
        Assert.Equal(PlayerShortTeleport.GroundTag, player.Behaviour!.GroundCollider!.Entity.Tag);
        Assert.InRange(Vector3.Distance(body.Position, middle), Lake.DeepRadius + 5, Lake.DeepRadius + 12);
        Assert.InRange(Vector3.Distance(body.Position, entry), 0, 12);
        // A dot product above 0.95 allows about 18 degrees off the direct line to the middle of
        // the lake.
        Assert.True(Vector3.Dot(body.Forward, (middle - body.Position).Normalized) > 0.95f, $"It faces {body.Forward}");

        // Once out, the robot answers the keys again, and can drive off along the shore.
        var landed = body.Position;
        // The robot faces the lake, so a camera turned to its right sends it along the shore and
        // not back into the water.
        game.TurnCameraTo(landed + body.Right * 10).Hold(1, Key.W);
        Assert.True(Vector3.Distance(body.Position, landed) > 1, $"Stayed at {landed}");
    });

    [Fact]
    public void Paths_lead_round_the_deep_water_of_both_lakes() => Sandbox.Game(game =>
    {
        Build(game);
        foreach (var lake in (Spot[])[FairPlan.EastLake, FairPlan.WestLake])
        {
            var middle = Lake.MiddleOf(lake);
            // These points lie on opposite sides of the middle, so the straight line between them
            // would cross the deep water.
            var (near, far) = (middle + lake.Forward * 20, middle - lake.Forward * 20);
            List<Vector3> corners = [];
            Assert.Equal(PathResult.Complete, Navigation.FindPath(near, far, corners));
            // Corners alone could lie outside the water while the leg between them cuts through
            // it, so each leg is sampled about once per unit of length.
            var points = corners.Zip(corners.Skip(1), (from, to) => Paths.Bow(from, to, 0, (int)Vector3.Distance(from, to) + 1));
            Assert.All(points.SelectMany(leg => leg), point =>
                Assert.True(Vector3.Distance(point, middle) > Lake.DeepRadius, $"The path crosses the deep water at {point}"));
        }
    });

    [Fact]
    public void Routes_are_clear() => Sandbox.Game(game =>
    {
        Build(game);
        var circuit = new Vector3(Routes.CircuitHalfWidth * 2, Routes.CircuitHeadroom, 1);
        Assert.Empty(Blocked(Routes.GroundCircuit, circuit).Concat(Blocked(Routes.FlyingCircuit, circuit)));

        var districts = Enumerable.Range(0, FairPlan.Avenues);
        IReadOnlyList<Vector3>[] walks =
        [
            Routes.ImagePuzzlePath, Routes.EntranceStroll, Routes.GateStroll, Routes.DomeStroll,
            .. districts.Select(Routes.AvenueStroll), .. districts.Select(Routes.PromenadeStroll), .. districts.Select(Routes.LaneStroll),
        ];
        Assert.Empty(walks.SelectMany(walk => Blocked(walk, new(2, 2, 1))));
    });

    [Fact]
    public void Story_stops_are_ten_to_forty_seconds_apart_and_puzzles_keep_their_distance() => Sandbox.Game(game =>
    {
        Build(game);
        Spot[] stops =
        [
            Spots.InsideGate, Spots.Zumi, Spots.Quava, Spots.GermanRudad, Spots.RudedPelko, Spots.MemoryChamber, Spots.Scythe,
            Spots.RomaniaNpc, Spots.SustainabilityGateNpcPoint, Spots.MemoryChamber, Spots.ChinaNpc, Spots.BelarusNpc, Spots.BahrainNpc,
            Spots.UkNpc, Spots.MemoryChamber, Spots.BelgiumNpcPoint, Spots.FranceNpcPoint, Spots.TurkmenistanNpcPoint, Spots.VexaQuizPuzzle,
            Spots.MobilityGatePuzzle,
        ];
        // A path from 70 to 280 long passes. A stop that can't be reached has an infinite length
        // and fails too.
        Assert.All(stops.Zip(stops[1..]), leg => Assert.InRange(Walk(leg.First, leg.Second) / 7, 10, 40));
        // Each puzzle finds itself at distance 0, so a single match means that no other is nearer
        // than 8.5.
        Assert.All(Puzzles, one => Assert.Single(Puzzles, other => Vector3.Distance(one.Position, other.Position) < 8.5f));
        Assert.True(Pavilions.All.DistinctBy(pavilion => pavilion.NameKey).Count() >= 50);
    });

    private static FairSite Build(Journey game)
    {
        var site = Construction.Build(() =>
        {
            var fair = new FairContext();
            FairSite.Build(fair);
            return fair.Need<FairSite>();
        });
        game.Frames(2);
        return site;
    }

    /// <summary>
    /// Gives name and spot for single spots, and names such as "Name[2]" for those in a list, so
    /// that a fault points at the right one. Properties of other types are passed over.
    /// </summary>
    private static IEnumerable<(string Name, Spot Spot)> Named() => typeof(Spots).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.Name != nameof(Spots.WavePuzzlesTargetArea))
        .SelectMany(property => property.GetValue(null) switch
        {
            Spot spot => [(property.Name, spot)],
            IEnumerable<Spot> spots => spots.Select((spot, index) => ($"{property.Name}[{index}]", spot)),
            _ => [],
        });

    /// <summary>
    /// The box starts 0.1 above the spot so that the ground itself doesn't count: at a height of 4
    /// it spans 0.1 to 4.1. Room for one collider is enough, as only none or some matters.
    /// </summary>
    private static bool IsClear(Spot spot, Vector3 size) =>
        Physics.CollidersInBox(spot.Point(0, size.Y / 2 + 0.1f, 0), size / 2, spot.Rotation, new Collider[1]) == 0;

    /// <summary>
    /// Turns each leg of the line into spots that face along it, so the box's width lies across the
    /// path, and gives those where something is in the way.
    /// </summary>
    private static IEnumerable<Spot> Blocked(IReadOnlyList<Vector3> line, Vector3 size) => line
        .Zip(line.Skip(1), (from, to) => Paths.Bow(from, to, 0, (int)Vector3.Distance(from, to) + 1)
            .Select(point => new Spot(point, FairPlan.Bearing(to - from))))
        .SelectMany(leg => leg)
        .Where(spot => !IsClear(spot, size));

    private static bool Reaches(Spot from, Spot to) => float.IsFinite(Walk(from, to));

    /// <summary>
    /// Length of the path, or infinity when its last corner is 1 or more from the goal, as with a
    /// path that only leads part of the way. The start is put before the corners, so corners A and
    /// B add up start to A and A to B.
    /// </summary>
    private static float Walk(Spot from, Spot to)
    {
        List<Vector3> corners = [];
        Navigation.FindPath(from.Position, to.Position, corners);
        return corners.Count > 0 && Vector3.Distance(corners[^1], to.Position) < 1
            ? corners.Prepend(from.Position).Zip(corners, Vector3.Distance).Sum()
            : float.PositiveInfinity;
    }
}
