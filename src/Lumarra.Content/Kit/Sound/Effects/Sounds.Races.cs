/*
 * Builds the race clips once, as static fields, by chaining layers onto a recipe from Effect or
 * Loop; Clip closes the chain and gives the SoundClip. Effect puts "sfx/" before the name and Loop
 * also adds "-loop", so the string here decides the resource name. All finds the fields by
 * reflection, so a new clip needs only a public static field, and a field of another type would
 * break its cast.
 */
using static Lumarra.Content.Envelope;
using static Lumarra.Content.Instruments;
using static Lumarra.Content.Waveform;

namespace Lumarra.Content;

// The races.
public static partial class Sounds
{
    public static readonly SoundClip Countdown = Effect("countdown", 0.5f).Notes(0, Lead, 0.22f, "C5").Room(0.3f).Clip(0.3f);

    public static readonly SoundClip Go = Effect("go", 1.1f).Notes(0, Lead, 0.6f, "C5+G5+C6").Room().Clip(0.42f);

    /// <summary>
    /// The "-" lengthens E6 to two steps, so the run lands on a longer last note.
    /// </summary>
    public static readonly SoundClip Lap = Effect("lap", 0.8f).Notes(0, Lead, 0.08f, "G5 C6 G5 E6 -").Room().Clip(0.26f);

    /// <summary>
    /// The second saw sits just off a fifth above the first: twice 105.5 is 211 against three times
    /// 70, 210, so the two beat slowly.
    /// </summary>
    public static readonly SoundClip ShipLoop = Loop("ship", 2)
        .Drone(70, 0.7f, Saw, throbs: 30).Drone(105.5f, 0.4f, Saw).Drone(840, 0.06f, throbs: 8).Wash(450).Wash(2400, 0.2f).Clip(0.24f);

    public static readonly SoundClip Boost = Effect("boost", 1.3f)
        .Noise(0, 1.2f, 400, 3500, 1, 1.2f, Swell(0.1f, 0.9f)).Tone(0, 1, 110, 520, 0.5f, Saw, Swell(0.05f, 0.7f))
        .Tone(0, 0.3f, 120, 50, 0.8f).Clip(0.45f);

    public static readonly SoundClip Brake = Effect("brake", 0.7f)
        .Tone(0, 0.6f, 480, 90, 0.6f, Saw, Swell(0.01f, 0.4f)).Noise(0, 0.6f, 2200, 500, 0.8f, 4).Clip(0.34f);

    public static readonly SoundClip SkidLoop = Loop("skid", 1).Wash(1500, 1, 14).Wash(2300, 0.5f, 12).Wash(500, 0.3f).Clip(0.16f);

    public static readonly SoundClip Scrape = Effect("scrape", 0.45f)
        .Noise(0, 0.4f, 2400, 1500, 1, 7).Tone(0, 0.15f, 140, 70).Scatter(10, 0, 0.3f, Crackle(0.5f)).Clip(0.38f);

    public static readonly SoundClip Shot = Effect("shot", 0.22f)
        .Tone(0, 0.2f, 1500, 180, 1, Square).Noise(0, 0.05f, 3000, 1000, 0.6f).Clip(0.28f);

    public static readonly SoundClip Missile = Effect("missile", 1.1f)
        .Tone(0, 0.18f, 190, 60).Noise(0, 1, 2600, 600, 0.8f, 1.5f, Swell(0.05f, 0.8f)).Clip(0.42f);

    public static readonly SoundClip Hit = Effect("hit", 0.35f)
        .Tone(0, 0.2f, 220, 60).Noise(0, 0.25f, 2000, 400).Tone(0, 0.3f, 710, 690, 0.25f, Triangle).Clip(0.45f);

    /// <summary>
    /// The second tone keeps about a fifth above the first, from 396 over 262 to 790 over 523.
    /// </summary>
    public static readonly SoundClip Shield = Effect("shield", 0.9f)
        .Tone(0, 0.7f, 262, 523, 1, Triangle, Swell(0.1f, 0.5f)).Tone(0, 0.7f, 396, 790, 0.6f, shape: Swell(0.2f, 0.4f)).Room().Clip(0.28f);

    public static readonly SoundClip Explosion = Effect("explosion", 1.9f)
        .Tone(0, 0.8f, 110, 32, 1.2f).Noise(0, 1.7f, 700, 70, 1.5f, 0.6f).Noise(0, 0.3f, 3000, 600, 0.8f, 0.6f)
        .Scatter(12, 0.1f, 0.9f, Crackle(0.15f)).Room(0.3f).Clip(0.65f);
}
