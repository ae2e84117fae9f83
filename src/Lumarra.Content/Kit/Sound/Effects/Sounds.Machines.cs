/*
 * Builds the one-shot and looping sounds of machinery by stacking tones, noise, drum hits and
 * steady drones. One-shots place their layers at set times within the clip, while loops also have
 * to join end to start, which is why their steps and drone pitches fit the loop's length. Bubbling
 * and Crackle return functions for Scatter, with the level fixed in advance, and the ambience
 * clips use them too, so a change to either is heard in both sets.
 */
using static Lumarra.Content.Envelope;
using static Lumarra.Content.Instruments;
using static Lumarra.Content.Waveform;

namespace Lumarra.Content;

// The puzzles' machinery.
public static partial class Sounds
{
    public static readonly SoundClip Click = Effect("click", 0.05f).Noise(0, 0.02f, 2800, 2200, 1, 4).Tone(0, 0.04f, 950, 700).Clip(0.26f);

    public static readonly SoundClip Tick = Effect("tick", 0.03f).Tone(0, 0.02f, 1900, 1700).Noise(0, 0.01f, 4000, 4000, 0.5f).Clip(0.15f);

    /// <summary>
    /// Two contacts 0.05 apart; only the second has a low tone under it, which gives the throw its
    /// weight.
    /// </summary>
    public static readonly SoundClip Switch = Effect("switch", 0.14f)
        .Noise(0, 0.02f, 2400, 2400, 0.6f, 4).Noise(0.05f, 0.04f, 1500, 1100, 1, 4).Tone(0.05f, 0.08f, 300, 180).Clip(0.32f);

    /// <summary>
    /// The tones at 347 and 811 are not whole multiples of 140, so they ring like struck metal
    /// instead of blending into one note.
    /// </summary>
    public static readonly SoundClip Clunk = Effect("clunk", 0.4f)
        .Tone(0, 0.2f, 140, 70).Tone(0, 0.35f, 347, 345, 0.3f).Tone(0, 0.2f, 811, 805, 0.2f).Noise(0, 0.04f, 1500, 800, 0.7f).Clip(0.42f);

    /// <summary>
    /// Both drum lines need the same step and count to strike together. The sixth hit falls at
    /// 0.275, leaving 0.125 to ring out.
    /// </summary>
    public static readonly SoundClip Ratchet = Effect("ratchet", 0.4f).Notes(0, Drums.Rim, 0.055f, "x x x x x x")
        .Notes(0, Drums.Hat, 0.055f, "x x x x x x", 0.8f).Clip(0.24f);

    public static readonly SoundClip Slide = Effect("slide", 0.2f).Noise(0, 0.17f, 700, 1300, 1, 2, Swell(0.05f, 0.1f)).Clip(0.18f);

    public static readonly SoundClip Pop = Effect("pop", 0.1f).Tone(0, 0.08f, 330, 1100).Noise(0, 0.01f, 2000, 2000, 0.4f).Clip(0.32f);

    /// <summary>A C; vary the pitch to play a scale.</summary>
    public static readonly SoundClip Chime = Effect("chime", 1.1f).Notes(0, Bell, 0.1f, "C5").Room().Clip(0.28f);

    public static readonly SoundClip Beep = Effect("beep", 0.12f).Tone(0, 0.1f, 1047, 1047, 1, Triangle, Flat).Clip(0.16f);

    public static readonly SoundClip Connect = Effect("connect", 0.45f)
        .Noise(0, 0.02f, 2500, 2500, 0.6f, 3).Notes(0.01f, Marimba, 0.06f, "E5 A5").Clip(0.3f);

    public static readonly SoundClip Zap = Effect("zap", 0.35f)
        .Tone(0, 0.3f, 1500, 110, 0.7f, Saw).Tone(0, 0.3f, 100, 100, 0.5f, Square).Scatter(12, 0, 0.25f, Crackle(0.9f)).Clip(0.32f);

    /// <summary>
    /// The second sweep runs about an octave above the first, and the bells enter at 0.85, before
    /// the sweeps end at 1.
    /// </summary>
    public static readonly SoundClip PowerUp = Effect("power-up", 1.6f)
        .Tone(0, 1, 65, 262, 0.6f, Saw, Swell(0.5f, 0.2f)).Tone(0, 1, 131, 523, 0.6f, shape: Swell(0.6f, 0.2f))
        .Notes(0.85f, Bell, 0.1f, "C5+G5", 0.6f).Room().Clip(0.34f);

    public static readonly SoundClip PowerDown = Effect("power-down", 1.1f)
        .Tone(0, 1, 262, 45, 0.6f, Saw, Swell(0.01f, 0.7f)).Tone(0, 0.9f, 523, 70, 0.6f, shape: Swell(0.01f, 0.7f)).Clip(0.3f);

    /// <summary>
    /// A hiss comes first, the motor runs from 0.1 to 1, and the closing thud starts at 0.98 from
    /// 130, the pitch the motor has just reached.
    /// </summary>
    public static readonly SoundClip Door = Effect("door", 1.3f)
        .Noise(0, 0.4f, 4000, 2000, 0.5f).Tone(0.1f, 0.9f, 90, 130, 0.4f, Saw, Swell(0.15f, 0.15f))
        .Noise(0.1f, 0.9f, 300, 500, 0.5f, 1, Swell(0.2f, 0.2f)).Tone(0.98f, 0.25f, 130, 60).Clip(0.34f);

    /// <summary>
    /// The falling tone starts 0.05 before the rising one ends, and at the pitch where that one
    /// arrives, so no gap is heard at the turn.
    /// </summary>
    public static readonly SoundClip Scan = Effect("scan", 0.9f)
        .Tone(0, 0.4f, 600, 1400, shape: Swell(0.1f, 0.1f)).Tone(0.35f, 0.4f, 1400, 600, shape: Swell(0.1f, 0.2f)).Room().Clip(0.16f);

    public static readonly SoundClip Alarm = Effect("alarm", 0.9f).Notes(0, Lead, 0.2f, "A5 E5 A5 E5").Clip(0.2f);

    public static readonly SoundClip Shutter = Effect("shutter", 0.16f)
        .Noise(0, 0.03f, 3500, 2500, focus: 2).Noise(0.07f, 0.06f, 2400, 1400, focus: 2).Clip(0.3f);

    public static readonly SoundClip Pour = Effect("pour", 2.5f)
        .Noise(0, 2.4f, 600, 1500, 0.5f, 2.5f, Swell(0.15f, 0.5f)).Scatter(60, 0.05f, 2.2f, Bubbling(0.5f)).Clip(0.3f);

    public static readonly SoundClip Drain = Effect("drain", 1.8f)
        .Noise(0, 1.7f, 1100, 250, 0.6f, 3, Swell(0.1f, 0.5f))
        .Scatter(11, 0.1f, 1.6f, (sound, at, chance) => sound.Tone(at, 0.12f, 150 + 100 * chance, 420)).Clip(0.3f);

    /// <summary>
    /// The thump at 0 and the hiss at 0.5 split the one-second loop into equal halves, in time with
    /// the drone's two throbs.
    /// </summary>
    public static readonly SoundClip PumpLoop = Loop("pump", 1)
        .Drone(73, 0.4f, Saw, throbs: 2, depth: 0.6f).Tone(0, 0.2f, 130, 70).Noise(0.5f, 0.35f, 2500, 1200, 0.5f).Clip(0.22f);

    /// <summary>
    /// Half a hertz still fits a loop of 2: 200.5 makes 401 whole cycles, so the wave meets itself
    /// at the join. Against the saw's overtone at 200 it beats once per loop.
    /// </summary>
    public static readonly SoundClip HumLoop = Loop("hum", 2)
        .Drone(100).Drone(200.5f, 0.5f, Triangle).Drone(100, 0.25f, Saw, throbs: 3).Clip(0.12f);

    public static readonly SoundClip LaserLoop = Loop("laser", 2)
        .Drone(220, 1, Triangle, throbs: 16).Drone(441.5f, 0.4f).Drone(1320, 0.08f, throbs: 22, depth: 0.8f).Clip(0.1f);

    /// <summary>
    /// Eight taps of 0.125 fill the loop exactly and match the eight throbs; another step length
    /// would make the rhythm stumble at the join.
    /// </summary>
    public static readonly SoundClip GearsLoop = Loop("gears", 1)
        .Notes(0, Drums.Rim, 0.125f, "x x x x x x x x", 0.7f).Drone(62, 0.3f, Saw, throbs: 8).Wash(420, 0.3f, 2).Clip(0.16f);

    public static readonly SoundClip RollLoop = Loop("roll", 2).Wash(210, 1, 3).Wash(760, 0.25f, 4).Clip(0.18f);

    /// <summary>
    /// Higher bubbles are quieter: chance 0 sweeps 400 to 800 at 1.2 times the level, chance 1
    /// sweeps 1300 to 2500 at 0.2 times.
    /// </summary>
    private static Action<SoundRecipe, float, float> Bubbling(float level) =>
        (sound, at, chance) => sound.Tone(at, 0.07f, 400 + 900 * chance, 800 + 1700 * chance, level * (1.2f - chance));

    /// <summary>
    /// The reverse of Bubbling, since higher grains are louder: chance 0 starts at 2000 with 0.4 of
    /// the level, chance 1 at 6000 with 1.4 times it.
    /// </summary>
    private static Action<SoundRecipe, float, float> Crackle(float level) =>
        (sound, at, chance) => sound.Noise(at, 0.02f, 2000 + 4000 * chance, 2500, level * (0.4f + chance));
}
