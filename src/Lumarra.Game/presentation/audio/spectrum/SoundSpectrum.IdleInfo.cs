/*
 * Writes an imitation of speech into the owner's spectrum, read from a random curve that loops.
 * The owner calls Update on frames without a playing source and sets lastSoundWave back to 0 while
 * one plays, so the imitation fades in afresh after real sound.
 */
namespace Lumarra;

public sealed partial class SoundSpectrum
{
    /// <summary>Fills the spectrum with something like speech while the source is silent.</summary>
    public sealed class IdleInfo
    {
        private const int Keys = 6;
        private const float CurveSeconds = 2;

        public bool enable = true;
        public float speechSpeed = 1;
        public float soundVolume = 0.1f;
        public float noiseVolume = 0.1f;
        public float sentenceDuration;
        public float keepPercentage = 0.25f;
        public Curve? soundFreq;

        /// <summary>Fades the imitation in after real sound has stopped.</summary>
        public float lastSoundWave;

        private float _sentenceTimer;

        public void Update(SoundSpectrum owner)
        {
            if (soundFreq is not { KeyCount: > 2 })
            {
                soundFreq = GenerateSoundFreq();
            }

            // With a duration of 0 the timer stands still and the curve is kept.
            if (sentenceDuration > 0 && (_sentenceTimer += Time.Delta * speechSpeed) > sentenceDuration)
            {
                _sentenceTimer = 0;
                soundFreq = GenerateSoundFreq();
            }

            lastSoundWave = Maths.MoveToward(lastSoundWave, 1, Time.Delta);
            int count = Math.Min((int)(keepPercentage * SAMPLE_SIZE), SAMPLE_SIZE);
            float period = soundFreq.Duration;
            for (int i = 0; i < count; i++)
            {
                // The bins span one period of the curve, and time slides it along them: with 256
                // bins and a period of 2, bin 128 reads one second ahead of bin 0.
                float level = soundFreq.At(Maths.Wrap(Time.Now + period * i / count, period)) * lastSoundWave * soundVolume;
                owner.spectrum[i] = Rng.Range(level, level * (1 + noiseVolume));
            }
        }

        private static Curve GenerateSoundFreq()
        {
            var keys = new (float Time, float Value)[Keys];
            for (int i = 1; i < Keys - 1; i++)
            {
                // A step is 1/6 to 1/2 second, so the fourth inner key comes at 2 seconds at the
                // latest and the times stay in order. The first and last values are 0, which lets
                // the loop close without a jump.
                keys[i] = (keys[i - 1].Time + CurveSeconds / Keys * Rng.Range(0.5f, 1.5f), Rng.Value);
            }
            keys[^1] = (CurveSeconds, 0);
            return new Curve(keys) { Smooth = true };
        }
    }
}
