namespace ZV.Race;

/// <summary>The mentor as a hologram, whose voice wave swells while it talks. It hides until a cut scene shows it.</summary>
public sealed class MentorHologram : Component
{
    public ParticleEmitter voiceWave = null!;

    /// <summary>The wave's depth when silent, and when talking.</summary>
    public Vector2 range = new(1, 5);
    public float speed = 1;

    private float smoothedValue;

    public static MentorHologram? Instance { get => field.Live; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Entity.Active = false;

    protected override void OnUpdate()
    {
        if (Mentor.Instance.Live is { } mentor)
        {
            smoothedValue = Maths.Blend(smoothedValue, mentor.isTalking ? range.Y : range.X, Time.Delta * speed);
            voiceWave.Transform.LocalScale = voiceWave.Transform.LocalScale with { Z = smoothedValue };
        }
    }
}
