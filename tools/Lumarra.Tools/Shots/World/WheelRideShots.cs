/*
 * Takes the player to the big wheel, boards it, and photographs the view at set times during the
 * ride. The pictures depend on one unbroken ride, so a changed wait shifts the later views as
 * well.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>A ride on the big wheel: the offer at its foot, the view from the lowest cabin, and from higher up as the wheel turns, in
/// English and in Arabic.</summary>
public sealed class WheelRideShots : IShotGroup
{
    public string Name => "wheel-ride";

    public void Take(Photographer photographer)
    {
        using var game = Journey.InFair(VexaScenario.Stage.CollectCrystals, options: photographer.Options).Seconds(1);
        var foot = Find.Named("Big wheel")!.Transform.FindChild("Ride")!;
        var ride = foot.Entity.Require<WheelRide>();
        // Puts the player twelve units in front of the foot, two units lower, and facing back
        // towards it.
        PlayerController.Instance!.Teleport(foot.Position + foot.Forward * 12 - Vector3.Up * 2, Quaternion.Look(-foot.Forward));
        // The walk ends once the ride button shows, because the key press below relies on the
        // offer being there.
        game.Seconds(0.5f).WalkTo(foot.Position - Vector3.Up * 2, within: 2, until: () => ride.rideButton.ActiveInTree).Seconds(1);
        game.TurnCameraTo(foot.Position + Vector3.Up * 20, pitch: 20).Seconds(1);
        photographer.Take("offer");

        game.Press(Key.E).Until(() => ride.Pan is not null, seconds: 4).Seconds(1);
        photographer.Take("low");
        game.Seconds(30);
        photographer.Take("rising");
        game.Seconds(40);
        photographer.Take("top");
        Speak(LanguageCode.AR);
        game.Frames(5).CheckLayout();
        photographer.Take("top-ar");
        Speak(LanguageCode.EN);
        game.Press(Key.Escape).Until(() => Driver.IsInControl, seconds: 4).Seconds(0.5f);
        photographer.Take("back");
    }

    /// <summary>
    /// Sets the language and then tells the listeners, so that texts already on the screen can
    /// follow; without listeners the call does nothing. Take calls it again with English before it
    /// leaves the ride.
    /// </summary>
    private static void Speak(LanguageCode language)
    {
        Profile.CurrentLanguageCode = language;
        GenericCallBack.OnLanguageChanged?.Invoke(language);
    }
}
