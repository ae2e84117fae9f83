namespace ZV.Race;

/// <summary>A race's minimap, with the symbols that its racers wear.</summary>
public sealed class Minimap : Component
{
    /// <summary>The layer that only the minimap's camera sees.</summary>
    public const string Layer = "MiniMap";

    public Template playerMarker = null!;
    public Template aiMarker = null!;

    public static Minimap? Instance { get => field.Live; private set; }

    protected override void OnCreate() => Instance = this;
}
