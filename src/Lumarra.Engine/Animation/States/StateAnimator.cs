namespace Lumarra.Engine;

/// <summary>Animates its object by a <see cref="StateGraph"/>, steered through named parameters.</summary>
public sealed partial class StateAnimator : Component
{
    private MotionState? entered;

    public StateGraph? Graph { get; set; }

    /// <summary>A factor on every state's speed.</summary>
    public float Speed { get; set; } = 1;

    public string StateName => State?.Name ?? "";

    /// <summary>Seconds that one pass of the current state takes at its present pace.</summary>
    public float StateLength => State is { } state
        ? state.Clips(Parameters).Length / MathF.Max(MathF.Abs(state.Pace(Parameters) * Speed), 0.0001f)
        : 0;

    /// <summary>Passes of the current state played so far: 1 is its end.</summary>
    public float StateProgress => layers.Count > 0 ? layers[^1].Progress : 0;

    /// <summary>Seconds played of the current state.</summary>
    public float StateTime => StateProgress * StateLength;

    /// <summary>The clip with the most weight in the current state.</summary>
    public Clip? CurrentClip => State?.Clips(Parameters).Leading;

    /// <summary>The root motion of the last frame, in world units per second.</summary>
    public Vector3 Velocity { get; private set; }

    private MotionState? State => entered ?? (Graph is { States.Count: > 0 } ? Graph.States[0] : null);

    private StateParameters Parameters => field ??= new StateParameters(this);

    public float GetFloat(string name) => Parameters[name];

    public int GetInt(string name) => (int)Parameters[name];

    public bool GetBool(string name) => Parameters[name] != 0;

    public void SetFloat(string name, float value) => Parameters[name] = value;

    /// <summary>Moves a parameter towards a value; it covers about two thirds of the way in <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float delta) =>
        Parameters[name] = dampTime > 0 ? value + (Parameters[name] - value) * MathF.Exp(-delta / dampTime) : value;

    public void SetInt(string name, int value) => Parameters[name] = value;

    public void SetBool(string name, bool value) => Parameters[name] = value ? 1 : 0;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string name)
    {
        if (Graph is not null && Graph.Switches.TryGetValue(name, out var target))
        {
            SetBool(target.Flag, target.Value);
        }
        else
        {
            SetBool(name, true);
        }
    }

    public bool HasState(string name) => Graph?.Named(name) is not null;

    /// <summary>Finds what every clip of the graph moves now, while a scene loads, rather than in the frame that first plays it.</summary>
    public void Prepare()
    {
        foreach (var state in Graph?.States ?? [])
        {
            foreach (var (_, clip) in state.AllClips)
            {
                Pose.Prepare(clip);
            }
        }
    }

    /// <summary>Enters a state at once. The current state goes on from where it is. False when there is no such state.</summary>
    public bool Play(string name, float fadeSeconds = 0.1f)
    {
        if (Graph?.Named(name) is not { } state)
        {
            return false;
        }

        if (state != entered)
        {
            Enter(state, fadeSeconds);
        }
        return true;
    }
}
