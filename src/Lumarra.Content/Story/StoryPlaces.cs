/*
 * Turns the plan's spots and viewpoints into marks in the world and stores them in the story's
 * fields. The marks stand together under one entity. Most fields take only a Transform through At;
 * the wave consoles also go on the map, and the way to the hologram is a path of many points.
 * Nothing here listens to events, so the order of the assignments does not matter.
 */
namespace Lumarra.Content;

/// <summary>The points at which the story stands the player, its characters and the camera.</summary>
internal static class StoryPlaces
{
    public static void Build(FairContext fair)
    {
        var (story, root) = (fair.Story, fair.World.Child("Story places"));
        (story.uaePav, story.canadaPav, story.germanyPav) = (At(Spots.UaePav), At(Spots.CanadaPav), At(Spots.GermanyPav));
        (story.rudedPav, story.centralDome, story.KuwaitPav) = (At(Spots.RudedPav), At(Spots.CentralDome), At(Spots.KuwaitPav));
        (story.romaniaPav, story.chinesePav, story.belarusPav) = (At(Spots.RomaniaPav), At(Spots.ChinesePav), At(Spots.BelarusPav));
        (story.bahrainPav, story.ukPav, story.belgiumPav) = (At(Spots.BahrainPav), At(Spots.UkPav), At(Spots.BelgiumPav));
        (story.francePav, story.turkmenistanPav) = (At(Spots.FrancePav), At(Spots.TurkmenistanPav));
        (story.autraliaPav, story.mobilityPav) = (At(Spots.AustraliaPav), At(Spots.MobilityPav));
        // Fields and spots are paired by hand. These are all Transforms, so the compiler would not
        // notice two that were swapped.
        story.sustainablityGatePoint = At(Spots.SustainabilityGatePoint);
        story.sustainablityPav = At(Spots.SustainabilityPav);
        story.sustainablityCorePoint = At(Spots.SustainabilityCorePoint);

        story.sustainabilityGateNpcPoint = At(Spots.SustainabilityGateNpcPoint);
        story.laserPuzzle2NpcPoint = At(Spots.LaserPuzzle2NpcPoint);
        story.sustainabilityCoreNpcPoint = At(Spots.SustainabilityCoreNpcPoint);
        story.kuwaitTeleportNpcPoint = At(Spots.KuwaitTeleportNpcPoint);
        story.kuwaitCoreNpcPoint = At(Spots.KuwaitCoreNpcPoint);
        story.kuwaitCoreNpcPoint2 = At(Spots.KuwaitCoreNpcPoint2);
        story.kuwaitCoreNpcPoint3 = At(Spots.KuwaitCoreNpcPoint3);
        story.belgiumNpcPoint = At(Spots.BelgiumNpcPoint);
        story.franceNpcPoint = At(Spots.FranceNpcPoint);
        story.franceDoorPoint = At(Spots.FranceDoorPoint);
        story.turkmenistanNpcPoint = At(Spots.TurkmenistanNpcPoint);
        story.turkmenistanNpcPoint2 = At(Spots.TurkmenistanNpcPoint2);

        // Camera points come from Viewpoints and not from Spots, because a camera needs something
        // to look at as well as a place.
        story.sustainabilityTeleportCamPoint = Viewpoints.SustainabilityTeleport.Mark("Departure view", root).Transform;
        story.kuwaitTeleportCamPoint = Viewpoints.KuwaitTeleport.Mark("Arrival view", root).Transform;
        story.wavePuzzlesTargetArea = Spots.WavePuzzlesTargetArea.Mark("Wave consoles", root).OnMap().Entity;
        // The points are given in world space, so the route does not depend on where this child
        // stands.
        story.imagePuzzlePath = root.Child("Way to the hologram").Add<LinePath>();
        story.imagePuzzlePath.SetWorldPoints(Routes.ImagePuzzlePath);

        // Each call makes a new mark, even for a spot that already has one.
        Transform At(Spot spot) => spot.Mark("Place", root).Transform;
    }
}
