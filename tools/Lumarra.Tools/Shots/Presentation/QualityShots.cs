using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The fair from the air on the high quality and on the medium one, chosen in the settings: the balloons go with it.</summary>
internal sealed class QualityShots : IShotGroup
{
    public string Name => "quality";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        foreach (string tier in (string[])["High", "Medium"])
        {
            game.Press(Key.Escape).Click("Settings").Seconds(0.5f).Click(tier).Seconds(0.5f);
            photographer.TakePage(game, "settings-" + tier.ToLowerInvariant());
            game.Press(Key.Escape).Press(Key.Escape).Seconds(0.5f);
            var view = Viewpoints.Aerial;
            // All of the site, as near as the player's camera would draw it: that camera pictures what is far from the player.
            photographer.TakeFrom("balloons-" + tier.ToLowerInvariant(), view.Position, view.Target, 60, LayerMask.All.Without(MapMarkers.Layer));
        }
    }
}
