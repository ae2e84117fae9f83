/*
 * Builds the robots' clips as static fields: motor and flight loops, footsteps, moods and mishaps.
 * Recipes from Effect and Loop take their layers in a chain, with start times counted from the
 * clip's beginning. Glitch alone calls SoundRecipe directly, because Effect would put "sfx/"
 * before its name. All gathers the clips by reflection and flattens the Steps array among them.
 */
using static Lumarra.Content.Envelope;
using static Lumarra.Content.Instruments;
using static Lumarra.Content.Waveform;

namespace Lumarra.Content;

// Robots and the ways they get about.
public static partial class Sounds
{
    public static readonly SoundClip MotorIdleLoop = Loop("motor-idle", 2)
        .Drone(82, throbs: 2).Drone(164.5f, 0.4f, Triangle, throbs: 3).Wash(500, 0.1f).Clip(0.05f);

    public static readonly SoundClip MotorLoop = Loop("motor", 2)
        .Drone(147, 1, Triangle, throbs: 24).Drone(221, 0.3f, Saw, throbs: 12).Drone(588, 0.1f, throbs: 6).Wash(900, 0.25f).Clip(0.11f);

    public static readonly SoundClip FlightLoop = Loop("flight", 2)
        .Drone(196, 0.5f, Triangle, throbs: 44).Drone(295, 0.25f, throbs: 10).Wash(700).Clip(0.14f);

    /// <summary>
    /// Four variants that rise with i: the thump starts at 170, 184, 198 and 212, and the names run
    /// from "step-1" to "step-4" since i counts from 0. The spread runs the query once, so the
    /// array holds finished clips.
    /// </summary>
    public static readonly SoundClip[] Steps =
    [
        .. Enumerable.Range(0, 4).Select(i => Effect($"step-{i + 1}", 0.12f)
            .Tone(0, 0.09f, 170 + 14 * i, 80).Noise(0, 0.05f, 1300 + 220 * i, 700, 0.5f, 2).Tone(0, 0.05f, 900 + 70 * i, 880, 0.1f)
            .Clip(0.2f)),
    ];

    public static readonly SoundClip Bump = Effect("bump", 0.25f)
        .Tone(0, 0.2f, 150, 60).Tone(0, 0.15f, 430, 410, 0.3f).Noise(0, 0.06f, 900, 400, 0.6f).Clip(0.38f);

    public static readonly SoundClip Servo = Effect("servo", 0.4f)
        .Tone(0, 0.3f, 260, 480, 0.6f, Saw, Swell(0.04f, 0.06f)).Noise(0.3f, 0.05f, 1800, 1200, focus: 3).Clip(0.16f);

    /// <summary>
    /// Three rising chirps with short gaps: the first ends at 0.1, the others run from 0.12 to 0.19
    /// and from 0.2 to 0.38, inside the 0.4 seconds.
    /// </summary>
    public static readonly SoundClip Happy = Effect("happy", 0.4f)
        .Tone(0, 0.1f, 700, 1050, shape: Flat).Tone(0.12f, 0.07f, 900, 1200, shape: Flat).Tone(0.2f, 0.18f, 1100, 1700).Clip(0.2f);

    public static readonly SoundClip Sad = Effect("sad", 0.6f)
        .Tone(0, 0.16f, 620, 560, 1, Triangle, Flat).Tone(0.2f, 0.38f, 520, 290, 1, Triangle, Swell(0.01f, 0.2f)).Clip(0.2f);

    public static readonly SoundClip Splash = Effect("splash", 1)
        .Tone(0, 0.14f, 260, 90, 0.7f).Noise(0, 0.8f, 2600, 900, 1.2f, 0.7f).Scatter(14, 0.1f, 0.8f, Bubbling(0.2f)).Clip(0.42f);

    /// <summary>
    /// The two sweeps start 4 apart and end 60 apart, so their beating quickens as they climb. The
    /// bells enter at 0.5, before the sweeps end at 0.6.
    /// </summary>
    public static readonly SoundClip Teleport = Effect("teleport", 1.4f)
        .Tone(0, 0.6f, 180, 1500, 0.5f, Triangle, Swell(0.4f, 0.15f)).Tone(0, 0.6f, 184, 1560, 0.4f, shape: Swell(0.4f, 0.15f))
        .Noise(0, 0.7f, 500, 6000, 0.5f, 3, Swell(0.45f, 0.2f)).Notes(0.5f, Bell, 0.04f, "G6 E6 C6 G5", 0.4f).Room(0.5f).Clip(0.36f);

    public static readonly SoundClip Whoosh = Effect("whoosh", 0.55f).Noise(0, 0.5f, 350, 1800, 1, 1.5f, Swell(0.2f, 0.3f)).Clip(0.28f);

    /// <summary>The one effect that the game asks for without the "sfx/" prefix.</summary>
    public static readonly SoundClip Glitch = new SoundRecipe("glitch", 1.2f)
        .Scatter(22, 0, 1.05f, (sound, at, chance) => sound.Tone(at, 0.04f, 90 + 1700 * chance, 900 - 780 * chance, 1, Square, Flat))
        .Scatter(9, 0, 1.05f, (sound, at, chance) => sound.Noise(at, 0.07f, 900 + 5000 * chance, 2000, 1.2f, shape: Flat))
        .Clip(0.3f);
}
