using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>Where the robot used to be lost or stuck: the camera by the Hall of Wings and beside a character, the front gate's right
/// tower and pots, the robot driven into a lamp post, a bench, the gate board's post and a character, the camera behind a gearbox's
/// board and under a tree, a visitor across the camera's line, and the merge board's prompt after a start that was cut short.</summary>
public sealed class SeamShots : IShotGroup
{
    public string Name => "seams";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        GenericNPC.CanTalk = false;
        var player = PlayerController.Instance!;
        var (start, facing) = (player.PlayerTransform!.Position, player.PlayerTransform.Rotation);

        var axis = Pavilions.Wings.Position;
        var outward = Quaternion.Euler(0, 90, 0) * Vector3.Forward;
        player.Teleport(axis + outward * (HallOfWings.WallRadius + 0.7f), Quaternion.Look(Vector3.Cross(Vector3.Up, outward)));
        game.Seconds(0.5f).Hold(1.5f, Key.W, Key.D);
        photographer.Take("hall-of-wings-along");
        game.TurnCameraTo(player.PlayerTransform!.Position + outward * 10, pitch: -10).Seconds(1.5f);
        photographer.Take("hall-of-wings-against-wall");

        var zumi = Find.All<GenericNPC>().First(npc => npc.Entity.Name == "zumi");
        zumi.Enabled = false;
        var away = zumi.Transform.Forward.Flat.Normalized;
        player.Teleport(zumi.Transform.Position + away * 1, Quaternion.Look(away));
        game.TurnCameraTo(player.PlayerTransform.Position + away * 10, pitch: -10).Seconds(1.5f);
        photographer.Take("character-behind-robot");
        zumi.Enabled = true;

        var tower = Spots.FrontGate.At(22, -7, -30);
        player.Teleport(tower.Position, tower.Rotation);
        game.Seconds(0.5f).Hold(1.6f, Key.W);
        photographer.Take("gate-tower-sliding");
        game.Hold(1.2f, Key.W);
        photographer.Take("gate-tower-past");
        photographer.TakeFrom("gate-pots", Spots.FrontGate.Point(14, 9, -16), Spots.FrontGate.Point(12, 0, -2));

        // Driven into what stands along the streets, the robot stops against it, in the camera's sight. It slides round what is
        // round, so the picture is taken as it gets there.
        foreach (string kind in Obstacles.Kinds)
        {
            var (solid, approach) = Obstacles.Nearest(kind, player.PlayerTransform.Position);
            Obstacles.StandBefore(solid, approach);
            game.Seconds(0.5f).Hold(0.9f, Key.W).Seconds(0.3f);
            photographer.Take("against-" + kind.Replace("'s", "").Replace(' ', '-'));
        }

        zumi.Enabled = true;
        var gearbox = game.StandBefore("MechanicalPuzzle1").Entity.FindDescendant("Cabinet shell")!.Transform;
        var side = (gearbox.Position + (gearbox.Right * 3.2f)) with { Y = player.PlayerTransform.Position.Y };
        player.Teleport(side, Quaternion.Look(gearbox.Forward.Flat));
        game.Seconds(0.5f).TurnCameraTo(side + Quaternion.Euler(0, 120, 0) * new Vector3(20, 0, 0), pitch: -20).Seconds(0.5f);
        photographer.Take("gearbox-behind-board");

        var crown = Find.All<SphereCollider>().Where(each => each.Entity.Name == "Crown" && each.Radius > 2)
            .MinBy(each => Vector3.DistanceSquared(each.Transform.Position, side))!;
        var trunk = crown.Transform.Position with { Y = side.Y };
        player.Teleport(trunk + new Vector3(1.2f, 0, 0), Quaternion.Look(Vector3.UnitX));
        game.Seconds(0.5f).TurnCameraTo(trunk + new Vector3(-20, 0, 0), pitch: -55).Seconds(0.5f);
        photographer.Take("under-tree-crown");

        // A visitor held where it stands across the line from the camera to the still robot steps out of the picture.
        player.Teleport(start, facing);
        game.Seconds(1).Until(() => Find.All<CrowdTeleport>().Any(crowd => crowd.currentNPC is { IsLive: true }));
        var visitor = Find.All<CrowdTeleport>().Select(crowd => crowd.currentNPC).OfType<GenericNPC>().First(npc => npc.IsLive);
        visitor.Enabled = false;
        var eye = player.playerCamera!.camera.Transform.Position;
        var across = Vector3.Lerp(eye, player.PlayerTransform.Position, 0.65f) with { Y = player.PlayerTransform.Position.Y };
        for (int frame = 0; frame < 30; frame++)
        {
            visitor.Teleport(across, Quaternion.Look(eye - player.PlayerTransform.Position));
            game.Frames(1);
        }

        photographer.Take("visitor-across");
        visitor.Enabled = true;

        var board = game.StandBefore("Puzzle2048_1");
        var zone = board.Require<Collider>().Bounds;
        player.Teleport(zone.Center with { Y = 0 } + new Vector3(3.5f, 0, -2), Quaternion.Identity);
        game.Until(() => board.playButton.Active, 2).Press(Key.E).Frames(10);
        player.StopInteraction(skipAnim: true);
        game.Until(() => board.playButton.Active && Driver.IsInControl, 2).Seconds(0.5f);
        photographer.Take("merge-board-prompt-back");
        game.Press(Key.E).Until(() => board.IsPlaying && board.trCam.Exists, 10).Seconds(0.5f);
        photographer.Take("merge-board-open");
    }
}
