using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    /// <summary>Raised once when the game closes, after the components' quit hooks and before they are destroyed.</summary>
    public static Signal Quitting { get; } = new();

    /// <summary>Raised last of all, for modules that hold threads, sockets or files.</summary>
    public static Signal Stopped { get; } = new();

    public static IHost Host
    {
        get => field ?? throw new InvalidOperationException("The engine has not been started");
        internal set;
    }

    public static string DataFolder => Host.DataFolder;

    /// <summary>The system the game runs on, as the host says.</summary>
    public static OSPlatform Platform => Host.Platform;

    /// <summary>The system of this machine.</summary>
    public static OSPlatform ThisSystem { get; } =
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OperatingSystem.IsFreeBSD() ? OSPlatform.FreeBSD
        : OSPlatform.Linux;

    /// <summary>Asks the host to close after this frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>True while the game is closing.</summary>
    public static bool IsQuitting { get; internal set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens an http or https address in the browser, and refuses anything else.</summary>
    public static bool OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Host.OpenUrl(uri);
            return true;
        }

        Log.Warning($"Not a web address: {address}");
        return false;
    }

    /// <summary>Opens a prepared mail in the system's mail program, and refuses a recipient that is not a plain address.</summary>
    public static bool OpenMail(string recipient, string subject, string body)
    {
        if (!System.Net.Mail.MailAddress.TryCreate(recipient, out var parsed) || parsed.Address != recipient || recipient.IndexOfAny(['?', '&', '#', '%']) >= 0)
        {
            Log.Warning($"Not a mail address: {recipient}");
            return false;
        }

        Host.OpenUrl(new Uri($"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}"));
        return true;
    }
}
