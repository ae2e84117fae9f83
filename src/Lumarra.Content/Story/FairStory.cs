/*
 * Puts the scenario on an entity and fills its fields with the cast, gates and races, then lets
 * the other story builders add their parts. What it takes with Need must have been built before.
 * Calls also run the other way: the ends of dialogues and races are sent to the story's handlers.
 */
using static Lumarra.VexaScenario;

namespace Lumarra.Content;

/// <summary>Ties the story to all that stands in the fair. It comes last among the features, and its object is never hidden.</summary>
public static class FairStory
{
    /// <summary>The front gate opens once the machine beside it is mended.</summary>
    public const Stage FrontGateOpensAfter = Stage.PowerPuzzle1;

    private static readonly Clip GateOpens = GateClip("MetroGateAnimation", gate => gate.Open());
    /// <summary>
    /// Takes its name from VexaScenario's constant, so that both sides mean the same clip.
    /// </summary>
    private static readonly Clip GateCloses = GateClip(GateCloseClip, gate => gate.Close());

    public static void Build(FairContext fair)
    {
        // Add takes the context's own story, so the builders below, which read fair.Story, fill
        // this same object.
        var story = new Entity("Scenario").Add(fair.Story);
        story.entryCutScene = fair.Need<VexaEntryCutScene>();
        (story.pathTrail, story.worldTarget) = fair.Need<Guidance>();

        Characters(fair.Need<Cast>(), story);
        Gates(fair.Need<FairSite>(), story);
        Races(fair.Need<FairRaces>(), story);
        StoryPuzzles.Bind(fair);
        StoryPlaces.Build(fair);
        StoryHud.Build(fair);
        Tablet.Build(fair);
        Tutorials.Build(fair);
        StoryCrystals.Build(fair);
        PowerSurge.Build(fair);
        SpaceShip.Build(fair);
        Ending.Build(fair);
    }

    /// <summary>
    /// The keys are spelled like the story's fields. Characters with a class of their own are cast,
    /// so a wrong type under such a key fails here, while the fair is built.
    /// </summary>
    private static void Characters(Cast cast, VexaScenario story)
    {
        (story.pelko, story.zumi, story.quava) = ((PelkoNPC)cast["pelko"], (ZumiNPC)cast["zumi"], (QuavaNPC)cast["quava"]);
        (story.germanRudad, story.pelkoAlpha) = ((RudadNPC)cast["germanRudad"], cast["pelkoAlpha"]);
        (story.rudedPelko, story.scythe, story.romaniaNpc) = (cast["rudedPelko"], cast["scythe"], cast["romaniaNpc"]);
        (story.sustainabilityNpc, story.opportunityNpc) = (cast["sustainabilityNpc"], cast["opportunityNpc"]);
        (story.chinaNpc, story.belarusNpc, story.bahrainNpc) = (cast["chinaNpc"], cast["belarusNpc"], cast["bahrainNpc"]);
        (story.ukNpc, story.belgiumNpc, story.turkmenistanNpc) = (cast["ukNpc"], cast["belgiumNpc"], cast["turkmenistanNpc"]);
        cast.DialogueEnded.Add(story.OnDialogueEnd);
    }

    private static void Gates(FairSite site, VexaScenario story)
    {
        // With PlayOnEnable off, the gate does not move by itself when its object is shown.
        story.vexaGate = site.FrontGate.Entity.Add(new ClipPlayer(GateOpens, GateCloses) { PlayOnEnable = false });
        story.gates =
        [
            new(site.FrontGate, FrontGateOpensAfter),
            new(site.Wings, Stage.MechanicalPuzzle1),
            new(site.GardenGate, Stage.OpenSustainabilityGate),
            new(site.SpaceportGate, Stage.VisitMobilityPav),
        ];
    }

    private static void Races(FairRaces races, VexaScenario story)
    {
        (story.vexaRace1, story.vexaRace2, story.raceUI) = races;
        races.Ground.OnRaceFinished.Add(story.OnVexaRace1Finish);
        races.Flying.OnRaceFinished.Add(story.OnDroneRaceFinish);
    }

    /// <summary>
    /// The clip only sets the gate going, and MovingParts does the moving. The sound is called at
    /// the same moment; its type is written out because the unused argument gives the compiler
    /// nothing to infer it from.
    /// </summary>
    private static Clip GateClip(string name, Action<MovingParts> move) =>
        new Clip(name, 2).Call(0.05f, move).Call<MovingParts>(0.05f, _ => Audio.Play(Sounds.Door));
}
