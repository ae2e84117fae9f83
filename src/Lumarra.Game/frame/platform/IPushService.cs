namespace Lumarra;

/// <summary>A platform's push messaging.</summary>
public interface IPushService
{
    /// <summary>Raised on the main thread with the device's registration token.</summary>
    event Action<string> TokenReceived;

    void Subscribe(string topic);

    void Unsubscribe(string topic);
}
