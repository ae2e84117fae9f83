namespace Lumarra.Engine;

/// <summary>
/// A tween that lives on an object. It runs while enabled and disables itself at the end; enabling it again replays it.
/// A subclass maps the factor to its value.
/// </summary>
public abstract class Tweener : Component
{
    private float elapsed;

    public float Duration { get; set; } = 1;

    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.Linear;

    public Wrap Wrap { get; set; }

    public bool UnscaledTime { get; set; }

    public Signal Finished { get; set; } = new();

    /// <summary>
    /// Restarts the object's tweener of this kind, adding one if needed. <paramref name="aim"/> sets its start and end values.
    /// Without a duration the end value is applied at once.
    /// </summary>
    public static T Begin<T>(Entity entity, float duration, Action<T> aim) where T : Tweener, new()
    {
        var tweener = entity.GetOrAdd<T>();
        (tweener.Duration, tweener.Delay, tweener.Wrap) = (duration, 0, Wrap.Once);
        aim(tweener);
        tweener.elapsed = 0;
        if (duration > 0)
        {
            tweener.Play();
        }
        else
        {
            tweener.Finish();
        }
        return tweener;
    }

    /// <summary>Goes on from a pause, or starts again after the end.</summary>
    public void Play() => Enabled = true;

    public void Pause() => Enabled = false;

    /// <summary>Shows the start, and pauses there.</summary>
    public void Rewind()
    {
        elapsed = 0;
        Pause();
        Apply(0);
    }

    /// <summary>Shows the value at a factor: 0 is the start and 1 the end, and eases may overshoot.</summary>
    protected abstract void Apply(float factor);

    internal override void OnAnimate()
    {
        elapsed += UnscaledTime ? Time.UnscaledDelta : Time.Delta;
        float played = elapsed - Delay;
        if (played >= Duration && (Duration <= 0 || !Wrap.Repeats()))
        {
            Finish();
        }
        else if (played >= 0)
        {
            Apply(Ease.At(Wrap.Fold(played, Duration) / Duration));
        }
    }

    private void Finish()
    {
        elapsed = 0;
        Apply(1);
        Pause();
        Finished.Raise();
    }
}
