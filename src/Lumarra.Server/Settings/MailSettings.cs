namespace Lumarra.Server;

public sealed class MailSettings
{
    /// <summary>The environment variable that holds the relay's password, which thus stays out of the settings file.</summary>
    public const string PasswordVariable = "LUMARRA_SMTP_PASSWORD";

    public string From { get; set; } = "no-reply@vexafest.example";

    /// <summary>When empty, mail is left in the outbox folder.</summary>
    public string SmtpHost { get; set; } = "";

    public int SmtpPort { get; set; } = 587;

    public string SmtpUser { get; set; } = "";

    public bool SmtpTls { get; set; } = true;
}
