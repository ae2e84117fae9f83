namespace Lumarra;

/// <summary>The alerts that every page which calls the server has in common.</summary>
public static class ServerAlerts
{
    public const string NoConnection = "Please check your internet connection and try again";
    public const string SomethingWentWrong = "Oops! Something went wrong! Please try later";

    /// <summary>The server's refusal after too many tries; the wait goes into it.</summary>
    public const string TooManyTries = "Too many tries. Please wait {0} before trying again";

    public static void Show(string text, Action? onOk = null) => GuiManager.ShowAlert(text, "OK", onOk);

    /// <summary>Says how long to wait, in minutes and seconds, "0:05" or "15:00", which reads alike in every language.</summary>
    public static void ShowWait(int seconds) => GuiManager.ShowAlert(TooManyTries, $"{seconds / 60}:{seconds % 60:00}", "OK");

    /// <summary>Whether a call may start. If not, the player has been told.</summary>
    public static bool RequireConnection()
    {
        bool online = ConfigFile.CheckInternetConnection();
        if (!online)
        {
            Show(NoConnection);
        }

        return online;
    }
}
