/*
 * Watches the sweeper cart on its round in the fair. The test first compares how far a wheel
 * turned with how far it rolled, then waits for the beep and for both lamps to blink.
 */
namespace Lumarra.Tests;

public sealed class SweeperCartJourneys
{
    [Fact]
    public void TheCartsWheelsTurnWithTheWayTheyRollAndOnItsRoundItBeepsAndBothLampsBlink() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var cart = Find.Named("Sweeper cart")!.Transform.FindChild("Cart")!;
        var wheels = cart.Entity.GetAllInChildren<RotateWheelOnDistance>();
        Assert.Equal(4, wheels.Count);
        var wheel = wheels[0].Transform;
        var (from, turned) = (wheel.Position, wheel.LocalRotation);
        game.Frames(30);
        float rolled = RotateWheelOnDistance.ArcToAngle(Vector3.FlatDistance(from, wheel.Position), wheels[0].radius);
        // The expected turn is reckoned from the distance and the wheel's radius. Staying under
        // 170 degrees matters because Quaternion.Angle gives no more than 180, and the lower bound
        // of 60 keeps a standing cart from passing.
        Assert.InRange(rolled, 60, 170);
        Assert.Equal(rolled, Quaternion.Angle(turned, wheel.LocalRotation), 1.5f);

        var (player, sound) = (cart.Entity.Require<ClipPlayer>(), cart.Entity.Require<SoundSource>());
        game.Until(() => player.IsPlayingClip("Cart beep"), seconds: 25);
        Assert.True(sound.IsPlaying, "the cart beeps without a sound");
        var lamps = cart.Entity.GetAllInChildren<ClipPlayer>().Where(lamp => lamp != player).ToList();
        Assert.Equal(2, lamps.Count);
        Assert.All(lamps, lamp => Assert.False(lamp.IsPlaying));
        game.Until(() => lamps.Any(lamp => lamp.IsPlayingClip("Lamp blink")), seconds: 25);
        Assert.All(lamps, lamp => Assert.True(lamp.IsPlayingClip("Lamp blink")));
    });
}
