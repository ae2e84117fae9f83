using System.Net;
using System.Net.Mail;

namespace Lumarra.Server;

/// <summary>Sends mail through the SMTP relay of the settings, or else leaves it as files in the outbox folder.</summary>
internal sealed class Mailer(MailSettings settings, string outboxFolder)
{
    private const int TimeoutMs = 20_000;

    public string OutboxFolder => outboxFolder;

    /// <exception cref="SmtpException">The relay did not take the mail.</exception>
    public void Send(string to, string subject, string body)
    {
        if (settings.SmtpHost.Length == 0)
        {
            LeaveInOutbox(to, subject, body);
            return;
        }

        using var relay = new SmtpClient(settings.SmtpHost, settings.SmtpPort) { EnableSsl = settings.SmtpTls, Timeout = TimeoutMs };
        if (settings.SmtpUser.Length > 0)
        {
            relay.Credentials = new NetworkCredential(settings.SmtpUser, Environment.GetEnvironmentVariable(MailSettings.PasswordVariable));
        }

        relay.Send(settings.From, to, subject, body);
    }

    // Plain text, so that any editor shows the PIN; the names sort by time.
    private void LeaveInOutbox(string to, string subject, string body)
    {
        DateTime now = DateTime.UtcNow;
        PrivateFiles.CreateFolder(outboxFolder);
        PrivateFiles.Write(Path.Combine(outboxFolder, $"{now:yyyyMMdd-HHmmss-fffffff}.eml"), $"""
            From: {settings.From}
            To: {to}
            Date: {now:R}
            Subject: {subject}
            Content-Type: text/plain; charset=utf-8

            {body}

            """);
    }
}
