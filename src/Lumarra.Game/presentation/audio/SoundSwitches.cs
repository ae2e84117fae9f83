namespace Lumarra;

/// <summary>What the profile's music and sound switches mean on the mixer.</summary>
public static class SoundSwitches
{
    private const float MusicDecibels = -14;

    public static void Apply(Mixer mixer)
    {
        mixer.Set(Mixer.MusicVolume, Profile.BackgroundMusic ? MusicDecibels : Mixer.Silence);
        mixer.Set(Mixer.EffectsVolume, Profile.SFXMusic ? 0 : Mixer.Silence);
    }
}
