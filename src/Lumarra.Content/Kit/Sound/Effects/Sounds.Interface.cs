/*
 * Builds the menu, message and reward sounds from tones, noise and strings of notes, where each
 * space-separated entry takes one step of the given length and a plus sign joins notes into a
 * chord. Twinkle is passed to Scatter to add sparkle to the larger rewards. All the clips are made
 * when the class is initialised, so an exception in one initialiser leaves the whole of Sounds
 * unusable.
 */
using static Lumarra.Content.Envelope;
using static Lumarra.Content.Instruments;
using static Lumarra.Content.Waveform;

namespace Lumarra.Content;

// Menus, messages and rewards. The tuned ones share the key of C, so that they agree when they overlap.
public static partial class Sounds
{
    public static readonly SoundClip Button = Effect("button", 0.1f)
        .Tone(0, 0.09f, 620, 900).Tone(0, 0.03f, 1800, 1500, 0.25f).Clip(0.3f);

    public static readonly SoundClip Hover = Effect("hover", 0.05f).Tone(0, 0.04f, 1320, 1400).Clip(0.08f);

    public static readonly SoundClip Back = Effect("back", 0.11f).Tone(0, 0.1f, 700, 440, wave: Triangle).Clip(0.28f);

    /// <summary>
    /// The second tone starts at 0.045, just after the first ends at 0.04, so the two are heard as
    /// separate steps.
    /// </summary>
    public static readonly SoundClip Toggle = Effect("toggle", 0.12f).Tone(0, 0.04f, 784, 784).Tone(0.045f, 0.07f, 1047, 1047).Clip(0.24f);

    public static readonly SoundClip Type = Effect("type", 0.03f).Noise(0, 0.02f, 2600, 2000, focus: 3).Clip(0.1f);

    /// <summary>
    /// The noise sweeps upwards here and downwards in PageClose, so that the pair sound like
    /// opposites. The two times given to Swell add up to the length of the noise in both.
    /// </summary>
    public static readonly SoundClip PageOpen = Effect("page-open", 0.26f)
        .Noise(0, 0.2f, 600, 2600, 0.5f, 2, Swell(0.1f, 0.1f)).Tone(0.06f, 0.18f, 523, 880, 0.6f).Clip(0.2f);

    public static readonly SoundClip PageClose = Effect("page-close", 0.22f)
        .Noise(0, 0.18f, 2200, 500, 0.5f, 2, Swell(0.04f, 0.14f)).Tone(0, 0.18f, 740, 392, 0.6f).Clip(0.18f);

    public static readonly SoundClip Error = Effect("error", 0.4f).Notes(0, Lead, 0.11f, "Eb4 A3 -").Clip(0.22f);

    public static readonly SoundClip Success = Effect("success", 1).Notes(0, Bell, 0.08f, "C5 E5 G5+C6").Room().Clip(0.35f);

    public static readonly SoundClip Message = Effect("message", 0.7f).Notes(0, Marimba, 0.1f, "G5 D6").Room().Clip(0.28f);

    public static readonly SoundClip Objective = Effect("objective", 1.3f).Notes(0, Bell, 0.13f, "G4 D5 G5+B5").Room().Clip(0.32f);

    public static readonly SoundClip PickUp = Effect("pick-up", 0.5f)
        .Tone(0, 0.08f, 988, 988, wave: Triangle).Tone(0.06f, 0.4f, 1319, 1319, wave: Triangle).Room(0.3f, 0.5f).Clip(0.3f);

    /// <summary>
    /// Seven notes 0.06 apart put the last at 0.36, so the twinkles from 0.3 overlap the end of the
    /// run.
    /// </summary>
    public static readonly SoundClip Reward = Effect("reward", 1.6f)
        .Notes(0, Bell, 0.06f, "C5 E5 G5 C6 D6 E6 G6").Scatter(9, 0.3f, 1, Twinkle).Room().Clip(0.38f);

    public static readonly SoundClip Purchase = Effect("purchase", 0.9f)
        .Noise(0, 0.04f, 3000, 3000, focus: 4).Notes(0.05f, Bell, 0.07f, "G5 C6+E6").Clip(0.32f);

    /// <summary>
    /// The layers are timed against each other: plucked notes start at 0.1, 0.2, 0.3 and 0.4, the
    /// pad joins on the last of them, and the bell chord lands at 0.5 as the noise dies away.
    /// </summary>
    public static readonly SoundClip Unlock = Effect("unlock", 2.2f)
        .Noise(0, 0.55f, 400, 5000, 0.5f, 3, Swell(0.45f, 0.1f)).Notes(0.1f, Pluck, 0.1f, "G3 C4 E4 G4")
        .Notes(0.5f, Bell, 0.1f, "C5+G5+E6", 0.7f).Notes(0.4f, Pad, 0.7f, "C4+G4+E5", 0.4f).Scatter(8, 0.6f, 1.4f, Twinkle)
        .Room().Clip(0.42f);

    /// <summary>
    /// The brass and bass strings have sixteen entries each and share a step of 0.11, which keeps
    /// them aligned. The crash and the high bells start at 0.99, nine steps in, where all three
    /// lines reach their final C; a new step length needs a new start time there.
    /// </summary>
    public static readonly SoundClip Fanfare = Effect("fanfare", 2.8f)
        .Notes(0, Brass, 0.11f, "G4 C5 E5 G5 - E5 F5 - A5 C6 - - - - - -")
        .Notes(0, Brass, 0.11f, ". . . C4+E4 - - F4+A4 - - E4+G4+C5 - - - - - -", 0.45f)
        .Notes(0, Bass, 0.11f, ". . . C3 - - F2 - - C2 - - - - - -", 0.7f)
        .Notes(0.99f, Drums.Crash, 1, "x", 0.4f).Notes(0.99f, Bell, 0.07f, "C6 E6 G6 C7", 0.3f).Room(0.5f, 1.4f).Clip(0.5f);

    public static readonly SoundClip Lose = Effect("lose", 1.7f)
        .Notes(0, Keys, 0.22f, "G4 F4 Eb4 G3+C4 - -").Room().Clip(0.32f);

    private static void Twinkle(SoundRecipe sound, float at, float chance)
    {
        // Chance has to be at least 0 and below 1, or the index leaves the five-entry array. A
        // chance of 0.5 gives index 2, so note 96.
        float hertz = Notation.Hertz(91 + new[] { 0, 2, 5, 7, 9 }[(int)(chance * 5)]);
        sound.Tone(at, 0.25f, hertz, hertz, 0.15f);
    }
}
