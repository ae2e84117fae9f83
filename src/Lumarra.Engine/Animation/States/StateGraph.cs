namespace Lumarra.Engine;

/// <summary>The states and transitions of a <see cref="StateAnimator"/>. The first state added is where it starts.</summary>
public sealed class StateGraph : Asset
{
    private readonly List<MotionState> states = [];

    public IReadOnlyList<MotionState> States => states;

    internal List<Transition> FromAnywhere { get; } = [];

    internal Dictionary<string, float> Defaults { get; } = [];

    internal Dictionary<string, (string Flag, bool Value)> Switches { get; } = [];

    /// <summary>Adds a state that plays one clip, named after the clip.</summary>
    public MotionState State(Clip clip) => State(clip.Name, clip);

    public MotionState State(string name, Clip clip) => Add(new MotionState(this, name, null, [(0, clip)]));

    /// <summary>Adds a state that mixes the two clips nearest to a parameter's value, in step with each other.</summary>
    public MotionState Blend(string name, string parameter, params ReadOnlySpan<(float At, Clip Clip)> clips) =>
        Add(new MotionState(this, name, parameter, [.. clips.ToArray().OrderBy(point => point.At)]));

    /// <summary>Adds a transition that applies in every other state.</summary>
    public Transition AnyTo(MotionState target)
    {
        FromAnywhere.Add(new Transition(target));
        return FromAnywhere[^1];
    }

    /// <summary>Gives a parameter a starting value other than 0.</summary>
    public StateGraph Default(string parameter, float value)
    {
        Defaults[parameter] = value;
        return this;
    }

    /// <summary>Lets a pair of triggers set and clear a flag, so that the later one always wins and neither lingers.</summary>
    public StateGraph Switch(string flag, string on, string off)
    {
        Switches[on] = (flag, true);
        Switches[off] = (flag, false);
        return this;
    }

    internal MotionState? Named(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    private MotionState Add(MotionState state)
    {
        states.Add(state);
        return state;
    }
}
