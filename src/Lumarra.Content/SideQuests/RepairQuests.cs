/*
 * Sets up four side quests, each with a character who gives it and a row of machines to start.
 * Build creates a giver, then has Quest place one machine per spot and add the quest to that
 * giver. Each machine reports to its giver when solved. Three of the rows get something more:
 * strobes claim code digits, valves feed the fountain and server boxes gain a ServerBox component.
 */
namespace Lumarra.Content;

/// <summary>The side quests in which the player sets a row of machines going, and the characters who ask for it.</summary>
public static class RepairQuests
{
    public static void Build(FairContext fair)
    {
        var cipher = Giver(fair, "codeNpc", "Cipher", Spots.CodeNpc, new(Builds.Usher, Hats.Feelers, Palette.Silver, Palette.Navy));
        fair.Story.codeNpc = cipher;
        foreach (var strobe in Quest(fair, cipher, "Activate StrobeLights", RepairKind.Strobe, Spots.StrobeLights))
        {
            // This is added to the report that Quest already hooked up, so one solved strobe both
            // counts for Cipher and claims a digit.
            strobe.onSideObjectiveSolved.Add(fair.Need<MemoryChamber>().ClaimCodeDigit);
        }

        var drizzle =
            Giver(fair, "fountainNpc", "Drizzle", Spots.FountainQuestGiver, new(Builds.Floater, Hats.Cap, Palette.White, Palette.Water));
        FeedFountain(fair, Quest(fair, drizzle, QuestManager.FountainQuest, RepairKind.Valve, Spots.FountainValves));

        var patch = Giver(fair, "serversNpc", "Patch", Spots.QuestGivers[0], new(Builds.Roller, Hats.Bulb, Palette.Silver, Palette.Lime));
        Quest(fair, patch, "Restart the servers", RepairKind.Server, Spots.ServerBoxes).ForEach(box => box.Entity.Add<ServerBox>());

        var wick = Giver(fair, "beaconsNpc", "Wick", Spots.QuestGivers[1], new(Builds.Usher, Hats.Halo, Palette.Cream, Palette.Orange));
        Quest(fair, wick, "Light the beacons", RepairKind.Beacon, Spots.SideObjectives);
    }

    /// <summary>
    /// The script name serves as save key too, so renaming it also changes the key the giver is
    /// saved under.
    /// </summary>
    private static QuestNPC Giver(FairContext fair, string script, string name, Spot at, CharacterLook look) =>
        fair.Need<Cast>().Add(new QuestNPC { saveKey = script }, script, name, at, look);

    private static List<SideObjective> Quest(
        FairContext fair, QuestNPC giver, string title, RepairKind kind, IEnumerable<Spot> spots)
    {
        // The list is filled at once because it is walked several times; a lazy query would place
        // the machines anew on each pass.
        List<SideObjective> tasks = [.. spots.Select(spot => kind.Place(fair, spot))];
        tasks.ForEach(task => task.onSideObjectiveSolved.Add(() => giver.OnSolvePuzzle(task.Entity)));
        giver.quests.Add(new() { title = title, dialogId = "Task", objects = [.. tasks.Select(task => task.Entity)] });
        return tasks;
    }

    /// <summary>The jets follow the valves' looks, which a load restores too.</summary>
    private static void FeedFountain(FairContext fair, List<SideObjective> valves)
    {
        var jets = fair.Need<FairSite>().FountainJets;
        // One flag per valve, shared by all the handlers and false at first. The jets run only
        // when no flag is false: with true, true, false they stay off, and they stop again if a
        // valve's look goes back.
        bool[] open = new bool[valves.Count];
        foreach (var (i, valve) in valves.Index())
        {
            valve.onLookChanged.Add(isOpen =>
            {
                open[i] = isOpen;
                jets.Active = !open.Contains(false);
            });
        }
    }
}
