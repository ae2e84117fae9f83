using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>Where the robot used to be lost or stuck: the camera by the Hall of Wings and beside a character, the front gate's right
/// tower and pots, and the merge board's prompt after a start that was cut short.</summary>
public sealed class SeamShots : IShotGroup
{
    public string Name => "seams";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        GenericNPC.CanTalk = false;
        var player = PlayerController.Instance!;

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
