namespace Lumarra.Engine;

/// <summary>A value that clips and tweens can drive. Keep one instance per value: instances are how they tell values apart.</summary>
public sealed class Property<TOwner, T>(Func<TOwner, T> get, Action<TOwner, T> set, object? sameValueAs = null)
    where TOwner : class
{
    public Func<TOwner, T> Get { get; } = get;

    public Action<TOwner, T> Set { get; } = set;

    /// <summary>Shared by properties that are views of one value, such as the local and the world position.</summary>
    internal object Identity => sameValueAs ?? this;
}
