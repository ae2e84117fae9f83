/*
 * Takes one ride on the big wheel, from walking up to it to being back in control of the robot.
 * The steps build on each other: the ride button has to appear before E is pressed, and ride.Pan
 * is null until the ride has begun. Escape then ends it and must restore the HUD and the button.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

public sealed class WheelRideJourneys
{
    [Fact]
    public void TheCameraRidesTheLowestCabinOverTheFairAndTheBackKeyBringsItDown() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(VexaScenario.Stage.CollectCrystals).Seconds(1);
        var foot = Find.Named("Big wheel")!.Transform.FindChild("Ride")!;
        var ride = foot.Entity.Require<WheelRide>();
        var hud = Find.Named("HUD")!;
        // Twelve units in front of the foot is too far for the button, so the check below sees it
        // hidden before the approach.
        PlayerController.Instance!.Teleport(foot.Position + foot.Forward * 12 - Vector3.Up * 2, Quaternion.Look(-foot.Forward));
        game.Seconds(0.5f);
        Assert.False(ride.rideButton.ActiveInTree);

        game.WalkTo(foot.Position - Vector3.Up * 2, within: 2, until: () => ride.rideButton.ActiveInTree).Seconds(0.5f);
        Assert.True(ride.rideButton.ActiveInTree);
        // Chosen before the key press, because the wheel turns and another seat may be the lowest
        // once the flight is over.
        var lowest = ride.eyes.MinBy(eye => eye.Position.Y)!;
        game.Press(Key.E).Until(() => ride.Pan is not null, seconds: 4);

        // The flight ends in the cabin; from then on only the cabin's turning moves the camera.
        var view = ride.Pan!.Transform;
        Assert.Same(lowest, ride.Pan.target);
        Assert.Same(view.Entity.Get<Camera>(), Camera.Main);
        Assert.True(ride.rideScreen.ActiveInTree);
        Assert.Equal(0, hud.Require<UiGroup>().Alpha);
        Assert.False(ride.rideButton.ActiveInTree);
        float start = view.Position.Y;
        game.Seconds(20);
        Assert.True(view.Position.Y > start + 8, $"The camera rose from {start} to {view.Position.Y} only");
        Assert.True(Vector3.Distance(view.Position, lowest.Position) < 0.5f, $"The camera is {Vector3.Distance(view.Position, lowest.Position)} m from its seat");
        var sight = Vector3.Normalize(lowest.Parent!.Position - view.Position);
        // A dot product above 0.999 lets the view stray by about 2.5 degrees from the line to the
        // seat's parent.
        Assert.True(Vector3.Dot(view.Forward, sight) > 0.999f, "The camera does not look where the rider looks");

        // English comes last, so the rest of the test runs in it.
        foreach (var language in "AR UR HI RU ES ZH FR EN".Split().Select(Enum.Parse<LanguageCode>))
        {
            Profile.CurrentLanguageCode = language;
            GenericCallBack.OnLanguageChanged?.Invoke(language);
            game.Frames(5).CheckLayout();
        }

        game.Press(Key.Escape).Until(() => Driver.IsInControl, seconds: 4).Seconds(0.5f);
        Assert.False(view.Entity.Exists);
        Assert.False(ride.rideScreen.ActiveInTree);
        Assert.Equal(1, hud.Require<UiGroup>().Alpha);
        Assert.False(GenericCallBack.GamePaused);
        Assert.True(ride.rideButton.ActiveInTree);
    });
}
