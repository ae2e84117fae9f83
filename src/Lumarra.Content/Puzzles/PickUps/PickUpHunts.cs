/*
 * Creates two quest characters and ties each to a list of pick-up puzzles held by FairPickUps.
 * Build needs both Cast and FairPickUps from the fair. HandOut then treats both characters alike:
 * the items' entities become the quest's objects, and each item's solve event reports back to its
 * own giver.
 */
namespace Lumarra.Content;

/// <summary>The two characters who send the player after the glyphs and the lost posters.</summary>
public static class PickUpHunts
{
    public const string GlyphScholar = "glyphScholar";
    public const string Archivist = "archivist";

    public static void Build(FairContext fair)
    {
        var (cast, pickUps) = (fair.Need<Cast>(), fair.Need<FairPickUps>());
        // The beacons follow the order of pickUps.Glyphs, as the quest's objects do, so both lists
        // match by index.
        var scholar = new EgyptSideQuestNPC { SolvedEffect = [.. pickUps.Glyphs.Select(glyph => Beacon(fair, glyph))] };
        cast.Add(
            scholar, GlyphScholar, "Oriel", Spots.QuestGivers[4], new CharacterLook(Builds.Usher, Hats.Halo, Palette.Sand, Palette.Blue));
        HandOut(scholar, "Find the builders' glyphs", pickUps.Glyphs);

        var look = new CharacterLook(Builds.Roller, Hats.Beret, Palette.Cream, Palette.Red);
        HandOut(
            cast.Add(new QuestNPC(), Archivist, "Folio", Spots.QuestGivers[3], look), "Scan the lost posters", pickUps.Posters);
    }

    private static void HandOut(QuestNPC giver, string title, IReadOnlyList<GenericPuzzle> items)
    {
        giver.saveKey = giver.Name;
        giver.quests.Add(
            new QuestNPC.Quest { title = title, dialogId = "Task", objects = [.. items.Select(item => item.Entity)] });
        foreach (var item in items)
        {
            item.PuzzleSolveEvent.Add(() => giver.OnSolvePuzzle(item.Entity));
        }
    }

    /// <summary>What stays where a glyph was found.</summary>
    private static Entity Beacon(FairContext fair, EgyptPuzzle glyph)
    {
        // The beacon starts hidden. It copies the glyph's pose once, here, so a glyph moved later
        // leaves its beacon behind.
        var beacon = fair.World.Child("Found glyph").Hidden();
        beacon.Transform.SetPose(glyph.Transform.Position, glyph.Transform.Rotation);
        PuzzleStand.Landmark(beacon.Model("Plinth", PickUpModels.FoundPlinth));
        return beacon;
    }
}
