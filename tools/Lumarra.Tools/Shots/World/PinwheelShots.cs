using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The pinwheel corner of the entrance square: at rest, with the hint of a guided game, and with its fountain playing.</summary>
public sealed class PinwheelShots : IShotGroup
{
    public string Name => "pinwheels";

    public void Take(Photographer photographer)
    {
        using var game = Journey.InFair(VexaScenario.Stage.CollectCrystals, options: photographer.Options);
        var place = PinwheelCorner.Place;
        PlayerController.Instance!.Teleport(place.Point(0, 0, -7), place.At(0, -7).Rotation);
        game.Seconds(1).TurnCameraTo(place.Position + Vector3.Up * 2).Seconds(1);
        var (eye, target) = (place.Point(1.5f, 2.4f, -7.5f), place.Point(0, 1.6f, 1));
        photographer.TakeFrom("rest", eye, target);

        var wheels = Enumerable.Range(1, 3).Select(i => Find.Named("Pinwheel corner")!.Transform.FindChild($"Pinwheel {i}/Wheel")!).ToList();
        Spin(0).Seconds(0.5f);
        photographer.Take("hint");
        Spin(1);
        Spin(2).Seconds(2.2f);
        photographer.TakeFrom("show", eye, target);
        photographer.TakeFrom("show-close", place.Point(0.5f, 1.9f, -3.2f), place.Point(0, 1.6f, 0));

        // By night, with the fireflies that gather round the robot.
        Find.First<DayCycle>()!.Hour = 22;
        game.Seconds(4);
        photographer.Take("night");

        Journey Spin(int wheel) => game.ClickAt(Camera.Main!.WorldToScreen(wheels[wheel].Position).XY).Frames(2);
    }
}
