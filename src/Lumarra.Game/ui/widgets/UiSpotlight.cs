/*
 * Late in each frame, turns two opposite corners of the target into canvas units and places its
 * own rectangle around them.
 */
namespace Lumarra;

/// <summary>Keeps its rectangle over one of another screen canvas.</summary>
public sealed class UiSpotlight : Component
{
    public UiRect target = null!;
    public float margin = 8;

    protected override void OnLateUpdate()
    {
        if (target.Entity.ActiveInTree)
        {
            var (min, max) = (target.ScreenPoint(Vector2.Zero) / Canvas.ScreenScale, target.ScreenPoint(Vector2.One) / Canvas.ScreenScale);
            // With margin 8, a target 100 wide gets a rectangle 116 wide.
            Entity.UiRect.Place(Anchor.BottomLeft, min - new Vector2(margin), max - min + new Vector2(2 * margin));
        }
    }
}
