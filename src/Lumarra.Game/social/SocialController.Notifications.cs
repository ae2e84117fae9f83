namespace Lumarra;

public sealed partial class SocialController : Component
{
    /// <summary>Makes every notification counter count again.</summary>
    public static Action? OnNotification;
}
