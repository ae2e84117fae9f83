namespace Lumarra;

/// <summary>A bare position record.</summary>
public sealed record Shape
{
    public Vector3 Position;
}
