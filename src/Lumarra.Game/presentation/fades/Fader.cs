namespace Lumarra;

/// <summary>A cover that fades out (to opaque) and in, in scaled time. A new fade drops the running one and its callback.</summary>
public abstract class Fader : Component
{
    protected abstract float Opacity { get; set; }

    public void FadeIn(float duration, bool restart = false, bool fixedDuration = false) => FadeIn(null, duration, restart, fixedDuration);

    public void FadeOut(float duration, bool restart = false, bool fixedDuration = false) =>
        FadeOut(null, duration, restart, fixedDuration);

    /// <param name="duration">The time for the whole way, or with <paramref name="fixedDuration"/> for the way that is left.</param>
    /// <param name="restart">Begins from fully covered instead of from the present opacity.</param>
    public void FadeIn(Action? Callback, float duration, bool restart = false, bool fixedDuration = false) =>
        Begin(0, Callback, duration, restart, fixedDuration);

    public void FadeOut(Action? Callback, float duration, bool restart = false, bool fixedDuration = false) =>
        Begin(1, Callback, duration, restart, fixedDuration);

    private void Begin(float target, Action? callback, float duration, bool restart, bool fixedDuration)
    {
        StopRoutines();
        if (restart)
        {
            Opacity = 1 - target;
        }

        float way = fixedDuration ? MathF.Abs(target - Opacity) : 1;
        Run(Fade(target, duration > 0 ? way / duration : null, callback));
    }

    private Steps Fade(float target, float? speed, Action? callback)
    {
        float opacity = Opacity;
        while (speed is { } perSecond && MathF.Abs(target - opacity) > perSecond * Time.Delta)
        {
            Opacity = opacity;
            yield return Wait.Frame;
            opacity = Maths.MoveToward(opacity, target, perSecond * Time.Delta);
        }

        Opacity = target;
        callback?.Invoke();
    }
}
