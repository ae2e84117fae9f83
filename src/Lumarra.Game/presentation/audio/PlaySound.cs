namespace Lumarra;

/// <summary>Plays a clip through one shared source that outlives scenes.</summary>
public sealed class PlaySound : Component
{
    private static SoundSource? audio;

    public SoundClip? Clip;

    /// <summary>The shared source keeps the group of whoever plays first.</summary>
    public MixerGroup? audioMixer;

    public void PlayTheSound()
    {
        if (Clip is null)
        {
            return;
        }

        if (!audio.Exists)
        {
            audio = new Entity("playSoundObject").Add(new SoundSource { Group = audioMixer ?? Mixer.Main.Effects });
            audio.Entity.KeepAcrossScenes();
        }

        audio.PlayOnce(Clip);
    }
}
