/*
 * Builds background loops and two crowd-pleasing effects as layered recipes, each started by
 * Effect or Loop and finished by Clip. Scatter calls a small function many times, passing a time
 * and a chance that varies the pitch and level of each grain. The clips use methods but no other
 * field of Sounds, which matters because C# leaves the order of static initialisers across the
 * declarations of a partial class undefined.
 */
using static Lumarra.Content.Envelope;
using static Lumarra.Content.Waveform;

namespace Lumarra.Content;

// The fair's air.
public static partial class Sounds
{
    /// <summary>
    /// The whistle ends at 0.8 and the bang follows at 0.85, with crackles from 1.1; move these
    /// times together.
    /// </summary>
    public static readonly SoundClip Firework = Effect("firework", 2.8f)
        .Tone(0, 0.8f, 900, 2100, 0.1f, shape: Swell(0.1f, 0.4f)).Tone(0.85f, 0.5f, 120, 40).Noise(0.85f, 0.7f, 1400, 150, 1.2f, 0.6f)
        .Scatter(36, 1.1f, 2.3f, Crackle(0.25f)).Room(0.6f, 1.6f).Clip(0.5f);

    public static readonly SoundClip Cheer = Effect("cheer", 3)
        .Noise(0, 2.8f, 800, 1200, 0.5f, 2, Swell(0.4f, 1.8f))
        .Scatter(110, 0.1f, 2.6f, (sound, at, chance) => sound.Noise(at, 0.04f, 1000 + 1500 * chance, 1400, 1 - at / 3, 2))
        .Scatter(9, 0.1f, 1.6f, (sound, at, chance) => sound.Tone(at, 0.4f, 500 + 400 * chance, 1200, 0.12f, Triangle, Swell(0.1f, 0.2f)))
        .Room().Clip(0.38f);

    public static readonly SoundClip BirdsLoop = Loop("birds", 17)
        .Scatter(11, 0, 17, Birdsong).Wash(600, 0.03f).Room(0.6f).Clip(0.13f);

    public static readonly SoundClip CricketsLoop = Loop("crickets", 7)
        .Scatter(13, 0, 7, (sound, at, chance) =>
        {
            for (int i = 0; i < 4; i++)
            {
                // Pulses start 0.04 apart and last 0.03, so a short gap separates them. They share
                // one chance, which gives the four a single pitch and loudness.
                sound.Tone(at + i * 0.04f, 0.03f, 4000 + 500 * chance, 4200, 0.4f + chance, shape: Swell(0.01f, 0.015f));
            }
        })
        .Room(0.7f).Clip(0.05f);

    public static readonly SoundClip CrowdLoop = Loop("crowd", 11)
        .Scatter(260, 0, 11, (sound, at, chance) =>
            sound.Tone(at, 0.16f, 150 + 260 * chance, 330 - 140 * chance, 0.25f, Saw, Swell(0.05f, 0.09f)))
        .Wash(480, 0.5f, 1.4f).Room(1.6f, 1.6f).Clip(0.14f);

    public static readonly SoundClip WaterLoop = Loop("water", 6)
        .Wash(700, 0.35f).Scatter(90, 0, 6, Bubbling(0.4f)).Room(0.5f).Clip(0.16f);

    public static readonly SoundClip FountainLoop = Loop("fountain", 5)
        .Wash(2600, 0.8f, 0.5f).Wash(700, 0.4f).Scatter(140, 0, 5, Bubbling(0.35f)).Clip(0.2f);

    public static readonly SoundClip WindLoop = Loop("wind", 12)
        .Wash(260, 0.5f, 1.2f)
        .Scatter(5, 0, 12, (sound, at, chance) => sound.Noise(at, 4, 350 + 300 * chance, 700 - 300 * chance, 0.7f, 4, Swell(2, 2)))
        .Clip(0.12f);

    private static void Birdsong(SoundRecipe sound, float at, float chance)
    {
        // Gives two to five chirps. A chance of 0.37 makes 37 % 4 = 1, hence three chirps 0.14
        // apart, and the odd count picks the falling bend.
        int chirps = 2 + (int)(chance * 100) % 4;
        float hertz = 2300 + 1600 * chance, gap = 0.42f / chirps, bend = chirps % 2 == 0 ? 1.35f : 0.72f;
        for (int i = 0; i < chirps; i++)
        {
            sound.Tone(at + i * gap, gap * 0.6f, hertz * (1 + 0.04f * i), hertz * bend, 1.2f - chance, shape: Swell(0.015f, 0.03f));
        }
    }
}
