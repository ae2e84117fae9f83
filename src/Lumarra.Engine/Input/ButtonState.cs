namespace Lumarra.Engine;

/// <summary>One key or pointer button. A press and release that arrive together are spread over two frames, so none is missed.</summary>
public struct ButtonState
{
    private bool reported;
    private int changes;

    public bool Held { get; private set; }

    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    /// <summary>True when this report puts the key down.</summary>
    internal bool Report(bool down)
    {
        bool change = down != reported;
        changes += change ? 1 : 0;
        reported = down;
        return change && down;
    }

    internal void BeginFrame()
    {
        bool change = changes > 0;
        changes -= change ? 1 : 0;
        Held ^= change;
        (Pressed, Released) = (change && Held, change && !Held);
    }
}
