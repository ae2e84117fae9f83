namespace ZV.Race;

/// <summary>What the player asks of the ship: by keys, or on a phone by the buttons on the screen.</summary>
public static class ShipInput
{
    /// <summary>Held, it fires; tapped twice, it dashes.</summary>
    public const Key FireKey = Key.Space;
    public const Key JumpKey = Key.Shift;
    public const Key HopLeftKey = Key.Q;
    public const Key HopRightKey = Key.E;

    public static float Steering => GameManager.IsMobile ? LeftTurn.Volume + RightTurn.Volume : Input.Steering.X;

    /// <summary>For a ship that does not accelerate by itself. The brake button is then its throttle.</summary>
    public static float Throttle => Brake.On ? 1 : Input.Steering.Y;

    public static bool IsBraking => GameManager.IsMobile ? Brake.On : Input.RawSteering.Y < 0;

    public static bool IsFiring => GameManager.IsPlaying && (GameManager.IsMobile ? Fire.On : Input.Held(FireKey));
}
