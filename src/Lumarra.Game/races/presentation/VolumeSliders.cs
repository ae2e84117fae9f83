/*
 * Shows the profile's two volumes on the sliders at start, and writes a changed volume to the
 * profile first, which keeps it even when no audio manager is live.
 */
using Lumarra;

namespace ZV.Race;

public sealed class VolumeSliders : Component
{
    public Slider Music_Slider = null!;
    public Slider SFX_Slider = null!;

    public static void SetMusic(float volume)
    {
        Profile.MusicVolume = volume;
        AudioManager.Instance.Live?.ApplyVolumes();
    }

    public static void SetEffects(float volume)
    {
        Profile.SFXVolume = volume;
        AudioManager.Instance.Live?.ApplyVolumes();
    }

    protected override void OnStart() => (Music_Slider.Value, SFX_Slider.Value) = (Profile.MusicVolume, Profile.SFXVolume);
}
