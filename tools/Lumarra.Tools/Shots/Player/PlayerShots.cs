/*
 * Plays one continuous run through the fair and takes the screen at chosen moments, so each
 * picture depends on where the steps before it left the player. Short waits catch an effect while
 * it is still under way, and longer ones let it end before the next step begins.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The fair as the player sees it while driving, teleporting, wading, falling into deep water and flying.</summary>
public sealed class PlayerShots : IShotGroup
{
    public string Name => "player";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        var player = PlayerController.Instance!;
        photographer.Take("start");

        game.WalkTo(Spots.InsideGate.Position).TurnCameraTo(Vector3.Zero).Hold(2, Key.W, Key.Shift);
        photographer.Take("sprint");

        // Projects a point 40 ahead of the player, along the world's forward axis, to find the
        // place on the screen to point at.
        var ahead = player.Camera!.WorldToScreen(player.Transform.Position + Vector3.Forward * 40).XY;
        game.PointAt(ahead).SetButton(true, PointerButton.Secondary).SetButton(false, PointerButton.Secondary).Seconds(0.4f);
        photographer.Take("teleport");

        // Gives the teleport just begun time to finish before the player is moved again.
        game.Seconds(1);
        var canal = Spot.Polar(157, FairPlan.Canal.Inner + 1.5f, 75);
        player.Teleport(canal.Position, canal.Rotation, showEffect: true);
        game.Seconds(0.25f);
        photographer.Take("arrival");
        game.Seconds(1).Hold(1, Key.W);
        photographer.Take("wading");

        var lake = Lake.MiddleOf(FairPlan.EastLake);
        // Stands 24 from the lake's middle and faces it, ready for the drive into deep water.
        game.WalkTo(lake + FairPlan.EastLake.Forward * 24).TurnCameraTo(lake).Seconds(0.5f);
        photographer.Take("deep-water-buoys");
        game.DriveIntoDeepWater().Seconds(0.15f);
        photographer.Take("deep-water-plunge");
        // The screen has faded on the way ashore; the picture waits until the fade is gone, for up
        // to 3 seconds.
        game.Until(() => CameraFade.Alpha == 0, 3);
        photographer.Take("deep-water-ashore");

        player.SwitchRobot("Fly 1");
        game.WalkTo(Pavilions.Wings.Arrival.Position).TurnCameraTo(Vector3.Zero, pitch: 30).Hold(1.5f, Key.W).TurnCameraTo(Vector3.Zero);
        photographer.Take("flying");
    }
}
