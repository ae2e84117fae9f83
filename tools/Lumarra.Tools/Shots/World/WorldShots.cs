/*
 * Photographs the fair from its opening to late evening in one game, then moves to the tunnel. The
 * opening is only watched; after that the player takes control, gets a goal and walks towards it.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The opening, the guidance, a discovery, the full map, the night and the tunnel.</summary>
internal sealed class WorldShots : IShotGroup
{
    public string Name => "world";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, FairScene.Name).Seconds(3);
        photographer.Take("opening-dawn");
        game.Seconds(5);
        photographer.Take("opening-morning");

        game.TakeControl().OpenGates();
        var goal = Spots.Quava.Mark("Goal");
        goal.OnMap().IsActive = true;
        // The assignment passes its value on, so the world target and the trail both get the same
        // goal.
        PathDirectionTrail.Instance!.SetTarget(WorldTarget.Instance!.Target = goal.Transform);
        // The walk stops as soon as the marker of the Hall of Wings is revealed, which is the
        // discovery to be shown.
        game.WalkTo(Spots.UaePav.Position, until: () => MiniMapController.markers.Exists(marker => marker is { mapName: "Hall of Wings", IsRevealed: true }));
        game.TurnCameraTo(goal.Transform.Position).Press(Key.G).Seconds(0.7f);
        photographer.Take("guidance");

        // The map's own camera turns the pavilion's place in the world into the screen point to
        // click.
        game.Press(Key.M).Seconds(0.5f).ClickAt(MiniMapController.Instance!.miniMapCamera.WorldToScreen(Pavilions.Wings.Position).XY).Seconds(0.5f);
        photographer.Take("map");
        game.Press(Key.Escape).TurnCameraTo(Vector3.Zero, pitch: 8);
        Find.First<DayCycle>()!.Hour = 23;
        game.Seconds(3);
        photographer.Take("night");

        // The tunnel comes last, since the pictures before it need the fair's scene.
        Scenes.LoadNow(TunnelScene.Name);
        game.Seconds(1);
        photographer.Take("tunnel");
    }
}
