using Lumarra.Content;
using ZV.SceneImposter;

namespace Lumarra.Tools;

/// <summary>The developer's F9 in the fair: a box round each piece of scenery that the imposter shows as a picture.</summary>
public sealed class ImposterDebugShots : IShotGroup
{
    public string Name => "imposter-debug";

    public void Take(Photographer photographer)
    {
        DeveloperAids.Enabled = true;
        using var game = Tours.OpenFair(photographer.Options);
        game.Until(() => SceneImposter.instance is { imposterIsEnabled: true }).Seconds(2).Press(Key.F9).Seconds(2.5f);
        photographer.Take("player");
        photographer.TakeFrom("aerial", Viewpoints.Aerial.Position, Viewpoints.Aerial.Target, 60);
    }
}
