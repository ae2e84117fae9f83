/*
 * Music and effects have a source each, while the mixer's faders and snapshots set the level of
 * whole groups. Clips are looked up by name under music/ and sfx/. ApplyVolumes sets the faders
 * from the profile at the start, and PausedState and UnpausedState move the mixer between two
 * snapshots.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>Plays a race scene's music and one-off effects by name.</summary>
public sealed class AudioManager : Component
{
    public Mixer? mixer = Mixer.Main;
    public MixerSnapshot unpaused;
    public MixerSnapshot paused = new(MusicDecibels: -6, EffectsDecibels: -14, Muffle: 1);
    public SoundSource musicPlayer = null!;
    public SoundSource sfxPlayer = null!;
    public string isPlaying = "";

    public static AudioManager? Instance { get => field.Live; private set; }

    public float MusicVolume
    {
        get => musicPlayer.Volume;
        set => musicPlayer.Volume = value;
    }

    public void PausedState() => mixer?.MoveTo(paused, 1);

    public void UnpausedState() => mixer?.MoveTo(unpaused, 0.3f);

    public void PlayMusic(string musicName)
    {
        // Asking for the running music does not restart it. StopMusic clears the name, so the same
        // music can then be played anew.
        if (musicName == isPlaying)
        {
            return;
        }

        musicPlayer.Clip = Assets.TryLoad<SoundClip>("music/" + musicName);
        musicPlayer.Play();
        isPlaying = musicName;
    }

    public void StopMusic()
    {
        musicPlayer.Stop();
        isPlaying = "";
    }

    public void PlaySFX(string sfxName) => PlaySFX(Assets.TryLoad<SoundClip>("sfx/" + sfxName));

    public void PlaySFX(SoundClip? clip) => sfxPlayer.PlayOnce(clip);

    /// <summary>Sets the faders by the profile's sound switches, lowered by its two volumes.</summary>
    public void ApplyVolumes()
    {
        if (mixer is null)
        {
            return;
        }

        // Has to come first: Lower works from the level it finds, so repeated calls without this
        // would add up.
        SoundSwitches.Apply(mixer);
        Lower(mixer.Music, Profile.MusicVolume);
        Lower(mixer.Effects, Profile.SFXVolume);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ApplyVolumes();

    // The mixer outlives the scene, which may be left from the pause panel.
    protected override void OnDestroy() => UnpausedState();

    /// <summary>
    /// A volume of 1 takes off nothing and 0.5 about 6 decibels; 0 gives minus infinity, which is
    /// held at Mixer.Silence.
    /// </summary>
    private static void Lower(MixerGroup fader, float volume) =>
        fader.Decibels = MathF.Max(Mixer.Silence, fader.Decibels + 20 * MathF.Log10(volume));
}
