/*
 * Keeps pending calls in one list. Add stores the due time, Cancel only clears the owner, and
 * RunDue removes entries without a living owner after its loop, so operations may add or cancel
 * calls while it runs.
 */
using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>The components' delayed and repeated calls, in scaled time.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Add(Component owner, Action operation, float delay, float period) =>
        Calls.Add(new Call { Owner = owner, Operation = operation, Due = Time.Exact + delay - Time.Tolerance, Period = period });

    public static bool Has(Component owner, Action? operation)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(Calls))
        {
            if (call.Matches(owner, operation))
            {
                return true;
            }
        }

        return false;
    }

    public static void Cancel(Component owner, Action? operation)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(Calls))
        {
            if (call.Matches(owner, operation))
            {
                call.Owner = null;
            }
        }
    }

    public static void RunDue()
    {
        // The count is taken first, so a call that an operation adds waits for the next pass.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            if (call.Owner.Exists && Time.Exact >= call.Due)
            {
                // Stored before the operation runs, so that a Cancel from inside it is not
                // overwritten. The next time counts from the last due one: due at 2 with period
                // 0.5 and run at 2.1, it is due again at 2.5.
                Calls[i] = call with { Owner = call.Period > 0 ? call.Owner : null, Due = call.Due + call.Period };
                Log.Guard(call.Operation);
            }
        }

        Calls.RemoveAll(static call => !call.Owner.Exists);
    }

    private struct Call
    {
        public Component? Owner;
        public Action Operation;
        public double Due;
        public float Period;

        public readonly bool Matches(Component owner, Action? operation) => Owner == owner && (operation is null || operation == Operation);
    }
}
