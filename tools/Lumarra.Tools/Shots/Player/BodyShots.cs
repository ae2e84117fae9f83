/*
 * Runs through the robot bodies in one game and takes two pictures of each: one at rest from the
 * front and one from behind after a short drive. Portray places the camera relative to the player,
 * so the framing follows wherever the drive has led.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>Every body from the front at rest, and from behind on the move.</summary>
public sealed class BodyShots : IShotGroup
{
    public string Name => "bodies";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        var player = PlayerController.Instance!;
        foreach (var body in RobotBody.All)
        {
            // "Fly 1" becomes "fly-1".
            string name = body.Skill.Replace(' ', '-').ToLowerInvariant();
            player.SwitchRobot(body.Skill);
            // The drive of the body before has moved the player, so each starts again from the
            // same place.
            player.Teleport(Spots.InsideGate.Point(0, 0, 28), Quaternion.Euler(0, 180, 0));
            game.Seconds(0.6f);
            Portray($"{name}-front", new Vector3(1.6f, 1.6f, 3.4f));
            game.Hold(1.1f, Key.W);
            Portray($"{name}-moving", new Vector3(2.2f, 2, -3));
        }

        // The eye is in the player's own space: z of 3.4 is in front, -3 behind.
        void Portray(string name, Vector3 eye) =>
            photographer.TakeFrom(name, player.PlayerTransform!.PointToWorld(eye), player.PlayerTransform!.Position + Vector3.Up * 0.95f, 36);
    }
}
