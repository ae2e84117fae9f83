namespace Lumarra;

/// <summary>The names by which the game drives a robot body's animator.</summary>
public static class RobotAnimation
{
    /// <summary>The state for standing and moving, which blends by <see cref="Speed"/>.</summary>
    public const string Idle = "Idle";

    public const string CameraOut = "CameraOut";
    public const string UseTool = "UseTool";

    /// <summary>0 standing, 1 running, 2 sprinting.</summary>
    public const string Speed = "Speed";

    public const string SpeedFactor = "SpeedFactor";
    public const string Horizontal = "H";
    public const string Vertical = "V";
    public const string Grounded = "Grounded";
    public const string Fly = "Fly";

    /// <summary>The child that is shown while a tool animation plays.</summary>
    public const string ToolEffect = "UsetoolEffect";
}
