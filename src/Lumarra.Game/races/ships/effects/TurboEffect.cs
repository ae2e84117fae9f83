/*
 * Lights the flame if the ship has a descendant of that name, and plays the roar either way.
 */
namespace ZV.Race;

/// <summary>The flame and roar of a nitro.</summary>
public sealed class TurboEffect : Component
{
    public const string ParticlesName = "TurboEffect";

    public SoundClip sound = null!;
    public SoundSource audioSource = null!;

    public void Hit()
    {
        // Looked up on each hit, so a flame added after start is found too.
        if (Entity.FindDescendant(ParticlesName) is { } turbo)
        {
            turbo.Active = true;
            turbo.Require<ParticleEmitter>().Play();
        }

        audioSource.PlayOnce(sound);
    }
}
