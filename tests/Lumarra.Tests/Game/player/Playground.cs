namespace Lumarra.Tests;

/// <summary>The player's rig and a robot at the origin of a bare floor, facing +z.</summary>
internal static class Playground
{
    public static PlayerController Player => PlayerController.Instance!;

    public static Vector3 Position => Player.PlayerTransform!.Position;

    public static void Enter(Journey game, string? skill = "Single Wheel")
    {
        Props.Ground().Entity.Tag = PlayerShortTeleport.GroundTag;
        Construction.Build(() => Content.PlayerRig.Build(new Entity("World"), Vector3.Zero, Quaternion.Identity));
        if (skill is not null)
        {
            Player.SwitchRobot(skill);
        }

        game.Frames(5);
    }

    /// <summary>Drives off again from a standstill at a pose.</summary>
    public static void DriveFrom(Journey game, Vector3 position, float yaw, float seconds)
    {
        game.Seconds(0.5f);
        Player.Teleport(position, Quaternion.Euler(0, yaw, 0));
        game.Hold(seconds, Key.W);
    }
}
