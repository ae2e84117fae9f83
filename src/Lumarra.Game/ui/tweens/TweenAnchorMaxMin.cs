/*
 * Blends both anchors of a rectangle from a start pair to a target pair; Begin takes the present
 * anchors as the start.
 */
namespace Lumarra;

/// <summary>Moves its rectangle's lower (1) and upper (2) anchors.</summary>
public sealed class TweenAnchorMaxMin : Tweener
{
    public Vector2 from1;
    public Vector2 from2;
    public Vector2 to1;
    public Vector2 to2;

    public Vector2 AnchorMin
    {
        get => Entity.UiRect.AnchorMin;
        set => Entity.UiRect.AnchorMin = value;
    }

    public Vector2 AnchorMax
    {
        get => Entity.UiRect.AnchorMax;
        set => Entity.UiRect.AnchorMax = value;
    }

    public static TweenAnchorMaxMin Begin(Entity entity, float duration, Vector2 min, Vector2 max) => Begin<TweenAnchorMaxMin>(
        entity, duration, tween => (tween.from1, tween.from2, tween.to1, tween.to2) = (entity.UiRect.AnchorMin, entity.UiRect.AnchorMax, min, max));

    /// <summary>
    /// One factor drives both corners. With from1 at (0, 0) and to1 at (1, 0), a factor of 0.25
    /// puts the lower anchor at (0.25, 0).
    /// </summary>
    protected override void Apply(float factor) =>
        (AnchorMin, AnchorMax) = (Vector2.Lerp(from1, to1, factor), Vector2.Lerp(from2, to2, factor));
}
