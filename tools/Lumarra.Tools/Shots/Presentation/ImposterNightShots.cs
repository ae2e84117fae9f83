using Lumarra.Content;
using ZV.SceneImposter;

namespace Lumarra.Tools;

/// <summary>An avenue that runs out from the dome, by day and just after dusk, with the camera still: the far buildings light where they stand,
/// while the trees beyond the ring keep the picture taken of them by day.</summary>
public sealed class ImposterNightShots : IShotGroup
{
    public string Name => "imposter-night";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);

        // The lowest quality draws the ring nearest, so that most of the fair lies beyond it.
        Graphics.Quality = photographer.Quality = GraphicsQuality.Low;
        var spot = Spot.Polar(60, 62);
        PlayerController.Instance!.Teleport(spot.Position, spot.Rotation);
        game.Until(() => SceneImposter.instance is { imposterIsEnabled: true, CullDistance: < 200 }).Seconds(4);
        photographer.Take("day");
        Find.First<DayCycle>()!.Hour = 21;
        game.Seconds(3);
        photographer.Take("night");
    }
}
