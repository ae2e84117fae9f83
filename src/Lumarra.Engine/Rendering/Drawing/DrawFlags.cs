namespace Lumarra.Engine;

[Flags]
public enum DrawFlags
{
    None = 0,
    TwoSided = 1,

    /// <summary>The object is scaled negatively, so its faces run the other way round.</summary>
    Mirrored = 2,
    Fogged = 4,
    AlwaysOnTop = 8,
    Decal = 16,
}
