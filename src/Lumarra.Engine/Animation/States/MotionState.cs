namespace Lumarra.Engine;

/// <summary>A state of a <see cref="StateGraph"/>: one clip, or a row of clips blended by a parameter.</summary>
public sealed class MotionState
{
    private readonly StateGraph graph;
    private readonly string? blendParameter;
    private readonly (float At, Clip Clip)[] clips;
    private string? paceParameter;

    internal MotionState(StateGraph graph, string name, string? blendParameter, (float At, Clip Clip)[] clips)
    {
        this.graph = graph;
        this.blendParameter = blendParameter;
        this.clips = clips;
        Name = name;
    }

    public string Name { get; }

    internal string? ScrubParameter { get; private set; }

    internal List<Transition> Transitions { get; } = [];

    internal ReadOnlySpan<(float At, Clip Clip)> AllClips => clips;

    /// <summary>Multiplies the state's speed, and so its root motion, by a parameter that starts at 1.</summary>
    public MotionState PacedBy(string parameter)
    {
        paceParameter = parameter;
        graph.Defaults.TryAdd(parameter, 1);
        return this;
    }

    /// <summary>Takes the state's progress (0..1) from a parameter instead of the clock.</summary>
    public MotionState ScrubbedBy(string parameter)
    {
        ScrubParameter = parameter;
        return this;
    }

    /// <summary>Adds a transition; the first whose conditions all hold is taken.</summary>
    public Transition To(MotionState target)
    {
        Transitions.Add(new Transition(target));
        return Transitions[^1];
    }

    /// <summary>Goes on to another state once this one has played through.</summary>
    public MotionState Then(MotionState next)
    {
        To(next).AtEnd();
        return this;
    }

    internal float Pace(StateParameters parameters) => paceParameter is null ? 1 : parameters[paceParameter];

    internal ClipPair Clips(StateParameters parameters)
    {
        float value = blendParameter is null ? 0 : parameters[blendParameter];
        int next = 0;
        while (next < clips.Length && clips[next].At <= value)
        {
            next++;
        }

        var (low, high) = (clips[Math.Max(next - 1, 0)], clips[Math.Min(next, clips.Length - 1)]);
        return new ClipPair(low.Clip, high.Clip, high.At > low.At ? (value - low.At) / (high.At - low.At) : 0);
    }
}
