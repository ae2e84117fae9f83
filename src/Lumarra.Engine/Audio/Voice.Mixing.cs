/*
 * Adds a voice's clip to its group's bus, one block per call from Audio.Mix. Steer, on the main
 * thread, sets speed, loops and wantedGain; Mix reads them and moves its own position and gain.
 * Nothing sounds before the first Steer, and HasDrained lets Audio.Update recycle a voice that is
 * over.
 */
namespace Lumarra.Engine;

// Runs on the device's thread, under the audio lock.
internal sealed partial class Voice
{
    // A clip that took longer than this to synthesise joins where it should be by now, not at its start.
    private const double LongestWait = 0.25;

    private bool isSteered;
    private bool hasJoined;
    private bool loops;
    private volatile bool isCut;
    private float speed;
    private double soughtTime;
    private double position;
    private Vector2 gain;
    private Vector2 wantedGain;

    public MixerGroup Group { get; private set; } = Mixer.Main.Effects;

    public bool HasDrained { get; private set; }

    public void Mix(Span<Vector2> output)
    {
        if (!isSteered || HasDrained || clip.Samples is not { } samples)
        {
            // A cut voice that cannot sound has no tail to fade, so it counts as drained at once.
            HasDrained |= isCut;
            return;
        }

        if (!hasJoined)
        {
            position = (Math.Abs(Time - soughtTime) > LongestWait ? Time : soughtTime) * Audio.SampleRate;
            // A start at frame 0 keeps its attack at full level; joining midway fades in over one
            // block, since the waveform there is rarely at zero.
            gain = position == 0 && !isCut ? wantedGain : Vector2.Zero;
            hasJoined = true;
        }

        // Levels glide across the block, because a jump clicks.
        var target = isCut ? Vector2.Zero : wantedGain;
        if (gain == Vector2.Zero && target == Vector2.Zero)
        {
            position += output.Length * (double)speed;
        }
        else
        {
            AddSamples(samples, output, target);
        }

        gain = target;
        if (loops)
        {
            position %= clip.Frames;
        }
        HasDrained = isCut || position >= clip.Frames;
    }

    private void AddSamples(short[] samples, Span<Vector2> output, Vector2 target)
    {
        // For a mono clip right is 0, so both ears read the same sample.
        int frames = clip.Frames, channels = clip.Channels, right = channels - 1;
        var level = gain / short.MaxValue;
        var glide = (target - gain) / short.MaxValue / output.Length;
        for (int i = 0; i < output.Length; i++, position += speed, level += glide)
        {
            if (position >= frames)
            {
                if (!loops)
                {
                    return;
                }
                position %= frames;
            }

            int frame = (int)position;
            // The last frame blends into frame 0 when looping and into itself otherwise, which
            // keeps the index within the array.
            int here = frame * channels, next = frame + 1 < frames ? here + channels : loops ? 0 : here;
            var (a, b) = (new Vector2(samples[here], samples[here + right]), new Vector2(samples[next], samples[next + right]));
            output[i] += Vector2.Lerp(a, b, (float)(position - frame)) * level;
        }
    }
}
