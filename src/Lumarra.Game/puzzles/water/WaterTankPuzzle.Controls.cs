/*
 * Runs the machine's operations one at a time. The public controls pass their steps to Operate,
 * which drops them while another operation runs. Those steps change the tanks first and then wait
 * in Work, where sound and moving parts last as long as the water's animation. A pour to the right
 * is also judged, and leaves its result in currentRight for the win test.
 */
namespace Lumarra;

public sealed partial class WaterTankPuzzle
{
    private const float SoundFade = 1;

    /// <summary>Plays the streams between the tanks: see <see cref="FlowClipName"/>.</summary>
    public ClipPlayer? chamberAnimation;

    public Tweener? pumpAnim;
    public Tweener? sendRightAnim;
    public Tweener? sendLeftAnim;
    public SoundSource? audioSource;
    public SoundClip? pumpSound;
    public SoundClip? drainSound;
    public SoundClip? flowSound;

    private Routine? operation;
    private Routine? soundOp;

    /// <summary>Water is on the move, and the controls do nothing.</summary>
    public bool sending => operation is { IsRunning: true };

    public static string FlowClipName(bool toLeft, int amount) => $"{(toLeft ? "FlowLeft" : "FlowRight")}{amount}Ltr";

    public void PumpCenter() => Operate(_Pump());

    public void DrainCenter() => Operate(_Drain(center));

    public void DrainLeft() => Operate(_Drain(left));

    public void DrainRight() => Operate(_Drain(right));

    public void SendLeft() => Operate(_SendLeft());

    public void SendRight() => Operate(_SendRight());

    /// <summary>
    /// The steps are iterators, whose bodies wait for Run, so a press during another operation
    /// leaves the tanks untouched.
    /// </summary>
    private void Operate(Steps steps) => operation = sending ? operation : Run(steps);

    /// <summary>
    /// Clears currentRight, so that an earlier pour cannot win the next round, and rests the parts,
    /// since a stopped pour does not reach its own Rewind.
    /// </summary>
    private void Halt()
    {
        operation?.Stop();
        currentRight = 0;
        ShowVerdict(null);
        pumpAnim.Live?.Pause();
        sendLeftAnim.Live?.Rewind();
        sendRightAnim.Live?.Rewind();
    }

    /// <summary>
    /// No iterator itself: the tanks change on the call, and only the wait is left to the returned
    /// steps. The longer animation sets time and sound: 2 seconds of pumping and 3 of draining give
    /// 3 with drainSound.
    /// </summary>
    private Steps ResetTanks()
    {
        left.Drain();
        right.Drain();
        center.Pump();
        float pumping = center.AnimationLength, draining = MathF.Max(left.AnimationLength, right.AnimationLength);
        return Work(MathF.Max(pumping, draining), pumping >= draining ? pumpSound : drainSound, pumping > 0 ? pumpAnim : null);
    }

    private Steps _Pump()
    {
        center.Pump();
        yield return Run(Work(center.AnimationLength, pumpSound, pumpAnim));
    }

    private Steps _Drain(WaterTank tank)
    {
        tank.Drain();
        yield return Run(Work(tank.AnimationLength, drainSound, null));
    }

    private Steps Pour(WaterTank into, Tweener? valve)
    {
        // Water only runs downhill: nothing is poured into a tank that holds as much as the centre.
        int shown = Math.Clamp(center.currentLiters - into.currentLiters, 0, into.RemainingLiters);
        if (shown > 0)
        {
            chamberAnimation.Live?.Play(FlowClipName(into == left, shown));
            center.Send(into);
            yield return Run(Work(center.AnimationLength, flowSound, valve));
            valve.Live?.Rewind();
        }
    }

    private Steps _SendLeft() => Pour(left, sendLeftAnim);

    /// <summary>
    /// The verdict stays up while a wrong amount drains. As currentRight is set last, a win waits
    /// for the water to stop: with a target of 4, a tank at 3 shows low, drains and is then read as
    /// 0.
    /// </summary>
    private Steps _SendRight()
    {
        yield return Run(Pour(right, sendRightAnim));
        ShowVerdict(right.currentLiters == targetRight ? perfect : right.currentLiters < targetRight ? low : high);
        if (right.currentLiters != targetRight)
        {
            yield return Run(_Drain(right));
            ShowVerdict(null);
        }

        currentRight = right.currentLiters;
    }

    /// <summary>Runs a part of the machine, with its sound, for as long as the water moves.</summary>
    private Steps Work(float seconds, SoundClip? sound, Tweener? part)
    {
        if (seconds <= 0)
        {
            yield break;
        }

        soundOp?.Stop();
        // The fade is part of the time: of 3 seconds, the sound has 2 at full volume and fades in
        // the last.
        soundOp = audioSource.Exists && sound is not null ? Run(PlaySound(audioSource, sound, seconds - SoundFade)) : null;
        part?.Play();
        yield return Wait.Seconds(seconds);
        part.Live?.Pause();
    }

    private static Steps PlaySound(SoundSource source, SoundClip clip, float duration, float fadeDuration = SoundFade)
    {
        (source.Clip, source.Volume) = (clip, 1);
        source.Play();
        yield return Wait.Seconds(duration);
        for (; source.Volume > 0; source.Volume = fadeDuration <= 0 ? 0 : MathF.Max(0, source.Volume - Time.Delta / fadeDuration))
        {
            yield return Wait.Frame;
        }

        source.Stop();
    }
}
