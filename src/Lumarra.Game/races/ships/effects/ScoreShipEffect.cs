/*
 * Hit starts or prolongs the glow and sets the chime's pitch from the length of the run, and
 * OnUpdate puts the glow out once Life seconds pass without a hit. Glow switches this component
 * too, so OnUpdate stops running when the glow ends and resumes with the next hit.
 */
namespace ZV.Race;

/// <summary>The glow round a ship that is collecting score items, and a chime that climbs with a long run of them.</summary>
public sealed class ScoreShipEffect : Component
{
    public const string ParticlesName = "ScoreEffect";
    public const string ShieldName = "DE_Zeridav-AZ4UvazOdara";
    private const int FirstPitch = -10;
    private const float RunGap = 5;

    public SoundSource scoreAudioSource = null!;
    public float Life = 3;

    private ParticleEmitter? particles;
    private Entity? Shield;
    /// <summary>
    /// Negative infinity makes the first update put the glow out, and the first hit begin a new
    /// run.
    /// </summary>
    private float time = float.NegativeInfinity;
    private int pitchCounter;

    public void Hit()
    {
        if (!particles.Exists)
        {
            return;
        }

        // Needs the previous hit's time, so it comes before time is overwritten.
        pitchCounter = Time.Now - time > RunGap ? FirstPitch : pitchCounter + 1;
        (time, particles.Entity.Active) = (Time.Now, true);
        Glow(true);
        // The pitch stays at 1 for the first 11 hits of a run (−10 to 0), is 1.05 at the 12th, and
        // stops at 2 from the 31st.
        scoreAudioSource.Pitch = 1 + Maths.Clamp01(pitchCounter * 0.05f);
        if (!scoreAudioSource.IsPlaying)
        {
            scoreAudioSource.Play();
        }
    }

    protected override void OnStart() =>
        (particles, Shield) = (Entity.FindDescendant(ParticlesName)?.Get<ParticleEmitter>(), Entity.FindDescendant(ShieldName));

    protected override void OnUpdate()
    {
        if (Time.Now - time > Life)
        {
            Glow(false);
        }
    }

    private void Glow(bool on)
    {
        Enabled = on;
        particles.Live?.IsEmitting = on;
        Shield.Live?.SetActive(on);
    }
}
