namespace Lumarra.Engine;

/// <summary>A mood of the mix, laid over the faders so that the player's own volume settings still hold.</summary>
/// <param name="Muffle">0 is clear, 1 as if through a wall.</param>
public readonly record struct MixerSnapshot(float MusicDecibels = 0, float EffectsDecibels = 0, float Muffle = 0)
{
    internal MixerSnapshot Towards(MixerSnapshot other, float factor) => new(
        float.Lerp(MusicDecibels, other.MusicDecibels, factor),
        float.Lerp(EffectsDecibels, other.EffectsDecibels, factor),
        float.Lerp(Muffle, other.Muffle, factor));
}
