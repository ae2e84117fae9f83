namespace Lumarra.Tools;

public sealed partial class Journey
{
    /// <summary>
    /// What a walk does when a talk or a cut scene takes the robot on the way; it must return with the player in control.
    /// At first it reads and closes whatever holds the player up.
    /// </summary>
    public Action<Journey> WhenWalkInterrupted { get; set; } = game => game.Settle();

    /// <summary>
    /// Drives or flies the robot to a point along a navigation path, by keys and camera drags. It ends within
    /// <paramref name="within"/> metres of the point (or of the nearest ground, if something stands there), as soon as
    /// <paramref name="until"/> holds, or when an interaction begins close to the point. It fails when there is no way.
    /// </summary>
    public Journey WalkTo(Vector3 point, float within = 1, Func<bool>? until = null)
    {
        Until(() => Driver.IsInControl || until?.Invoke() == true, what: "control of the robot");
        new Driver(this, point, within, until).Drive();
        return this;
    }

    public Journey WalkTo(Component target, float within = 2, Func<bool>? until = null) => WalkTo(target.Transform.Position, within, until);

    /// <summary>Drags the camera round until it looks towards a point, with the given pitch (positive is up).</summary>
    public Journey TurnCameraTo(Vector3 point, float pitch = CameraHand.UsualPitch)
    {
        var hand = new CameraHand(this);
        var heading = point - PlayerController.Instance!.Transform.Position;
        Until(() => !Driver.IsInControl || hand.Aim(heading, pitch) < 1, 5, "the camera to turn");
        hand.Release();
        return this;
    }
}
