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

internal sealed class TweenRun<TOwner, T> : TweenRun where TOwner : class
{
    private static readonly Stack<TweenRun<TOwner, T>> Spare = [];

    private TOwner owner = null!;
    private Property<TOwner, T> property = null!;
    private T from = default!;
    private T to = default!;

    public override (object Owner, object Value) Slot => (owner, property.Identity);

    public static TweenRun Take(TOwner owner, Property<TOwner, T> property, T to)
    {
        var run = Spare.Count > 0 ? Spare.Pop() : new TweenRun<TOwner, T>();
        (run.owner, run.property, run.to) = (owner, property, to);
        return run;
    }

    public override void ReadStart() => from = property.Get(owner);

    public override void Apply(float factor) => property.Set(owner, Interpolation<T>.Mix(from, to, factor));

    public override void Recycle()
    {
        owner = null!;
        Completed = null;
        Spare.Push(this);
    }
}
