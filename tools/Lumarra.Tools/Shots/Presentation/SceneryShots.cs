/*
 * Drives one game through the fair and photographs it from several spots. The first spot serves
 * for the quality levels and for the view without the imposter; the robot then goes on to the
 * sandpit, the dance floor and the lake. Quality and imposter are state of the running game, so
 * both are set back before the later pictures.
 */
using Lumarra.Content;
using ZV.SceneImposter;

namespace Lumarra.Tools;

/// <summary>One view on each quality level, the imposter beside the true scenery, and the things that answer the robot.</summary>
public sealed class SceneryShots : IShotGroup
{
    public string Name => "scenery";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        var (player, imposter) = (PlayerController.Instance!, SceneImposter.instance!);
        Go(Spots.InsideGate.At(0, 30));
        // Counts down 3, 2, 1, 0 and so leaves the game on level 0, which is why High is set again
        // further down.
        for (int level = 3; level >= 0; level--)
        {
            Graphics.Quality = photographer.Quality = GraphicsQuality.Level(level);
            game.Seconds(2);
            photographer.Take($"quality-{level}");
        }

        imposter.DisableImposter();
        imposter.HideQuads();
        game.Frames(1);
        photographer.Take("without-imposter");
        imposter.EnableImposter();

        Graphics.Quality = photographer.Quality = GraphicsQuality.High;
        Go(PlayFloors.Sandpit.At(0, 6, 180));
        game.Hold(1.1f, Key.W);
        photographer.Take("sandpit");
        Go(PlayFloors.DanceFloor.At(0, 1, 180));
        photographer.Take("dance-floor");
        photographer.TakeFrom("screen", player.Camera!.Transform.Position, Find.Named("Sky screen")!.Transform.Position + Vector3.Up * 12, 35);
        Go(FairPlan.EastLake.At(0, -17).Facing(FairPlan.EastLake.At(6, 3)));
        game.Hold(1.6f, Key.W);
        photographer.Take("splash");

        void Go(Spot spot)
        {
            player.Teleport(spot.Position, spot.Rotation);
            game.Seconds(3);
        }
    }
}
