/*
 * Play copies the owner's sound source onto a new object and starts it there, along with a
 * component that watches the owner. While the owner exists the copy plays at the volume it was
 * given; afterwards OnUpdate lowers it. The carrier removes itself when the sound is no longer
 * playing.
 */
namespace Lumarra;

/// <summary>Plays an object's sound from an object of its own, so that it fades away instead of ending with its owner.</summary>
public sealed class FadeSoundAfterDestroy : Component
{
    private const float FadePerSecond = 0.1f;

    private Entity? owner;
    private SoundSource audio = null!;

    public static void Play(Entity owner)
    {
        if (!owner.TryGet(out SoundSource? original))
        {
            Log.Error("No audio source found");
            return;
        }

        var carrier = new Entity(nameof(FadeSoundAfterDestroy));
        var copy = carrier.Add(new SoundSource
        {
            Clip = original.Clip,
            Volume = original.Volume,
            MinDistance = original.MinDistance,
            MaxDistance = original.MaxDistance,
            Rolloff = original.Rolloff,
            Mute = original.Mute,
            Group = original.Group,
        });
        carrier.Add(new FadeSoundAfterDestroy { owner = owner, audio = copy });
        copy.Play();
    }

    protected override void OnUpdate()
    {
        if (!owner.Exists)
        {
            // At 0.1 a second, a volume of 0.5 takes 5 seconds to fade.
            audio.Volume -= FadePerSecond * Time.Delta;
        }

        if (!audio.IsPlaying)
        {
            Entity.Destroy(1);
            // Keeps OnUpdate from asking for the destruction again during the delay.
            Enabled = false;
        }
    }
}
