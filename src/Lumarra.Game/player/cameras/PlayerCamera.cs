namespace Lumarra;

/// <summary>Tells the orbit camera how high above a robot body's origin to pivot.</summary>
public sealed class PlayerCamera : Component
{
    public float PlayerHeight = 1.5f;
}
