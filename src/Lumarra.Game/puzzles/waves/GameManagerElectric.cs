namespace Lumarra;

/// <summary>A wave is tuned, by buttons, drags or two knobs, until its frequency and amplitude read the same as a target's.</summary>
public sealed partial class GameManagerElectric : SteeredPuzzle
{
    // The read-outs show this many times a wave's own values.
    private const float ScorePerUnit = 50;
    private const float ButtonStep = 0.1f;

    /// <summary>The first of each is measured; the others copy it.</summary>
    public List<SimpleWave> targetWaves = [];

    public List<SimpleWave> userWaves = [];
    public float adjustmentSpeed = 1;
    public UniversalText? userFreqText;
    public UniversalText? userAmpText;
    public UniversalText? targetFreqText;
    public UniversalText? targetAmpText;

    /// <summary>The user's line blinks with pauses between these, longer as it comes within this range of the target.</summary>
    public float minTimeOff;

    public float maxTimeOff = 1;
    public float waveRange = 20;

    private (Cell User, Cell Target) shown;

    /// <summary>Frequency and amplitude as the read-outs count them.</summary>
    public Vector2 targetScore { get; private set; }

    public Vector2 userScore { get; private set; } = new(100, 100);

    protected override int SaveVersion => 2;

    public void resetWaves()
    {
        ReleaseKnobs();
        SetScores(Pick(), Pick());

        static Vector2 Pick() => new Vector2(Rng.Range(1f, 3f), Rng.Range(0.1f, 2f)) * ScorePerUnit;
    }

    /// <summary>Sets a wave through its own limits.</summary>
    public static void setWave(SimpleWave wave, float frequency, float amplitude) => (wave.Frequency, wave.Amplitude) = (frequency, amplitude);

    /// <summary>Moves a wave by a frame's share of the two steps.</summary>
    public void adjustWave(SimpleWave wave, float frequency, float amplitude) =>
        setWave(wave, wave.Frequency + Time.Delta * frequency * adjustmentSpeed, wave.Amplitude + Time.Delta * amplitude * adjustmentSpeed);

    public void updateUserLabels(int frequency, int amplitude) => updateLabels(userFreqText.Live, userAmpText.Live, new Cell(frequency, amplitude));

    public void updateTargetLabels(int frequency, int amplitude) => updateLabels(targetFreqText.Live, targetAmpText.Live, new Cell(frequency, amplitude));

    public override void ResetPuzzle()
    {
        base.ResetPuzzle();
        ReleaseKnobs();
    }

    protected override void OnStart()
    {
        base.OnStart();
        resetWaves();
        EnableKnobs(false);
    }

    /// <summary>
    /// The knobs come alive once the puzzle's camera is there. A start that was refused goes on asking for that camera, once a
    /// second, without changing anything.
    /// </summary>
    protected override Steps StartPuzzle()
    {
        if (isFreeMode)
        {
            resetWaves();
        }

        yield return Run(base.StartPuzzle());
        while (!trCam.Exists)
        {
            yield return Wait.Seconds(1);
        }

        EnableKnobs(true);
    }

    protected override Steps ExitPuzzle()
    {
        EnableKnobs(false);
        useCameraExit = false;
        return base.ExitPuzzle();
    }

    protected override void HandBack() => PlayerController.Instance.Live?.StopInteraction();

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        if (KnobValues is { } knobs)
        {
            SetScores(targetScore, knobs * ScorePerUnit);
        }
        else
        {
            var steps = ReadSteps();
            foreach (var wave in userWaves)
            {
                adjustWave(wave, steps.X, steps.Y);
            }

            SetScores(targetScore, new Vector2(userWaves[0].Frequency, userWaves[0].Amplitude) * ScorePerUnit);
        }

        float closeness = 1 - Vector2.Distance(userScore, targetScore) / MathF.Max(1, waveRange);
        userWaves[0].lineRenderer.Overrides.Set("_TimeOffDuration", Maths.Clamp(closeness, minTimeOff, maxTimeOff));
        ApplyKnobs();
        if (shown.User == shown.Target)
        {
            Win();
        }
    }

    protected override void Write(BinaryWriter writer)
    {
        WriteState(writer);
        writer.Write(targetScore);
        writer.Write(userScore);
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var loaded = gameState;
        if (version < 2)
        {
            ResetPuzzle();
        }
        else
        {
            loaded = ReadState(reader);
            var (frequency, amplitude) = (reader.ReadVector2(), reader.ReadVector2());
            SaveRecord.AtEnd(reader);
            ResetPuzzle();
            SetScores(frequency, amplitude);
            ApplyKnobs();
        }

        ShowLoadedState(loaded);
    }

    private static Vector2 setWaves(List<SimpleWave> waves, Vector2 score)
    {
        foreach (var wave in waves)
        {
            setWave(wave, score.X / ScorePerUnit, score.Y / ScorePerUnit);
        }

        return Vector2.Clamp(score, new Vector2(1, 0) * ScorePerUnit, new Vector2(3, 2) * ScorePerUnit);
    }

    private static Cell Rounded(Vector2 score) => new(Maths.RoundToInt(score.X), Maths.RoundToInt(score.Y));

    private static void updateLabels(UniversalText? frequency, UniversalText? amplitude, Cell numbers)
    {
        frequency?.Text = $"{numbers.X} Hz";
        amplitude?.Text = $"{numbers.Y} m";
    }

    private Vector2 ReadSteps()
    {
        return TakeDrag() is { } drag
            ? new Vector2(Tame(-drag.X), Tame(drag.Y))
            : new Vector2(left ? 1 : right ? -1 : 0, forward ? 1 : backward ? -1 : 0) * ButtonStep;

        static float Tame(float step) => MathF.Abs(step) > 1 ? MathF.CopySign(ButtonStep, step) : step;
    }

    private void SetScores(Vector2 target, Vector2 user)
    {
        (targetScore, userScore) = (setWaves(targetWaves, target), setWaves(userWaves, user));
        var numbers = (Rounded(userScore), Rounded(targetScore));
        if (numbers != shown)
        {
            shown = numbers;
            updateUserLabels(shown.User.X, shown.User.Y);
            updateTargetLabels(shown.Target.X, shown.Target.Y);
            onNumbersChanged.Raise();
        }
    }
}
