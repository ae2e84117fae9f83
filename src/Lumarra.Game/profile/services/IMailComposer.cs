namespace Lumarra;

public interface IMailComposer
{
    bool CanSendMail { get; }

    /// <param name="closed">Receives the composer's result code.</param>
    void Compose(string recipient, string subject, string body, Action<string> closed);
}
