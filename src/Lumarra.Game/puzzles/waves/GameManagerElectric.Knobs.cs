namespace Lumarra;

public sealed partial class GameManagerElectric
{
    /// <summary>With both knobs, of either kind, the wave follows them alone.</summary>
    public Knob? freqKnob;

    public Knob? ampKnob;

    /// <summary>Whether a knob locks when its number matches.</summary>
    public bool lockingKnobs;

    /// <summary>How near its number must be for a knob to show it.</summary>
    public float freqRange = 20;

    public float ampRange = 20;
    public Signal onNumbersChanged = new();

    private Vector2? KnobValues =>
        freqKnob.Exists && ampKnob.Exists ? new Vector2(freqKnob.knobValue * 2 + 1, ampKnob.knobValue * 2) : null;

    /// <summary>Feedback of a pair of drag knobs, from the numbers that the user's wave and the target's read.</summary>
    public void ApplyDragKnob(int uX, int tX, int uY, int tY)
    {
        if (freqKnob.Live is DragKnob frequency && ampKnob.Live is DragKnob amplitude)
        {
            ApplyKnobs(frequency, amplitude, uX == tX, uY == tY);
        }
    }

    /// <summary>Feedback of a pair of rotary knobs, from the numbers that the user's wave and the target's read.</summary>
    public void ApplyRotateKnob(int uX, int tX, int uY, int tY)
    {
        if (freqKnob.Live is RotateKnob frequency && ampKnob.Live is RotateKnob amplitude)
        {
            ApplyKnobs(frequency, amplitude, uX == tX, uY == tY);
        }
    }

    private void ApplyKnobs()
    {
        var (user, target) = shown;
        ApplyDragKnob(user.X, target.X, user.Y, target.Y);
        ApplyRotateKnob(user.X, target.X, user.Y, target.Y);
    }

    private void ApplyKnobs(Knob frequency, Knob amplitude, bool frequencyMatches, bool amplitudeMatches)
    {
        ApplyKnob(frequency, frequencyMatches, (userScore.X - targetScore.X) / MathF.Max(1, freqRange));
        ApplyKnob(amplitude, amplitudeMatches, (userScore.Y - targetScore.Y) / MathF.Max(1, ampRange));
    }

    private void ApplyKnob(Knob knob, bool matches, float miss)
    {
        knob.Lock(matches && lockingKnobs);
        knob.animTime = Maths.Clamp(1 - MathF.Abs(miss), 0.1f, 0.9f);
    }

    private void ReleaseKnobs()
    {
        freqKnob.Live?.Lock(false);
        ampKnob.Live?.Lock(false);
    }

    private void EnableKnobs(bool enable)
    {
        freqKnob.Live?.Enabled = enable;
        ampKnob.Live?.Enabled = enable;
    }
}
