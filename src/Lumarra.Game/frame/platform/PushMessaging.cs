namespace Lumarra;

/// <summary>Stores the device's push token and sets its topic by the player's choice, each time a token arrives.</summary>
public sealed class PushMessaging : Component
{
    private const string Topic = "general";

    public static void Init() => Utils.CreatePersistent<PushMessaging>();

    protected override void OnStart() => PhoneServices.Push?.TokenReceived += OnTokenReceived;

    protected override void OnDestroy() => PhoneServices.Push?.TokenReceived -= OnTokenReceived;

    private void OnTokenReceived(string token)
    {
        // The token itself is a credential, and stays out of the log.
        Log.Info("Received Registration Token: ");
        Profile.PushToken = token;
        if (Profile.PushNotification)
        {
            PhoneServices.Push?.Subscribe(Topic);
        }
        else
        {
            PhoneServices.Push?.Unsubscribe(Topic);
        }
    }
}
