namespace Lumarra.Engine;

/// <summary>One key or pointer button. A press and release that arrive together are spread over two frames, so none is missed.</summary>
public struct ButtonState
{
    private bool reported;
    private int changes;

    public bool Held { get; private set; }

    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    internal void Report(bool down)
    {
        changes += down == reported ? 0 : 1;
        reported = down;
    }

    internal void BeginFrame()
    {
        bool change = changes > 0;
        changes -= change ? 1 : 0;
        Held ^= change;
        (Pressed, Released) = (change && Held, change && !Held);
    }
}
