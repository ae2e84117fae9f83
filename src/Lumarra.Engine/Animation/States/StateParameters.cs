namespace Lumarra.Engine;

/// <summary>An animator's named values. Integers, flags and triggers are numbers too; one that was never set is its default.</summary>
internal sealed class StateParameters(StateAnimator animator)
{
    private readonly Dictionary<string, float> values = [];

    public float this[string name]
    {
        get => values.TryGetValue(name, out float value) ? value : animator.Graph?.Defaults.GetValueOrDefault(name) ?? 0;
        set => values[name] = value;
    }
}
