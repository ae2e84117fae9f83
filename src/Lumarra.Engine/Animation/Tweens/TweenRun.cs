namespace Lumarra.Engine;

/// <summary>The state of a running tween. Runs are reused; <see cref="Serial"/> tells one use from the next.</summary>
internal abstract class TweenRun
{
    public long Serial { get; set; }

    public bool IsOver { get; set; }

    public bool HasBegun { get; set; }

    public float Duration { get; set; }

    /// <summary>Negative during the delay.</summary>
    public float Elapsed { get; set; }

    public Ease Ease { get; set; }

    public Wrap Wrap { get; set; }

    public float Passes { get; set; }

    public bool IsUnscaled { get; set; }

    public Action? Completed { get; set; }

    public abstract (object Owner, object Value) Slot { get; }

    public abstract void ReadStart();

    public abstract void Apply(float factor);

    public abstract void Recycle();
}
