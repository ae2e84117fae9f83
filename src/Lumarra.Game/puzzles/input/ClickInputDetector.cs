namespace Lumarra;

public sealed class ClickInputDetector : Component
{
    /// <summary>While the pointer is held: its place from the middle of the window, -0.5 to 0.5 on each axis.</summary>
    public Vector2? DetectInputDirection() => Input.Held(PointerButton.Primary) ? Input.Pointer / Screen.Size - new Vector2(0.5f) : null;
}
