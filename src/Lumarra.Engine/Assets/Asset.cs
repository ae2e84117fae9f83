namespace Lumarra.Engine;

/// <summary>Shared, mutable data that outlives scenes. Cloning an entity never copies an asset.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
