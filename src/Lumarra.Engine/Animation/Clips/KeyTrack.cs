/*
 * Turns a sorted set of timed keys into a value for any given time. At eases between the two keys
 * around that time, while Through bends a spline over as many as four; both find their place with
 * FirstAfter. Before the first key and from the last one on, the outer value holds.
 */
namespace Lumarra.Engine;

/// <summary>Keys in order of time, and the values between them.</summary>
internal sealed class KeyTrack<T>
{
    private readonly Keyed<T>[] keys;
    private readonly Ease ease;

    public KeyTrack(ReadOnlySpan<Keyed<T>> keys, Ease ease)
    {
        if (keys.IsEmpty)
        {
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        }

        // The sort is stable, so keys of equal time keep their given order. The last of them wins
        // at that time, which makes a jump.
        this.keys = [.. keys.ToArray().OrderBy(key => key.Time)];
        this.ease = ease;
    }

    public float End => keys[^1].Time;

    public T At(float time)
    {
        int next = FirstAfter(time);
        if (next == 0 || next == keys.Length || !Interpolation<T>.IsSmooth)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (left, right) = (keys[next - 1], keys[next]);
        // The right key lies after the time and the left one does not, so the divisor is above
        // zero.
        return Interpolation<T>.Mix(left.Value, right.Value, (right.Ease ?? ease).At((time - left.Time) / (right.Time - left.Time)));
    }

    /// <summary>The value on a spline that flows through the inner keys and comes to rest at the outer two.</summary>
    public T Through(float time)
    {
        int next = FirstAfter(time);
        if (next == 0 || next == keys.Length)
        {
            return At(time);
        }

        var (left, right) = (keys[next - 1], keys[next]);
        // A missing neighbour takes the opposite key's value, mirrored in time: keys at 2 and 3
        // add one at 1 and one at 4. Equal values on both sides make the slope there zero.
        var before = next >= 2 ? keys[next - 2] : right with { Time = 2 * left.Time - right.Time };
        var after = next + 1 < keys.Length ? keys[next + 1] : left with { Time = 2 * right.Time - left.Time };
        T middle = Along(left.Value, left.Time, right.Value, right.Time);
        T early = Along(Along(before.Value, before.Time, left.Value, left.Time), before.Time, middle, right.Time);
        T late = Along(middle, left.Time, Along(right.Value, right.Time, after.Value, after.Time), after.Time);
        return Along(early, left.Time, late, right.Time);

        // Keys of equal time give b instead of a division by zero. The share can leave 0..1, since
        // outer pairs are extended to the time.
        T Along(T a, float start, T b, float end) => end > start ? Interpolation<T>.Mix(a, b, (time - start) / (end - start)) : b;
    }

    private int FirstAfter(float time)
    {
        int index = 0;
        while (index < keys.Length && keys[index].Time <= time)
        {
            index++;
        }
        return index;
    }
}
