/*
 * Turns the touches noted during a physics step into enter, stay and exit hooks. NoteOverlap and
 * NoteContact feed Note, which keeps one entry per pair of collider ids; Report then compares each
 * entry with earlier steps, raises the hooks and readies the entries for the next step. The
 * dictionary holds each pair's index in the list, so the two must change together. Report counts
 * steps by its own calls, so it belongs once after each step's notes.
 */
using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>Remembers which colliders touched in the last step, to tell their components of each enter, stay and exit.</summary>
internal sealed class TouchTracker
{
    // A landing body is stopped a hair short and settles over a few steps, which should not count as landing twice.
    private const int ContactGrace = 3;

    private readonly List<Touch> touches = [];
    private readonly Dictionary<(int, int), int> places = [];

    public void NoteOverlap(Collider collider, Collider other) =>
        Note(collider, new Contact { Other = other }, isTrigger: true);

    public void NoteContact(Collider collider, in Contact contact) => Note(collider, contact, isTrigger: false);

    public void Report()
    {
        var all = CollectionsMarshal.AsSpan(touches);

        // Exits come first, so that a body passing from one zone to the next is never in both.
        foreach (ref var touch in all)
        {
            touch.StepsApart = touch.IsCurrent ? 0 : touch.StepsApart + 1;
            if (touch.IsOver)
            {
                Tell(touch, touch.IsTrigger ? Hook.TriggerExit : Hook.ContactExit);
            }
        }

        int kept = 0;
        places.Clear();
        foreach (var touch in all)
        {
            if (touch.IsOver)
            {
                continue;
            }

            // A contact missing within its grace matches neither branch: it is kept silently, and
            // on its return gets a stay, not a second enter.
            if (touch is { IsCurrent: true, IsOld: true })
            {
                Tell(touch, touch.IsTrigger ? Hook.TriggerStay : Hook.ContactStay);
            }
            else if (touch.IsCurrent)
            {
                Tell(touch, touch.IsTrigger ? Hook.TriggerEnter : Hook.ContactEnter);
            }

            places[touch.Ids] = kept;
            // The write position never passes the reading one, so only entries already read are
            // overwritten.
            all[kept++] = touch with { IsOld = true, IsCurrent = false };
        }

        touches.RemoveRange(kept, touches.Count - kept);
    }

    private void Note(Collider collider, Contact contact, bool isTrigger)
    {
        // The lower id goes first, so that (7, 3) and (3, 7) share one entry.
        if (collider.Id > contact.Other.Id)
        {
            (collider, contact) = (contact.Other, Mirror(contact, collider));
        }

        var ids = (collider.Id, contact.Other.Id);
        if (places.TryAdd(ids, touches.Count))
        {
            touches.Add(new Touch { Ids = ids, First = collider });
        }

        // Taken only after the Add above, which may move the list's storage.
        ref var touch = ref CollectionsMarshal.AsSpan(touches)[places[ids]];
        float force = contact.Impulse.LengthSquared();
        // Impulses of one pair add up within a step, while the strongest contact gives the rest:
        // parallel impulses of 2, then 3, report 5 at the second's point, since 9 > 4.
        var total = touch.IsCurrent ? touch.Contact.Impulse + contact.Impulse : contact.Impulse;
        if (!touch.IsCurrent || force > touch.Strongest)
        {
            (touch.Contact, touch.Strongest) = (contact, force);
        }

        touch.Contact = touch.Contact with { Impulse = total };
        touch.IsTrigger = isTrigger;
        touch.IsCurrent = true;
    }

    private static Contact Mirror(in Contact contact, Collider other) =>
        new(other, contact.Point, -contact.Normal, -contact.Impulse, -contact.RelativeVelocity);

    // A changed id means that the collider was switched off meanwhile, perhaps by an earlier hook of this very step.
    private static void Tell(in Touch touch, Hook hook)
    {
        var (first, second) = (touch.First, touch.Contact.Other);
        // An enter or stay is dropped for both sides when either id changed; an exit, which is
        // never current, still reaches a side that kept its id.
        if (touch.IsCurrent && (first.Id, second.Id) != touch.Ids)
        {
            return;
        }

        if (first.Id == touch.Ids.First)
        {
            Tell(first, hook, touch.Contact);
        }

        if (second.Id == touch.Ids.Second)
        {
            Tell(second, hook, Mirror(touch.Contact, first));
        }
    }

    private static void Tell(Collider collider, Hook hook, in Contact contact)
    {
        var body = collider.Actor?.Body;
        Tell(collider.Entity, hook, contact);
        // The body's entity hears it too, unless it is the collider's own, which would be told
        // twice.
        if (body.Exists && !ReferenceEquals(body.Entity, collider.Entity))
        {
            Tell(body.Entity, hook, contact);
        }
    }

    private static void Tell(Entity entity, Hook hook, in Contact contact)
    {
        for (int i = 0; i < entity.Components.Count; i++)
        {
            var component = entity.Components[i];
            if (component.Has(hook) && component.IsLive)
            {
                component.RaiseTouch(hook, contact);
            }
        }
    }

    private struct Touch
    {
        public (int First, int Second) Ids;
        public Collider First;
        public Contact Contact;
        public float Strongest;
        public bool IsTrigger;
        public bool IsCurrent;
        public bool IsOld;
        public int StepsApart;

        /// <summary>
        /// A trigger ends at the first report without a note (1 &gt; 0), a contact at the fourth (4
        /// &gt; 3).
        /// </summary>
        public readonly bool IsOver => StepsApart > (IsTrigger ? 0 : ContactGrace);
    }
}
