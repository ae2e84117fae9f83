namespace Lumarra;

/// <summary>Holds a renderer's bounds for whoever inspects them; it draws nothing in the game.</summary>
public sealed class DebugRenderBounds : Component
{
    public Vector3 boundCenter;
    public Vector3 boundSize;
    public float boundLength;
    public Renderer? renderer;
}
