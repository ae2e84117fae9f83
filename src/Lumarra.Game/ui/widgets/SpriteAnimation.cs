/*
 * Each frame puts the current sprite on the image and adds the frame's time, moving one sprite on
 * when that sprite's share of the period has passed.
 */
namespace Lumarra;

/// <summary>Shows sprites in turn, all of them once per period.</summary>
public sealed class SpriteAnimation : Component
{
    public Sprite[] sprites = [];
    public float Period = 1;
    public Image image = null!;

    private int index;
    private float elapsed;

    protected override void OnUpdate()
    {
        if (sprites.Length == 0)
        {
            return;
        }

        image.Sprite = sprites[index];
        float period = Period / sprites.Length;
        // The excess time carries over, but one frame passes at most one sprite.
        if ((elapsed += Time.Delta) > period)
        {
            (elapsed, index) = (elapsed - period, (index + 1) % sprites.Length);
        }
    }
}
