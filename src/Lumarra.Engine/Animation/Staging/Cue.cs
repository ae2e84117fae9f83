namespace Lumarra.Engine;

/// <summary>A moment of a <see cref="Timeline"/>.</summary>
public sealed class Cue
{
    public float Time { get; set; }

    public Signal Reached { get; set; } = new();
}
