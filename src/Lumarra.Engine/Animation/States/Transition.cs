/*
 * Gathers the terms for moving to a target state and tests them on request. The builder methods
 * add conditions or set timing and return the same object, so calls chain. TryTake checks the
 * progress first, then the conditions, and clears the triggers only once everything has held.
 */
namespace Lumarra.Engine;

/// <summary>A way into a state, taken when all its conditions hold.</summary>
public sealed class Transition
{
    private readonly List<(string Parameter, Predicate<float> Holds)> conditions = [];
    private readonly List<string> triggers = [];
    /// <summary>
    /// Without AtEnd any progress passes.
    /// </summary>
    private float earliest = float.NegativeInfinity;

    internal Transition(MotionState target) => Target = target;

    internal MotionState Target { get; }

    internal float FadeSeconds { get; private set; } = 0.2f;

    public Transition When(string flag) => If(flag, value => value != 0);

    public Transition Unless(string flag) => If(flag, value => value == 0);

    public Transition Above(string parameter, float limit) => If(parameter, value => value > limit);

    public Transition Below(string parameter, float limit) => If(parameter, value => value < limit);

    public Transition Equal(string parameter, int number) => If(parameter, value => value == number);

    /// <summary>Needs a trigger, and uses it up.</summary>
    public Transition On(string trigger)
    {
        // The name goes into both lists: as a condition it must be non-zero, and as a trigger it
        // is reset to 0 when the transition is taken.
        triggers.Add(trigger);
        return When(trigger);
    }

    /// <summary>Waits until the state has played this many of its lengths.</summary>
    public Transition AtEnd(float progress = 1)
    {
        earliest = progress;
        return this;
    }

    public Transition Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    internal bool TryTake(StateParameters parameters, float progress)
    {
        if (progress < earliest)
        {
            return false;
        }

        foreach (var (parameter, holds) in conditions)
        {
            if (!holds(parameters[parameter]))
            {
                return false;
            }
        }

        // Reached only when nothing failed, so a refused transition leaves its triggers set for a
        // later try or for another transition.
        foreach (string trigger in triggers)
        {
            parameters[trigger] = 0;
        }
        return true;
    }

    private Transition If(string parameter, Predicate<float> holds)
    {
        conditions.Add((parameter, holds));
        return this;
    }
}
