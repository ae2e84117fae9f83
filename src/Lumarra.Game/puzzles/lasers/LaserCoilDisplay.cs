/*
 * Remembers four flags and announces their changes through signals. The public On methods go
 * through Switch, which stores a flag and raises its signal. Loading clears everything through
 * OnReset, reads the flags, and a moment later AfterLoad raises the signals of those that are set.
 */
namespace Lumarra;

/// <summary>The four switches of the coil installation, which saves remember.</summary>
public sealed class LaserCoilDisplay : SavedComponent
{
    public Signal resetEvent = new();
    public Signal openDoorEvent = new();
    public Signal connectLeftEvent = new();
    public Signal disconnectLeftEvent = new();
    public Signal connectRightEvent = new();
    public Signal disconnectRightEvent = new();
    public Signal connectMiddleEvent = new();
    public Signal disconnectMiddleEvent = new();

    /// <summary>
    /// No method switches this one off alone; it goes back to false with OnReset or a loaded
    /// record.
    /// </summary>
    private bool openDoor;
    private bool connectLeft;
    private bool connectRight;
    private bool connectMiddle;

    public void OnOpenDoor() => Switch(ref openDoor, true, openDoorEvent);

    public void OnConnectLeft() => Switch(ref connectLeft, true, connectLeftEvent);

    public void OnDisconnectLeft() => Switch(ref connectLeft, false, disconnectLeftEvent);

    public void OnConnectRight() => Switch(ref connectRight, true, connectRightEvent);

    public void OnDisconnectRight() => Switch(ref connectRight, false, disconnectRightEvent);

    public void OnConnectMiddle() => Switch(ref connectMiddle, true, connectMiddleEvent);

    public void OnDisconnectMiddle() => Switch(ref connectMiddle, false, disconnectMiddleEvent);

    public void OnReset()
    {
        // A replay still waiting from a load would otherwise run after the reset.
        CancelCalls(AfterLoad);
        openDoor = connectLeft = connectRight = connectMiddle = false;
        resetEvent.Raise();
    }

    /// <summary>
    /// Only flags that are on are announced. The disconnect signals stay silent, because the
    /// resetEvent raised during the load stands for the off state.
    /// </summary>
    public void AfterLoad()
    {
        (openDoor ? openDoorEvent : null)?.Raise();
        (connectLeft ? connectLeftEvent : null)?.Raise();
        (connectRight ? connectRightEvent : null)?.Raise();
        (connectMiddle ? connectMiddleEvent : null)?.Raise();
    }

    protected override string RefusalLog => "Unsupported version: {0}";

    // The flags of this session must not outlive a record that could not be read.
    protected override void OnRefused() => OnReset();

    /// <summary>
    /// The order must match Read, since the four booleans carry no names.
    /// </summary>
    protected override void Write(BinaryWriter writer) => Array.ForEach([openDoor, connectLeft, connectRight, connectMiddle], writer.Write);

    protected override void Read(BinaryReader reader, int version)
    {
        // Comes before the flags are read, because it clears them and cancels an earlier replay.
        OnReset();
        (openDoor, connectLeft, connectRight, connectMiddle) =
            (reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean());

        // Late, so that the story has been reset before it hears of the door.
        CallAfter(0.1f, AfterLoad);
    }

    private static void Switch(ref bool flag, bool on, Signal signal)
    {
        // The flag is set first, so a save made by a listener holds the new value. The signal is
        // raised even when the flag does not change.
        flag = on;
        signal.Raise();
    }
}
