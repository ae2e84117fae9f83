namespace Lumarra.Engine;

/// <summary>A fader of the <see cref="Mixer"/>, through which sources play.</summary>
public sealed class MixerGroup : Asset
{
    private float gain = 1;

    internal MixerGroup(string name) => Name = name;

    public float Decibels { get; set; }

    internal Vector2[] Bus { get; } = new Vector2[Audio.BlockFrames];

    /// <summary>Adds what the voices left on the bus to the output, and clears the bus.</summary>
    internal void Drain(Span<Vector2> output, float extraDecibels)
    {
        float target = Mixer.Gain(Decibels + extraDecibels);
        for (int i = 0; i < output.Length; i++)
        {
            output[i] += Bus[i] * float.Lerp(gain, target, (float)i / output.Length);
        }
        gain = target;
        Array.Clear(Bus);
    }
}
