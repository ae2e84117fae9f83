namespace Lumarra;

/// <summary>The desktop's mail composer: the system's mail program, given the mail as a mailto address.</summary>
internal sealed class MailtoComposer : IMailComposer
{
    public bool CanSendMail => true;

    // The mail program does not say whether the mail went, only whether it was handed the mail.
    public void Compose(string recipient, string subject, string body, Action<string> closed) =>
        closed(App.OpenMail(recipient, subject, body) ? "Opened" : "Failed");
}
