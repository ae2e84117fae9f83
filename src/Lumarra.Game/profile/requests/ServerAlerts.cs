namespace Lumarra;

/// <summary>The alerts that every page which calls the server has in common.</summary>
public static class ServerAlerts
{
    public const string NoConnection = "Please check your internet connection and try again";
    public const string SomethingWentWrong = "Oops! Something went wrong! Please try later";

    public static void Show(string text, Action? onOk = null) => GuiManager.ShowAlert(text, "OK", onOk);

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
