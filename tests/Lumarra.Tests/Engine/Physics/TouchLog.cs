/*
 * Records touch hooks as words, in the order heard, so that a test can compare a whole history
 * with one string such as "enter stay exit".
 */
namespace Lumarra.Tests;

/// <summary>Writes down the touch hooks that it gets, with a run of stays as one.</summary>
internal sealed class TouchLog : Component
{
    private readonly List<string> heard = [];

    public string Heard => string.Join(' ', heard);

    public Contact First { get; private set; }

    public Contact Last { get; private set; }

    protected override void OnTriggerEnter(Collider other) => heard.Add("enter");

    protected override void OnTriggerStay(Collider other) => Stay();

    protected override void OnTriggerExit(Collider other) => heard.Add("exit");

    protected override void OnContactEnter(in Contact contact)
    {
        // Each new enter overwrites this, just as each stay overwrites `Last`.
        First = contact;
        heard.Add("enter");
    }

    protected override void OnContactStay(in Contact contact)
    {
        Last = contact;
        Stay();
    }

    protected override void OnContactExit(in Contact contact) => heard.Add("exit");

    private void Stay()
    {
        // Without this, the text would depend on how many steps a touch lasts.
        if (heard.LastOrDefault() != "stay")
        {
            heard.Add("stay");
        }
    }
}
