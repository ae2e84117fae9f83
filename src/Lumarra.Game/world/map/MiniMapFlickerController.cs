namespace Lumarra;

/// <summary>Scales the brightness of the map's image, for a clip to animate.</summary>
public sealed class MiniMapFlickerController : Component
{
    public float ColorMultiply = 1;

    protected override void OnUpdate() => Require<Image>().Color = (Color.White * ColorMultiply).WithAlpha(1);
}
