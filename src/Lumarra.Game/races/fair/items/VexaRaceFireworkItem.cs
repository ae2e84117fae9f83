namespace Lumarra;

/// <summary>Lets off the fireworks below it as the player passes.</summary>
public sealed class VexaRaceFireworkItem : Component
{
    private List<ParticleEmitter> particles = [];

    protected override void OnStart() => particles = GetAllInChildren<ParticleEmitter>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerController.PlayerTag)
        {
            particles.ForEach(emitter => emitter.Play());
            Get<SoundSource>()?.Play();
        }
    }
}
