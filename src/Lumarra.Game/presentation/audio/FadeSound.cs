/*
 * Play and Stop mostly record what is wanted; OnUpdate then moves the volume toward it and stops
 * the source once a fade out reaches zero.
 */
namespace Lumarra;

/// <summary>Fades the source on its object in when played and out when stopped.</summary>
public sealed class FadeSound : Component
{
    public bool PlayOnAwake;
    public float Volume = 1;
    /// <summary>
    /// Volume gained or lost a second: at 0.25, a Volume of 1 is reached in 4 seconds.
    /// </summary>
    public float FadeSpeed = 0.25f;

    private SoundSource? audioSource;
    private bool playSound;

    /// <summary>The seconds that a whole fade takes.</summary>
    public float Period => Volume / FadeSpeed;

    public void Play()
    {
        playSound = true;
        audioSource.Live?.Volume = 0;
        audioSource.Live?.Play();
    }

    public void Stop() => playSound = false;

    protected override void OnCreate()
    {
        audioSource = Get<SoundSource>();
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnUpdate()
    {
        if (!audioSource.Exists)
        {
            return;
        }

        // A source already louder than Volume keeps its level instead of being drawn down.
        float target = playSound ? MathF.Max(Volume, audioSource.Volume) : 0;
        audioSource.Volume = Maths.MoveToward(audioSource.Volume, target, Time.Delta * FadeSpeed);
        if (!playSound && audioSource.Volume <= 0)
        {
            audioSource.Stop();
        }
    }
}
