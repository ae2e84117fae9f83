namespace ZV.Race;

/// <summary>Fades away the image that covers a scene's opening, and then goes.</summary>
public sealed class OpenScene : Component
{
    public Image OpeningImage = null!;

    private long firstFrame = -1;

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnStart() => firstFrame = Time.Frame;

    protected override void OnUpdate()
    {
        // Once the scene is on the screen, while the shade still hides it, the heap is packed if that waited for a small scene.
        if (firstFrame >= 0 && Time.Frame > firstFrame)
        {
            firstFrame = -1;
            Scenes.CompactIfDue();
        }

        var color = OpeningImage.Color;
        if (color.A > 0)
        {
            OpeningImage.Color = color.WithAlpha(Maths.Clamp01(color.A - 2 * Time.Delta));
        }
        else
        {
            Entity.Destroy();
        }
    }
}
