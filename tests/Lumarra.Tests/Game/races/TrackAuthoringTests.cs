/*
 * Checks the tools that edit a track graph and lay things on it: smoothing, banking, picking,
 * tiling, lighting sections, pads, items and wormholes. Each test builds a small graph, with a box
 * as the ground where one is needed, and steps a frame before it looks for results. It then gives
 * AllHold a list of named conditions, most of them local functions that call one tool and compare
 * the outcome with positions worked out by hand. The conditions of a test share its scene and many
 * of them change it, so their order matters.
 */
using ZV.Race;
using static Lumarra.Tests.Cases;
using static Lumarra.Tests.TrackGraphTests;

namespace Lumarra.Tests;

/// <summary>What a course's builder lays, smooths, banks and picks with; the courses made in code never call it.</summary>
public sealed class TrackAuthoringTests
{
    [Fact]
    public void TheGraphIsWidenedSmoothedBankedMarkedAndPicked() => Sandbox.Engine(game =>
    {
        // The road runs 100 along z and then turns to run 100 along x, which gives the middle node
        // two different headings to smooth.
        var road = Chain(default, new(0, 0, 100), new(100, 0, 100));
        road.Nodes[1].IsTangent = true;
        var ground = At("Ground", new Vector3(0, -1, 50)).Add(new BoxCollider { Size = new Vector3(400, 1, 400) });
        // The ground is tilted by 10 degrees, so a road that was left level would not pass as
        // banked.
        ground.Transform.Rotation = Quaternion.Euler(0, 0, 10);
        var slope = ground.Transform.Up;

        // Two nodes on one line of sight, with the control points of the edge between them on it too.
        var picks = Chain(default, new(0.2f, 0, 50), new(20, 0, 50));
        // At x 1000 this graph is far off the ground box, which reaches about 200 from its middle,
        // so there is nothing to bank it on.
        picks.Transform.Position = new Vector3(1000, 0, 0);
        picks.Init();
        var sight = new Ray(new Vector3(1000, 0, -10), Vector3.Forward);
        game.Frames(1);

        // The second argument of Select is the index of the node picked before, with -1 for none.
        // Nodes 0 and 1 are both close to the line of sight: from -1 the pick is node 1, and from
        // 1 it goes round to node 0. The probe at (1000.06, 0, 15) lies 0.3 of the way along the
        // first edge, where its first control point is.
        AllHold(
            ("widths follow the graph's", Widened),
            ("a tangent node gets one heading for both edges", Smoothed),
            ("the ends are banked to the ground below them", BankedToTheGround),
            ("an end with nothing to bank it on is named", UnbankedNamed),
            ("markers replace the children, one at each node", Marked),
            ("a pick starts after the first node and takes the end control of an edge on the line", () =>
                picks.Select(sight, -1) is { control: 1 } pick && pick.node == picks.Nodes[1] && pick.edge == picks.Edges[0]),
            ("the next pick goes round to the node before", () => picks.Select(sight, 1).node == picks.Nodes[0]),
            ("a miss keeps the node picked before, infinitely far", () =>
                picks.Select(new Ray(new Vector3(1010, 0, -10), Vector3.Forward), 2) is { nodeDistance: float.PositiveInfinity, control: -1 } miss
                && miss.node == picks.Nodes[2]),
            ("a control point nearer than any node is taken alone", () =>
                picks.GetClosestNodeOrControl(new Vector3(1000.06f, 0, 15)) is { node: null, control: 0 } near && near.edge == picks.Edges[0]),
            ("a node nearer than any control point is kept", () => picks.GetClosestNodeOrControl(new Vector3(1000, 0, 1)).node == picks.Nodes[0]),
            ("the older search finds the same closest point", OlderSearchAgrees));

        bool Widened()
        {
            road.Width = 12;
            road.SetWidths();
            return road.Edges.All(edge => (edge.Width1, edge.Width2) == (12, 12));
        }

        bool Smoothed()
        {
            road.FixTangents();
            var (arriving, leaving) = (road.Edges[0], road.Edges[1]);
            // The edges head along z and along x, so the shared heading is halfway between them,
            // with equal x and z. Both edges must have the same tangent at the node, or the road
            // would have a kink there.
            return Near(arriving.Tangent2, new Vector3(15, 0, 15)) && Near(leaving.Tangent1, new Vector3(15, 0, 15));
        }

        bool BankedToTheGround()
        {
            road.AlighToRoad();
            return road.Edges.All(edge => Banked(edge.localRot1) && Banked(edge.localRot2));

            // As near the slope as an up can be that stands square to the road's heading.
            bool Banked(Quaternion frame)
            {
                var rotation = road.GetWorldRotation(frame);
                var forward = rotation * Vector3.Forward;
                // Taking off the part of the slope's up that lies along the heading leaves the
                // part square to it. Where the road runs along z nothing is taken off and the full
                // tilt stays. Where it runs along x the whole tilt goes and up is straight up.
                return Near(rotation * Vector3.Up, (slope - forward * Vector3.Dot(slope, forward)).Normalized, 0.001f);
            }
        }

        bool UnbankedNamed()
        {
            picks.AlighToRoad();
            return game.Logged(LogLevel.Error).Contains("Align road : Unable to find point for edge 1 (1->2), at node 2 be sure there is collider");
        }

        bool Marked()
        {
            // This child must be gone afterwards, since the names found have to be exactly those
            // of the three markers.
            picks.Entity.Child("Old marker");
            picks.CreateNodeMarkers();
            var markers = Utils.GetChildren(picks.Transform);
            return markers.Select(child => child.Entity.Name).SequenceEqual(["node 0", "node 1", "node 2"])
                && markers.Zip(picks.Nodes).All(pair => Near(pair.First.Position, picks.GetWorldPos(pair.Second)));
        }

        bool OlderSearchAgrees()
        {
            var straight = Chain(default, new(0, 0, 100));
            // The point is 3 to the side of a straight edge, so the squared distance is 9.
            return Math.Abs(straight.SqrDistOld(straight.Edges[0], new Vector3(3, 0, 40)) - 9) < 0.01f;
        }
    });

    [Fact]
    public void PiecesAreCentredOnTheirPivotAndRelitAndTheRoadFollowsChanges() => Sandbox.Engine(game =>
    {
        var tile = new Entity("Tile") { Active = false }.Add<GraphSegment>();
        // One triangle, 4 long in z, which is the length that decides how many pieces fit on an
        // edge.
        var holder = tile.Entity.Add(new MeshRenderer { Mesh = new Mesh { Positions = [new(0, 0, 0), new(0, 0, 4), new(2, 0, 4)], Triangles = [0, 1, 2] } });
        tile.Setup();
        var road = Chain(default, new(0, 0, 10));
        var tiled = new Entity("Tiled").Add(new GraphSegmentGenerator { Segment = tile, path = road, Edges = [] });
        var side = Chain(new(-1, 0, 0), new(1, 0, 0));
        var swept = new Entity("Swept").Add(new GraphMesh { path = Chain(default, new(0, 0, 10)), sideShape = side, SegmentLength = 4, SideSegmentLength = 1, Show = true });
        game.Frames(1);

        AllHold(
            ("the pivot is taken out of the piece's meshes", PivotTakenOut),
            ("the piece's normals are made again from its faces", PieceRelit),
            ("the swept road's normals are made again from its faces", SweptRelit),
            ("all edges are listed to be tiled", AllEdgesListed),
            ("a changed edge is tiled again once changes are followed", ChangeFollowed));

        bool PivotTakenOut()
        {
            tile.Pivot = new Vector3(1, 0, 2);
            // The message is put together before the call, because FixPivot sets the pivot back to
            // zero.
            string told = $"Mesh fixed : {-tile.Pivot}";
            tile.FixPivot();
            return tile.Pivot == Vector3.Zero && holder.Mesh!.Positions.SequenceEqual([new(-2, 0, -2), new(-2, 0, 2), new(0, 0, 2)])
                && game.Logged(LogLevel.Info).Contains(told);
        }

        bool PieceRelit()
        {
            // The normals are cleared to zero length first, so finding unit length afterwards
            // shows that they were really made again.
            holder.Mesh!.Normals = [default, default, default];
            tile.CalculateNormals();
            return holder.Mesh.Normals.All(normal => Math.Abs(normal.Length() - 1) < 1e-4f);
        }

        bool SweptRelit()
        {
            var pieces = swept.GetAllInChildren<MeshRenderer>();
            pieces.ForEach(piece => piece.Mesh!.Normals = new Vector3[piece.Mesh.Positions.Length]);
            swept.RecalculateNormals();
            // All is true for an empty list, so the count makes sure that the road was swept into
            // pieces at all.
            return pieces.Count > 0 && pieces.All(piece => piece.Mesh!.Normals.All(normal => Math.Abs(normal.Length() - 1) < 1e-4f));
        }

        bool AllEdgesListed()
        {
            tiled.applyToAllEdges();
            // The list started empty and the road has a single edge, with index 0.
            return tiled.Edges.SequenceEqual([0]);
        }

        bool ChangeFollowed()
        {
            // Following has to be switched on before the change is announced. The edge grows from
            // 10 to 20, and pieces of length 4 then fit five times. Init comes before
            // FireOnChanged, so listeners find the graph already worked out for the new position.
            tiled.ToggleRefresh();
            road.Nodes[1].LocalPosition = new Vector3(0, 0, 20);
            road.Init();
            road.FireOnChanged(road.Edges[0]);
            return tiled.segments.Count == 5;
        }
    });

    [Fact]
    public void TheLightingTableFindsTheRaceAndHearsTunnelsInLongBrightSections() => Sandbox.Engine(game =>
    {
        var track = Loop();
        // The loop is made ten times larger, and Init then works the track out again at that size.
        track.Transform.LocalScale = new Vector3(10);
        track.Init();
        var lights = new Entity("Lights").Add(new LightingPath
        {
            ranges =
            [
                new() { at = 0 },
                new() { at = 0.25f, Intensity = 5 },
                new() { at = 0.3f, color = Color.White.WithAlpha(0) },
                new() { at = 0.5f },
                new() { at = 0.6f },
            ],
        });
        game.Frames(1);

        AllHold(
            ("a section stands nowhere until the race is found, then where the race reaches its progress", SectionPlaced),
            ("long bright sections sound like tunnels, dim ones like columns, dark ones like nothing", SoundsPopulated));

        bool SectionPlaced()
        {
            // This has to be read before init finds the race, because afterwards the section has a
            // real place. Section 3 starts at 0.5, so it is compared with the race path at half
            // its length.
            bool nowhere = lights.GetPosition(3) == Vector3.Zero;
            lights.init();
            return nowhere && Near(lights.GetPosition(3), GraphPath.GetRacePath(track)!.GetWorldPose(0.5f).Position);
        }

        bool SoundsPopulated()
        {
            lights.PopulateSoundsForTunnels();
            // A section runs from its own start to that of the next. The first covers a quarter of
            // the lap and is a Tunnel, the second has its intensity lowered to 5 and is a Column,
            // and the third has a colour of alpha 0 and is silent. The fourth has the same light
            // as the first but covers just a tenth, which makes it a Column. The last has no
            // section after it and stays silent.
            return lights.ranges.Select(range => range.soundEffect).SequenceEqual(
                [LightingPath.SoundEffect.Tunnel, LightingPath.SoundEffect.Column, LightingPath.SoundEffect.none, LightingPath.SoundEffect.Column, LightingPath.SoundEffect.none]);
        }
    });

    [Fact]
    public void PadsAndItemsAreLaidOnTheRoad() => Sandbox.Engine(game =>
    {
        var ground = At("Ground", new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(400, 1, 400) });
        ground.Transform.Rotation = Quaternion.Euler(10, 0, 0);
        var pad = At("Pad", new Vector3(0, 40, 0)).Add(new TurboPad { roadLayers = LayerMask.All });
        var track = Loop();
        var item = At("Item", new Vector3(3, 20, 50)).Add<NitroItem>();
        game.Frames(1);

        AllHold(
            ("a pad stands over the ground below it, turned to it", PadStandsOnTheGround),
            ("an item lies on the road below it, turned as the road is", ItemLiesOnTheRoad));

        bool PadStandsOnTheGround()
        {
            pad.Align();
            var up = ground.Transform.Up;
            // The height of the tilted top face straight above or below the world's origin, where
            // the pad hangs. The point half a unit along up from the box's centre lies on that
            // face, and dividing by up.Y turns the distance along the normal into a height, here
            // about 0.008. The pad then stands 6 above it, measured along the normal.
            float surface = Vector3.Dot(ground.Transform.Position + up * 0.5f, up) / up.Y;
            return Near(pad.Transform.Up, up) && Near(pad.Transform.Position, new Vector3(0, surface, 0) + up * 6);
        }

        bool ItemLiesOnTheRoad()
        {
            item.Align();
            var road = new Graph.EdgePoint();
            track.Raycast(new Vector3(3, 20, 50), Vector3.Down, out _, road);
            // At z 50 the tilted ground is nearly 9 away from level, so a height of 0 can come
            // only from the road. A rotation and its negative are the same turn, which is why the
            // dot product is taken without its sign.
            return Near(item.Transform.Position, new Vector3(3, 0, 50)) && Math.Abs(Quaternion.Dot(item.Transform.Rotation, road.Rotation)) > 0.9999f;
        }
    });

    [Fact]
    public void AWormholeIsLaidBareLengthenedAndMeasured() => Sandbox.Engine(game =>
    {
        // Two roads with a gap between them: the wormhole leads from the end of the first to the start of the second.
        var track = Chain(default, new(0, 0, 100));
        // These become nodes 2 and 3, joined by edge 1, while the first road has nodes 0 and 1 and
        // edge 0.
        track.AddEdge(track.AddPoint(new Vector3(0, 0, 400)), track.AddPoint(new Vector3(0, 0, 500)));
        track.Init();
        // The box is 1 thick around y -2.5, so its top is at -2, which is the distance told for
        // both ends.
        At("Ground", new Vector3(0, -2.5f, 250)).Add(new BoxCollider { Size = new Vector3(200, 1, 800) });
        var hole = track.Entity.Child("Wormhole").Add(new Teleport { from = 1, to = 2, length = 50 });
        game.Frames(1);

        AllHold(
            ("a bare jump leads from the start of the last edge to the end of the next, with no effect", BareJump),
            ("the ground below both ends is told", GroundIsTold),
            ("both loose ends are lengthened, and the wormhole moves to the new ones", EndsAreLengthened));

        bool BareJump()
        {
            hole.GenerateInstantTeleport();
            // The entrance is 20 before node 0, which is at z 0, and the exit is 20 past node 3,
            // at z 500.
            return Near(hole.Transform.Position, new Vector3(0, 0, -20)) && Near(hole.Exit.Position, new Vector3(0, 0, 520))
                && hole.Get<SphereCollider>() is { IsTrigger: true, Radius: Teleport.Radius } && hole.GetInChildren<TeleportEffect>() is null;
        }

        bool GroundIsTold()
        {
            hole.PrintDistances();
            var told = game.Logged(LogLevel.Info);
            return told.Contains("distance 1 : 2") && told.Contains("distance 2 : 2");
        }

        bool EndsAreLengthened()
        {
            hole.Extend();
            // Node 4 is new and lies the wormhole's length of 50 past node 1, and node 5 is new
            // and lies 100 before node 2. The wormhole now leads from 4 to 5. The new edges run
            // from 1 to 4 and from 5 to 2, so both roads keep their direction.
            return (hole.from, hole.to, track.Edges.Count) == (4, 5, 4)
                && Near(track.Nodes[4].LocalPosition, new Vector3(0, 0, 150)) && Near(track.Nodes[5].LocalPosition, new Vector3(0, 0, 300))
                && track.Edges[2] is { From: 1, To: 4 } && track.Edges[3] is { From: 5, To: 2 };
        }
    });

    private static Entity At(string name, Vector3 position)
    {
        var entity = new Entity(name);
        entity.Transform.Position = position;
        return entity;
    }
}
