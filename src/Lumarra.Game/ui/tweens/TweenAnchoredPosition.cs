/*
 * Slides a rectangle by blending its Offset; Begin takes the present offset as the start.
 */
namespace Lumarra;

/// <summary>Moves its rectangle. An ease that overshoots carries it past the target.</summary>
public sealed class TweenAnchoredPosition : Tweener
{
    public Vector2 from;
    public Vector2 to;

    public Vector2 anchoredPosition
    {
        get => Entity.UiRect.Offset;
        set => Entity.UiRect.Offset = value;
    }

    public static TweenAnchoredPosition Begin(Entity entity, float duration, Vector2 position) =>
        Begin<TweenAnchoredPosition>(entity, duration, tween => (tween.from, tween.to) = (entity.UiRect.Offset, position));

    /// <summary>
    /// The factor may exceed 1: from X 0 to X 100, a factor of 1.1 gives 110.
    /// </summary>
    protected override void Apply(float factor) => anchoredPosition = Vector2.Lerp(from, to, factor);
}
