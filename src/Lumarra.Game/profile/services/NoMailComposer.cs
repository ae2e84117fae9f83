/*
 * Sends nothing, and calls closed with "not available" before Compose returns.
 */
namespace Lumarra;

internal sealed class NoMailComposer : IMailComposer
{
    public bool CanSendMail => false;

    public void Compose(string recipient, string subject, string body, Action<string> closed) => closed("not available");
}
