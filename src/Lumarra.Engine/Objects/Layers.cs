namespace Lumarra.Engine;

/// <summary>Names for the 32 layers. The engine fixes the first few; any other name takes a free layer when first used.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>Left out of casts that give no mask of their own.</summary>
    public const int IgnoreCasts = 2;

    public const int Water = 4;
    public const int UI = 5;

    private const int FirstFree = 8;

    private static readonly Dictionary<string, int> ByName = new()
    {
        [nameof(Default)] = Default,
        [nameof(IgnoreCasts)] = IgnoreCasts,
        [nameof(Water)] = Water,
        [nameof(UI)] = UI,
    };

    private static int next = FirstFree;

    public static int Named(string name)
    {
        if (!ByName.TryGetValue(name, out int layer))
        {
            ByName[name] = layer = next < Count ? next++ : throw new InvalidOperationException($"No layer is left for \"{name}\"");
        }

        return layer;
    }

    /// <summary>Puts an entity and all below it on a layer.</summary>
    public static void SetLayerInTree(this Entity entity, int layer)
    {
        entity.Layer = layer;
        foreach (var child in entity.Transform.Children)
        {
            child.Entity.SetLayerInTree(layer);
        }
    }
}
