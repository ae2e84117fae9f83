/*
 * Switches a particle effect's object on and off, starting with it hidden; without a live emitter,
 * showing and hiding do nothing.
 */
namespace Lumarra;

/// <summary>A mood shown by a particle effect.</summary>
public sealed class Emotion : Component
{
    public EmotionType emotionType;
    public ParticleEmitter? particles;

    public enum EmotionType
    {
        Default,
        Happy,
        Sad,
        Angry,
    }

    public void Show() => particles.Live?.Entity.SetActive(true);

    public void Hide() => particles.Live?.Entity.SetActive(false);

    protected override void OnStart() => Hide();
}
