namespace Lumarra.Engine;

/// <summary>The pointer as a handler sees it. Positions are window pixels. The one instance is reused, so do not keep it.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel in this frame; positive away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The frontmost thing under the pointer.</summary>
    public PointerHit? Hit { get; internal set; }

    /// <summary>The entity being dragged, or just dropped.</summary>
    public Entity? Dragged { get; internal set; }
}
