namespace Lumarra.Engine;

// These hooks reach the enabled components on a collider's entity and on its body's, after each physics step.
// When a collider is switched off or destroyed in mid-touch, only the other side hears the exit.
public abstract partial class Component
{
    /// <summary>A trigger and another collider, at least one of them on a body, have come to overlap.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every further step of the overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A dynamic body and another solid collider have come to touch.</summary>
    protected virtual void OnContactEnter(in Contact contact) { }

    /// <summary>Every further step of the contact.</summary>
    protected virtual void OnContactStay(in Contact contact) { }

    protected virtual void OnContactExit(in Contact contact) { }

    internal void RaiseTouch(Hook hook, in Contact contact)
    {
        try
        {
            switch (hook)
            {
                case Hook.TriggerEnter: OnTriggerEnter(contact.Other); break;
                case Hook.TriggerStay: OnTriggerStay(contact.Other); break;
                case Hook.TriggerExit: OnTriggerExit(contact.Other); break;
                case Hook.ContactEnter: OnContactEnter(contact); break;
                case Hook.ContactStay: OnContactStay(contact); break;
                case Hook.ContactExit: OnContactExit(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
