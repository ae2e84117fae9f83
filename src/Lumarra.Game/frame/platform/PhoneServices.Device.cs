namespace Lumarra;

public static partial class PhoneServices
{
    public static IShareSheet Share { get; set; } = new NoShareSheet();

    /// <summary>None on the desktop.</summary>
    public static IPushService? Push { get; set; }

    /// <summary>Makes the device vibrate. None on the desktop.</summary>
    public static Action? Vibrator { get; set; }
}
