using System.Linq.Expressions;

namespace Lumarra.Engine;

/// <summary>
/// A value on its way to a target. It starts from wherever the value is when its delay ends, takes over from any older tween of
/// that value, and ends with its owner. The handle is safe to keep, and the default one is done.
/// </summary>
public readonly struct Tween : IPending
{
    private readonly TweenRun? run;
    private readonly long serial;

    internal Tween(TweenRun run) => (this.run, serial) = (run, run.Serial);

    /// <summary>Completed, stopped or replaced.</summary>
    public bool IsDone => Running is null;

    private TweenRun? Running => run is { IsOver: false } && run.Serial == serial ? run : null;

    /// <summary>Tweens a field or property. Naming it this way allocates; code that runs every frame keeps a property instead.</summary>
    public static Tween To<TOwner, T>(TOwner owner, Expression<Func<TOwner, T>> member, T target, float seconds) where TOwner : class =>
        To(owner, Properties.Of(member), target, seconds);

    public static Tween To<TOwner, T>(TOwner owner, Property<TOwner, T> property, T target, float seconds) where TOwner : class =>
        TweenRunner.Start(TweenRun<TOwner, T>.Take(owner, property, target), seconds);

    /// <summary>Stops every tween of a transform or component where it is.</summary>
    public static void StopAll(object owner) => TweenRunner.StopAll(owner);

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Running?.Ease = ease;
        return this;
    }

    public Tween After(float seconds)
    {
        Running?.Elapsed = -seconds;
        return this;
    }

    /// <summary>Plays several passes, or without end.</summary>
    public Tween Loop(int? passes = null) => Repeat(Wrap.Loop, passes);

    /// <summary>Plays there and back; each way is one pass.</summary>
    public Tween PingPong(int? passes = null) => Repeat(Wrap.PingPong, passes);

    /// <summary>Goes on at time scale 0.</summary>
    public Tween Unscaled()
    {
        Running?.IsUnscaled = true;
        return this;
    }

    /// <summary>Calls back on arrival, but not when the tween is stopped or replaced.</summary>
    public Tween Then(Action completed)
    {
        Running?.Completed += completed;
        return this;
    }

    public void Stop() => Running?.IsOver = true;

    private Tween Repeat(Wrap wrap, int? passes)
    {
        Running?.Wrap = wrap;
        Running?.Passes = passes ?? float.PositiveInfinity;
        return this;
    }
}
