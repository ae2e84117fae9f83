namespace Lumarra.Engine;

/// <summary>A value at a time, written as <c>(time, value)</c> or <c>(time, value, ease)</c>. The ease leads into this key.</summary>
public readonly record struct Keyed<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator Keyed<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyed<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
