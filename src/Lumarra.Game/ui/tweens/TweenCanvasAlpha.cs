/*
 * Blends the alpha of an object's UiGroup between two values, starting in Begin from the present
 * alpha.
 */
namespace Lumarra;

/// <summary>Fades the UI group of its object.</summary>
public sealed class TweenCanvasAlpha : Tweener
{
    public float from = 1;
    public float to = 1;

    public float alpha
    {
        // Even a read adds the group if the object has none.
        get => GetOrAdd<UiGroup>().Alpha;
        set => GetOrAdd<UiGroup>().Alpha = value;
    }

    public static TweenCanvasAlpha Begin(Entity entity, float duration, float alpha) =>
        Begin<TweenCanvasAlpha>(entity, duration, tween => (tween.from, tween.to) = (entity.GetOrAdd<UiGroup>().Alpha, alpha));

    protected override void Apply(float factor) => alpha = Maths.Blend(from, to, factor);
}
