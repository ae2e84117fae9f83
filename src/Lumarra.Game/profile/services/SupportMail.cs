namespace Lumarra;

/// <summary>A prepared mail to the game's support address.</summary>
public static class SupportMail
{
    /// <param name="noMailText">Shown, followed by the address, where no mail can be sent.</param>
    public static void Compose(string subject, string request, string noMailText)
    {
        if (!PhoneServices.Mail.CanSendMail)
        {
            ServerAlerts.Show(Localization.GetString(noMailText, nameof(SupportMail)) + " " + ConfigFile.SupportEmail);
            return;
        }

        string body = $"Hi Zaruna Vigilor\nI am an Vexa Fest player with user id {Profile.Id}\n{request}\nThank you.";
        PhoneServices.Mail.Compose(ConfigFile.SupportEmail, subject, body,
            code => Log.Info($"MailComposer was closed. Result Code: {code}"));
    }
}
