/*
 * Binds a run to one owner, property and target, and pools finished runs separately for each pair
 * of owner and value types.
 */
namespace Lumarra.Engine;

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
        // A reused run still carries its old timing and flags; TweenRunner.Start resets them.
        var run = Spare.Count > 0 ? Spare.Pop() : new TweenRun<TOwner, T>();
        (run.owner, run.property, run.to) = (owner, property, to);
        return run;
    }

    public override void ReadStart() => from = property.Get(owner);

    public override void Apply(float factor) => property.Set(owner, Interpolation<T>.Mix(from, to, factor));

    public override void Recycle()
    {
        // Cleared so that the pool keeps neither the old owner nor its callback; Start does not
        // reset Completed.
        owner = null!;
        Completed = null;
        Spare.Push(this);
    }
}
