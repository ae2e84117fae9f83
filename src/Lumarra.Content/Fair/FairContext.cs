namespace Lumarra.Content;

/// <summary>What the features of the fair share while its scene is being built.</summary>
public sealed class FairContext
{
    private readonly Dictionary<Type, object> slots = [];

    /// <summary>All that stands in the fair. The entry cut scene hides it, so it holds neither that nor the story.</summary>
    public Entity World { get; } = new("Vexagame");

    /// <summary>The story, for features to fill its references and bind its handlers. <see cref="FairStory"/> puts it in the scene.</summary>
    public VexaScenario Story { get; } = new();

    /// <summary>Makes an object in the world, at a spot.</summary>
    public Entity Add(string name, Spot at) => at.Mark(name, World);

    /// <summary>Leaves something for later features: a component, or a record of all that one feature has built.</summary>
    public T Provide<T>(T value) where T : class
    {
        slots.Add(typeof(T), value);
        return value;
    }

    /// <summary>What an earlier feature has provided.</summary>
    public T Need<T>() where T : class => slots.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"No feature before this one in {nameof(FairScene)} provides a {typeof(T).Name}");
}
