/*
 * Builds a weighted average of one property over the clips of a step. For each clip the tracks
 * rewrite Sampled between BeginClip and EndClip, which folds it in; Write then sets the property
 * and starts a new sum.
 */
namespace Lumarra.Engine;

internal sealed class PoseChannel<TOwner, T> : PoseChannel where TOwner : class
{
    private readonly TOwner owner;
    private readonly Property<TOwner, T> property;
    private readonly T rest;
    private T fallback;
    private T mixed;
    private float total;

    public PoseChannel(TOwner owner, Property<TOwner, T> property)
    {
        this.owner = owner;
        this.property = property;
        Sampled = mixed = fallback = rest = property.Get(owner);
    }

    public T Sampled { get; set; }

    public override void Hold()
    {
        if (owner is not SceneObject { IsDestroyed: true })
        {
            fallback = property.Get(owner);
        }
    }

    public override void BeginClip() => Sampled = rest;

    public override void EndClip(float weight)
    {
        if (weight <= 0)
        {
            return;
        }

        total += weight;
        // The first share is 1, which drops the previous mix: 10 and then 20, at weight 0.5 each,
        // give 10 and then 15.
        mixed = Interpolation<T>.Mix(mixed, Sampled, weight / total);
    }

    public override void Write()
    {
        T value = total > 0.9999f ? mixed : Interpolation<T>.Mix(fallback, mixed, total);
        // Cleared before the setter runs, since that can lead to new samples in this channel.
        total = 0;
        if (owner is not SceneObject { IsDestroyed: true })
        {
            property.Set(owner, value);
        }
    }
}
