namespace ZV.Race;

/// <summary>Fades away the image that covers a scene's opening, and then goes.</summary>
public sealed class OpenScene : Component
{
    public Image OpeningImage = null!;

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnUpdate()
    {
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
