namespace Lumarra;

/// <summary>Services that only a phone has. On the desktop each answers that it is not available, and its buttons are hidden; mail goes to the system's mail program.</summary>
public static partial class PhoneServices
{
    public static IGameServices Games { get; set; } = new NoGameServices();

    public static ISocialNetwork Social { get; set; } = new NoSocialNetwork();

    public static IAppleSignIn Apple { get; set; } = new NoAppleSignIn();

    public static IMailComposer Mail { get; set; } = new MailtoComposer();

    public static IAdvertisingId AdvertisingId { get; set; } = new NoAdvertisingId();
}
