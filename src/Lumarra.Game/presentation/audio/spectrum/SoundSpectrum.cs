namespace Lumarra;

/// <summary>Makes a source's sound visible as bars, pulsing parts and glowing mouths, and imitates speech while it is silent.</summary>
public sealed partial class SoundSpectrum : Component
{
    public const int SAMPLE_SIZE = 1024;

    /// <summary>The source on its own object, unless set.</summary>
    public SoundSource? source;

    public MouthObject[] mouthObjects = [];
    public IdleInfo _IdleInfo = new();

    private readonly float[] samples = new float[SAMPLE_SIZE];
    private readonly float[] spectrum = new float[SAMPLE_SIZE];

    public float rmsValue { get; private set; }

    /// <summary>Decibels relative to a loudness of 0.1.</summary>
    public float dbValue { get; private set; }

    /// <summary>The dominant frequency in hertz.</summary>
    public float pitchValue { get; private set; }

    protected override void OnStart()
    {
        source = source.Live ?? Get<SoundSource>();
        SpawnVisual();
    }

    protected override void OnUpdate()
    {
        if (source.Exists && source.IsPlaying)
        {
            _IdleInfo.lastSoundWave = 0;
            AnalyzeSound(source);
            Show(keepPercentage);
        }
        else if (_IdleInfo.enable)
        {
            _IdleInfo.Update(this);
            Show(_IdleInfo.keepPercentage);
        }
    }

    private void Show(float share)
    {
        foreach (var mouth in mouthObjects)
        {
            mouth.Value = rmsValue;
        }
        UpdateVisual(share);
        UpdateBold();
    }

    private void AnalyzeSound(SoundSource playing)
    {
        playing.ReadOutput(samples);
        float sum = 0;
        foreach (float sample in samples)
        {
            sum += sample * sample;
        }
        rmsValue = MathF.Sqrt(sum / SAMPLE_SIZE);
        dbValue = 20 * MathF.Log10(rmsValue / 0.1f);

        playing.ReadSpectrum(spectrum);
        pitchValue = PeakBin() * (Audio.SampleRate / 2f) / SAMPLE_SIZE;
    }

    private float PeakBin()
    {
        int peak = 0;
        for (int i = 1; i < SAMPLE_SIZE; i++)
        {
            if (spectrum[i] > spectrum[peak])
            {
                peak = i;
            }
        }

        if (peak is 0 or SAMPLE_SIZE - 1)
        {
            return peak;
        }

        // The true peak lies towards the stronger neighbour.
        float above = spectrum[peak + 1] / spectrum[peak], below = spectrum[peak - 1] / spectrum[peak];
        return peak + 0.5f * (above * above - below * below);
    }
}
