/*
 * Describes the story as a table that the stage start and stage end code reads. BuildStages makes
 * the rows on the first read of Stages. A row's Plan names the objective, speaker, puzzle and
 * dialogue, its Post places a character, and Starts and Ends hold the steps that a plan cannot
 * express. Plans and posts take their objects when the table is built, while Starts and Ends read
 * the fields each time they run. Meet and Solve build the two common kinds of plan.
 */
using static Lumarra.StageReward;

namespace Lumarra;

// The story, a row per stage. What a stage's row leaves out, the stage does not do; docs/story.md says how to add one.
public sealed partial class VexaScenario
{
    /// <summary>
    /// Takes the place of Dia02 in VisitRudedPavilion2 when playerHasCollectdCrystal is false. It
    /// is assigned to rudedPelko.Stage, so it has to match a dialogue of that character.
    /// </summary>
    private const string CrystalsFetched = "Dia02-CollectByNpc";
    private const string SurgeReminder = "Dia01-short";

    /// <summary>
    /// The {0} is filled when the stage starts: Follow passes the speaker's npcName along with the
    /// text to ShowObjective, so one text serves several characters. A plan without a speaker would
    /// fill it with an empty string.
    /// </summary>
    private const string GoBack = "Go back and meet {0}";
    private const string SpeakWith = "Speak with {0}";
    private const string BackToDome = "Return to the Corvel Dome and activate the Memory Transmitter";
    /// <summary>
    /// The wait before the tablet button appears in UnusualPowerSurge and ComeBackTo.
    /// StoryHowYouGetHere shows the button at once instead.
    /// </summary>
    private const float TabletDelay = 5;

    /// <summary>Built on first use, once the scene has wired the story.</summary>
    public StageTable Stages
    {
        // Later reads return the same table. BuildStages reads npcName from characters such as
        // pelko, so a read before the scene has set those fields would throw. A character or point
        // replaced after the first read does not reach the plans and posts already built.
        get => field ??= new StageTable(BuildStages());
        set;
    }

    /// <summary>
    /// Returns a finished collection, not a lazy sequence, so the rows are made in this one call. A
    /// visit and the puzzle after it often name the same dialogue, as VisitBelarusPav and
    /// BallTreePuzzle both use "BallTreePuzzle": in the express mode the speaker keeps that talk
    /// while the puzzle is open. Rename such a dialogue in both rows.
    /// </summary>
    private IEnumerable<StageRow> BuildStages()
    {
        // Used by the rows from Start to OpenSustainabilityGate. Each repeats it because a load or
        // jump can enter the story at any of them, with no earlier row run to place the character.
        // On a load the post is applied after the saved pose and replaces it.
        var atGate = new StagePost(sustainabilityNpc, sustainabilityGateNpcPoint);
        // Used from CheckSustainabilityCore to TeleportToKuwaitPavilion. Later rows have no post
        // for this character, so from there on it stands where the save or SendGardenerToCore puts
        // it.
        var atCore = new StagePost(sustainabilityNpc, sustainabilityCoreNpcPoint);
        // CheckSustainabilityPavilion uses this as it is. LaserPuzzle2 takes a copy through a with
        // expression that changes only Keeps, so the shared post stays as built, and KeepsHeading
        // then decides by play mode whether the teleport also turns the character.
        var atLaser = new StagePost(sustainabilityNpc, laserPuzzle2NpcPoint);
        // One character serves both Belgium and France, and this post holds it at the Belgian
        // point for VisitBelgiumPav and SolveAotomicPuzzle.
        var atBelgium = new StagePost(belgiumNpc, belgiumNpcPoint);
        // Moves the same character on from VisitFrancePav. FranceLaserPuzzleRewardDlg has a post
        // of its own at franceDoorPoint.
        var atFrance = new StagePost(belgiumNpc, franceNpcPoint);
        // Shared by VisitTurkmenistanPav and, as a copy with Heading.Kept, by
        // SolveVoltageLoadPuzzle, where a second teleport to the same point should not turn a
        // character that has just spoken.
        var atTurkmenistan = new StagePost(turkmenistanNpc, turkmenistanNpcPoint);
        // Named in the rewards of PowerPuzzle1, Puzzle2048, ImagePuzzle1 and LaserCoilPuzzle. Give
        // looks bodies up by name in the skill tree, so this value and the names written out in
        // other rows, such as "Walking", must match its nodes.
        var wheel = SkillTree.DefaultBody;

        // PowerPuzzle1 shows how a row runs. At the start Follow shows the objective, sets pelko's
        // dialogue, enables powerPuzzle1 and makes it the target; the post then teleports
        // sustainabilityNpc to the gate. At the end OnStageEnd sets pelko to AutoStage, disables
        // the puzzle, opens a gate bound to the stage and gives the reward that RewardAtEnd
        // returns. ReturnToMars and VisitUaePavilion2_Unused have no plan to follow, so their
        // Starts carry the story on.
        return
        [
            new(Stage.Start, "Start") { Post = atGate },
            new(Stage.StoryHowYouGetHere, "Start")
            {
                Post = atGate, Chapter = ch1TabletOpen,
                Starts = () => (tabletButton.Active, Player.Walkable) = (true, false),
                Ends = () => (tabletButton.Active, Player.Walkable) = (false, true),
            },
            new(Stage.PelkoDlg1, $"Speak with {pelko.npcName}")
            {
                Plan = Meet("Find {0} and interact with him", pelko, "Dia01"), Post = atGate,
                Starts = () => Player.Walkable = true,
            },
            new(Stage.PowerPuzzle1, "Solve power puzzle")
            {
                Plan = Solve(
                    "Locate the front gate and connect the circuit board to enter the Vexa site", powerPuzzle1, pelko, "Dia01",
                    "PowerPuzzle1"),
                Post = atGate, Reward = Level(wheel, "Power Puzzle (1)"),
            },

            new(Stage.VisitUaePavilion1, "Visit UAE Pavilion")
            {
                Plan = Meet("Find the UAE pavilion", zumi, "Dia01"), Spot = uaePav, Post = atGate,
            },
            new(Stage.MechanicalPuzzle1, "Solve Mechanical Puzzle")
            {
                Plan = Solve("Find the gearbox and activate the pavilion wings", mechanicalPuzzle1, zumi, "Dia01", "MechanicalPuzzle1"),
                Spot = uaePav, Post = atGate, Reward = Body("2 Wheels", "Mechanical Puzzle (1)"), ThankedIn = Stage.ZumiDlgAfterUaePavilion,
            },
            new(Stage.VisitUaePavilion2_Unused, $"Speak with {zumi.npcName}")
            {
                Spot = uaePav, Post = atGate, Starts = () => stage = Stage.ZumiDlgAfterUaePavilion,
            },
            new(Stage.ZumiDlgAfterUaePavilion, $"Speak with {zumi.npcName}")
            {
                Plan = Meet(GoBack, zumi, "Dia02"), Spot = uaePav, Post = atGate,
            },

            new(Stage.VisitCanadaPavilion1, "Visit Canada Pavilion")
            {
                Plan = Meet("Find the Canadian pavillion", quava, "Dia01"), Spot = canadaPav, Post = atGate,
            },
            new(Stage.Puzzle2048, "Fix Power Generator")
            {
                Plan = Solve("Find the power generator", puzzle2048_1, quava, "Dia01", "Puzzle2048"), Spot = canadaPav, Post = atGate,
                Reward = Level(wheel, "2048 Puzzle (1)"),
            },
            new(Stage.VisitCanadaPavilion2, $"Speak with {quava.npcName}")
            {
                Plan = Meet(GoBack, quava, "Dia02"), Spot = canadaPav, Post = atGate, Starts = () => quava.clickToTalk = false,
            },
            new(Stage.VexaRace1, "Win Vexa Race")
            {
                Plan = new("Win the Race"), Spot = uaePav, Post = atGate, Starts = BeginVexaRace1,
                Ends = () => (quava.Stage, Profile.InRace) = (GenericNPC.AutoStage, false),
                Reward = Body("Spheres", "Win First Race"), ThankedIn = Stage.VisitCanadaPavilion3,
            },
            new(Stage.VisitCanadaPavilion3, $"Speak with {quava.npcName}")
            {
                Plan = Meet(GoBack, quava, "Dia03"), Spot = canadaPav, Post = atGate,
            },

            new(Stage.VisitGermanPavilion1, "Visit German Pavilion")
            {
                Plan = Meet("Visit the German pavilion", germanRudad, "Dia01"), Spot = germanyPav, Post = atGate,
            },
            new(Stage.FollowRudad, "Visit German Pavilion")
            {
                Plan = new("Follow {0}") { Speaker = germanRudad, Reminder = GenericNPC.AutoStage }, Spot = germanyPav, Post = atGate,
                Starts = LeadToHologram,
            },
            new(Stage.VisitGermanPavilion2, "Visit German Pavilion")
            {
                Plan = Meet(null, germanRudad, "Dia02"), Spot = germanyPav, Post = atGate,
            },
            new(Stage.ImagePuzzle1, "Fix Hologram Image")
            {
                Plan = Solve("Align the fragments to generate a hologram.", imagePuzzle1, germanRudad, "Dia02", "ImagePuzzle1"),
                Spot = germanyPav, Post = atGate, Reward = Level(wheel, "Image Puzzle (1)"),
            },
            new(Stage.VisitGermanPavilion3, "Visit German Pavilion")
            {
                Plan = Meet("Go back and meet Rudad", germanRudad, "Dia03"), Spot = germanyPav, Post = atGate,
            },

            new(Stage.VisitRudedPavilion1, "Visit Ruded Pavilion")
            {
                Plan = Meet("Visit the Ruded Arabia Pavilion", rudedPelko, "Dia01"), Spot = rudedPav, Post = atGate,
            },
            new(Stage.CollectCrystals, "Collect Crystals")
            {
                Plan = Solve("Collect {0} crystals", null, rudedPelko, "Dia01", "CollectCrystals", beckons: true),
                Spot = rudedPav, Post = atGate, Starts = ScatterCrystals, Ends = () => collectPanel.Live?.Active = false,
                Reward = AtOnce("Collect Crystals"),
            },
            new(Stage.VisitRudedPavilion2, "Return To Ruded Pavilion")
            {
                Plan = Meet("Go back to the Ruded Arabia Pavilion and meet {0}", rudedPelko, "Dia02"), Spot = rudedPav, Post = atGate,
                Starts = () =>
                {
                    // Follow has already given rudedPelko "Dia02", and Starts runs after it, so
                    // this assignment wins. With the flag set, "Dia02" stays. ResetScenario clears
                    // the flag.
                    if (!playerHasCollectdCrystal)
                    {
                        rudedPelko.Stage = CrystalsFetched;
                    }
                },
            },
            new(Stage.LaserPuzzle1, "Fix Laser Projector")
            {
                Plan = Solve("Guide the laser in the projector to it's target", laserPuzzle1, rudedPelko, "Dia02", "LaserPuzzle1"),
                Spot = rudedPav, Post = atGate, Reward = Body("Caterpillars tracks", "Laser Puzzle (1)"),
                ThankedIn = Stage.VisitRudedPavilion3,
            },
            new(Stage.VisitRudedPavilion3, $"Speak with {rudedPelko.npcName}")
            {
                Plan = Meet(GoBack, rudedPelko, "Dia03"), Spot = rudedPav, Post = atGate,
            },

            new(Stage.VisitCorvelDome, "Visit Corvel Dome")
            {
                Plan = new("Go to the Corvel Dome and activate the Memory Transmitter"), Spot = centralDome, Post = atGate,
                Starts = () => ReadyChamber(memoryChamber.Transform),
            },
            new(Stage.FindSecretCode, "Find Secret Code")
            {
                Plan = new("Find the Secret Code for activating the Memory Transmitter"), Spot = centralDome, Post = atGate,
                Starts = () => ReadyChamber(codeNpc.Live?.Transform),
            },
            new(Stage.EnterSecretCode, "Enter Secret Code")
            {
                Plan = new("Enter the Secret Code to activate the Memory Transmitter"), Spot = centralDome, Post = atGate,
                Starts = () => ReadyChamber(memoryChamber.Transform),
            },
            new(Stage.ReturnToMars, "Return To Mars")
            {
                Spot = centralDome, Post = atGate, Starts = () => LeaveForMars(Stage.ReturnToVexa),
            },
            new(Stage.ReturnToVexa, "Return To Vexa")
            {
                Spot = centralDome, Post = atGate,
                Starts = () =>
                {
                    ArriveAt(centralDome);
                    // The row has no plan, so no talk or puzzle ends it and this timer does. The 5
                    // is separate from TabletDelay, though equal to it: changing one leaves the
                    // other.
                    After(5, () => stage = Stage.UnusualPowerSurge);
                },
            },
            new(Stage.UnusualPowerSurge, "Unusual Power Surge")
            {
                Spot = centralDome, Post = atGate, Chapter = ch2TabletOpen, Reward = Body("4 Wheels"),
                Starts = () =>
                {
                    GlitchEffect.PlayGlitchEffect(3);
                    // The same delayed button as in ComeBackTo but without its ArriveAt, since
                    // ReturnToVexa has already brought the player to the dome. ClearStage switches
                    // the button off on a load or jump.
                    After(TabletDelay, () => tabletButton.Active = true);
                },
            },

            new(Stage.VisitKuwaitPavilion, "Visit Kuwait Pavilion")
            {
                Plan = Meet("Go to Kuwait Pavilion and check the power surge source", scythe, "Dia01"), Spot = KuwaitPav, Post = atGate,
                Starts = SetScytheToWork, Ends = LeaveScytheToTheSurge,
            },
            new(Stage.VisitRomaniaPavilion, "Visit Romania Pavilion")
            {
                Plan = Meet("Visit Romania Pavilion", romaniaNpc, "Dia01"), Spot = romaniaPav, Post = atGate,
                Ends = () => scythe.Stage = GenericNPC.AutoStage,
            },
            new(Stage.LaserCoilPuzzle, "Solve Laser Coil Puzzle")
            {
                Plan = Solve("Solve Laser Coil Puzzle", laserCoilPuzzle, romaniaNpc, "Dia01", "Dia01-short", beckons: true),
                Spot = romaniaPav, Post = atGate, Reward = Level(wheel, "Laser Coil Puzzle"),
                Starts = () =>
                {
                    // The puzzle may be solved before its stage starts, for instance on a load,
                    // where Restart is told not to reset the puzzles. No new solve would then open
                    // the door, so the handler is called directly. An unsolved puzzle needs
                    // nothing here, as Follow has enabled its collider.
                    if (IsSolved(laserCoilPuzzle))
                    {
                        OnLaserCoilDoorOpen();
                    }
                },
                Ends = () => laserCoilBasePuzzle.Enabled = false,
            },
            new(Stage.LaserCoilPuzzleRewardDlg, $"Speak With {romaniaNpc.npcName}")
            {
                Plan = Meet(SpeakWith, romaniaNpc, "Dia02"), Spot = romaniaPav, Post = atGate,
            },

            new(Stage.VisitSustainabilityPavilion, "Visit Sustainability Pavilion")
            {
                Plan = Meet("Visit Sustainability Pavilion", sustainabilityNpc, "OpenGate-Dia01"), Spot = sustainablityGatePoint,
                Post = atGate,
            },
            new(Stage.OpenSustainabilityGate, "Open Sustainabilty Gate")
            {
                Plan = Solve(
                    "Open Sustainability Pavilion Gate", null, sustainabilityNpc, "OpenGate-Dia01", "OpenGate-Dia02", beckons: true),
                Spot = sustainablityGatePoint, Post = atGate, Starts = OfferGateWaves,
                Ends = () =>
                {
                    // The plan names no puzzle, because this gate has several, so OnStageEnd
                    // disables no collider for the row. The area that serves as their common
                    // target is switched off here.
                    wavePuzzlesTargetArea.Active = false;
                    // Takes back the distance in force during this stage. ResetScenario makes the
                    // same call when it interrupts the stage, so a visit that ends normally pops
                    // it here and one that is cut short pops it there.
                    worldTarget.PopDistance();
                },
            },
            new(Stage.CheckSustainabilityPavilion, "Check Sustainability Pavilion")
            {
                Plan = Meet("Check Sustainability Pavilion", sustainabilityNpc, "LaserPuzzle2"), Spot = sustainablityGatePoint,
                Post = atLaser,
            },
            new(Stage.LaserPuzzle2, "Sustainability Laser Puzzle")
            {
                Plan = Solve(
                    "Solve Sustainability Laser Puzzle", laserPuzzle2, sustainabilityNpc, "LaserPuzzle2", "LaserPuzzle2-short",
                    beckons: true),
                Spot = sustainablityPav, Post = atLaser with { Keeps = StagePost.Heading.KeptInGuided },
                Reward = Body("Walking", "Sustainability Laser Puzzle"),
            },
            new(Stage.CheckSustainabilityCore, "Check Sustainability Core")
            {
                Plan = Meet("Check Sustainability Core Area", sustainabilityNpc, "MainWavePuzzle"), Spot = sustainablityPav, Post = atCore,
            },
            new(Stage.MainWavePuzzle, "Sustainability Wave Puzzle")
            {
                Plan = Solve(
                    "Solve Sustainability Wave Puzzle", wavePuzzle4, sustainabilityNpc, "MainWavePuzzle", "MainWavePuzzle", beckons: true),
                Spot = sustainablityCorePoint, Post = atCore, Reward = Electrons("Main Wave Puzzle"),
            },
            new(Stage.TeleportToKuwaitPavilion, $"Speak with {sustainabilityNpc.npcName}")
            {
                Plan = Meet("Speak With {0} To Teleport You To Kuwait Pavilion", sustainabilityNpc, "TeleportToKuwaitPav"),
                Spot = sustainablityCorePoint, Post = atCore, Starts = () => (scythe.Entity.Active, scythe.Stage) = (true, "Dia02"),
            },
            new(Stage.CheckKuwaitPavlion, $"Check with {scythe.npcName}")
            {
                Plan = Meet("Check with {0}", scythe, "Dia02"), Spot = KuwaitPav,
                Starts = () =>
                {
                    (scythe.Entity.Active, scythe.Stage) = (true, "Dia02");
                    // The play mode decides which row sends the gardener to the core: this one for
                    // IsNobe, PowerPuzzle2 for IsPro. A change to one test needs a look at the
                    // other, or a mode could get the move twice or not at all.
                    if (Profile.IsNobe)
                    {
                        SendGardenerToCore();
                    }
                },
            },
            new(Stage.PowerPuzzle2, "Fix Power Generator")
            {
                Plan = Solve("Solve Kuwait Pavilion Power Puzzle", powerPuzzle2, scythe, "Dia02", "Dia02-short"), Spot = KuwaitPav,
                Reward = Level("Walking", "Power Puzzle (2)"),
                Starts = () =>
                {
                    // Counterpart of the IsNobe test in CheckKuwaitPavlion. This row has no post,
                    // so in the express mode this call is what moves the gardener.
                    if (Profile.IsPro)
                    {
                        SendGardenerToCore();
                    }

                    // Scythe heads for the second point while the puzzle is open, and
                    // KuwaitNpcRewardDlg teleports it to the third, so that talk does not depend
                    // on the walk having ended. ResetScenario stops the walk.
                    NpcMove(scythe, kuwaitCoreNpcPoint2, lookDirection: true);
                },
            },
            new(Stage.KuwaitNpcRewardDlg, $"Speek with {scythe.npcName}")
            {
                Plan = Meet(SpeakWith, scythe, "Dia03"), Spot = KuwaitPav, Post = new(scythe, kuwaitCoreNpcPoint3),
            },
            new(Stage.ReturnToCorvelDome, "Return To Corvel Dome")
            {
                Plan = Solve(BackToDome, null, scythe, "Dia03", GenericNPC.AutoStage, beckons: true), Spot = centralDome,
                Starts = ReopenChamber,
            },
            new(Stage.ReturnToMars2, "Return To Mars") { Spot = centralDome, Starts = () => LeaveForMars(Stage.AfterMarsRaceDlg) },
            new(Stage.AfterMarsRaceDlg, "Speak with VOD-4")
            {
                Spot = centralDome, Chapter = ch3TabletOpen, Starts = () => ComeBackTo(centralDome),
                Ends = () => tabletButton.Active = false,
            },

            new(Stage.VisitOpportunityPav_Unused, "Visit Opportunity Pavilion")
            {
                Plan = Meet("Visit Opportunity Pavilion", opportunityNpc, "Dia01"), Spot = centralDome,
            },
            new(Stage.VisitChinesePav, "Visit Chinese Pavilion")
            {
                Plan = Meet("Visit China Pavilion", chinaNpc, "Dia01"), Spot = chinesePav,
            },
            new(Stage.WaterPuzzle, "Solve Water Puzzle")
            {
                Plan = Solve("Solve Water Puzzle", waterPuzzle, chinaNpc, "Dia01", "WaterPuzzle", beckons: true), Spot = chinesePav,
                Ends = () => chinaNpc.Entity.Active = false, Reward = Body("4 Legs", "Water Puzzle"),
            },
            new(Stage.VisitBelarusPav, "Visit Belarus Pavilion")
            {
                Plan = Meet("Visit Belarus Pavilion", belarusNpc, "BallTreePuzzle"), Spot = belarusPav,
            },
            new(Stage.BallTreePuzzle, "Solve Ball Tree Puzzle")
            {
                Plan = Solve("Solve Ball Tree Puzzle", ballTreePuzzle, belarusNpc, "BallTreePuzzle", "BallTreePuzzle-short", beckons: true),
                Spot = belarusPav, Ends = () => Unmark(belarusNpc),
                Reward = Level("Walking", "Ball Tree Puzzle"), ThankedIn = Stage.BallTreePuzzleRewardDlg,
            },
            new(Stage.BallTreePuzzleRewardDlg, $"Speak With {belarusNpc.npcName}")
            {
                Plan = Meet(SpeakWith, belarusNpc, "BallTreePuzzleReward"), Spot = belarusPav,
            },
            new(Stage.VisitBahrainPav, "Visit Bahrain Pavilion")
            {
                Plan = Meet("Visit Bahrain Pavilion", bahrainNpc, "LineCubePuzzle"), Spot = bahrainPav,
            },
            new(Stage.LineCubePuzzle, "Solve Line Cube Puzzle")
            {
                Plan = Solve("Solve Line Cube Puzzle", lineCubePuzzle, bahrainNpc, "LineCubePuzzle", "LineCubePuzzle-short", beckons: true),
                Spot = bahrainPav, Ends = () => Unmark(bahrainNpc),
                Reward = Electrons("Line Cube Puzzle"), ThankedIn = Stage.LineCubePuzzleRewardDlg,
            },
            new(Stage.LineCubePuzzleRewardDlg, $"Speak With {bahrainNpc.npcName}")
            {
                Plan = Meet(SpeakWith, bahrainNpc, "LineCubePuzzleReward"), Spot = bahrainPav,
            },
            new(Stage.VisitUKPav, "Visit UK Pavilion") { Plan = Meet("Visit UK Pavilion", ukNpc, "Dia01"), Spot = ukPav },
            new(Stage.ConstellationPuzzle, "Solve Constellation Puzzle")
            {
                Plan = Solve("Solve Constellation Puzzle", constellationPuzzle, ukNpc, "Dia01", "ConstellationPuzzle", beckons: true),
                Spot = ukPav, Ends = () => Unmark(ukNpc),
                Reward = Body("2 Legs", "Constellation Puzzle"), ThankedIn = Stage.ConstellationPuzzleRewardDlg,
            },
            new(Stage.ConstellationPuzzleRewardDlg, $"Speak With {ukNpc.npcName}")
            {
                Plan = Meet(SpeakWith, ukNpc, "ConstellationPuzzleReward"), Spot = ukPav,
            },
            new(Stage.ReturnToOpportunityPav_Unused, "return to Opportunity Pavilion")
            {
                Plan = Meet("Return To Opportunity Pavilion", opportunityNpc, "Dia02"), Spot = ukPav,
            },
            new(Stage.ReturnToCorvelDome2, "Return To Corvel Dome") { Plan = new(BackToDome), Spot = centralDome, Starts = ReopenChamber },
            new(Stage.ReturnToMars3, "Return To Mars") { Spot = centralDome, Starts = () => LeaveForMars(Stage.AfterMarsRaceDlg2) },
            new(Stage.AfterMarsRaceDlg2, "Speak with VOD-4")
            {
                Spot = centralDome, Chapter = ch4TabletOpen, Starts = () => ComeBackTo(centralDome),
                Ends = () => tabletButton.Active = false,
            },

            new(Stage.VisitBelgiumPav, "Visit Belgium Pavilion")
            {
                Plan = Meet("Visit The Belgium Pavilion", belgiumNpc, "Belgium-Dia01"), Spot = belgiumPav, Post = atBelgium,
            },
            new(Stage.SolveAotomicPuzzle, "Solve Aotomic Puzzle")
            {
                Plan = Solve("Solve The Aotomic Puzzle", aotomicPuzzle, belgiumNpc, "Belgium-Dia01", "AotomicPuzzle", beckons: true),
                Spot = belgiumPav, Post = atBelgium with { Keeps = StagePost.Heading.KeptInGuided },
                Reward = Body("Fly 1", "Aotomic Puzzle"),
            },
            new(Stage.VisitThaildPav_Unused, "Visit Thailand Pavilion") { Spot = belgiumPav },
            new(Stage.SolveThailandVoltagePuzzle_Unused, "Solve Voltage Load Puzzle") { Spot = belgiumPav },
            new(Stage.VisitFrancePav, "Visit France Pavilion")
            {
                Plan = Meet("Visit France Pavilion", belgiumNpc, "France-Dia01"), Spot = francePav, Post = atFrance,
            },
            new(Stage.SolveFranceLaserPuzzle, "Solve France Laser Puzzle")
            {
                Plan = Solve(
                    "Solve France Laser Puzzle", franceLaserPuzzle, belgiumNpc, "France-Dia01", "FranceLaserPuzzle", beckons: true),
                Spot = francePav, Post = atFrance with { Keeps = StagePost.Heading.KeptInGuided }, Ends = () => Unmark(belgiumNpc),
                Reward = Body("Fly 2", "France Laser Puzzle"),
            },
            new(Stage.FranceLaserPuzzleRewardDlg, $"Speak With {belgiumNpc.npcName}")
            {
                Plan = Meet(SpeakWith, belgiumNpc, "France-Dia02"), Spot = francePav,
                Post = new(belgiumNpc, franceDoorPoint, StagePost.Heading.Kept),
            },
            new(Stage.VisitTurkmenistanPav, "Visit Turkmenistan Pavilion")
            {
                Plan = Meet("Visit Turkmenistan Pavilion", turkmenistanNpc, "Turkmenistan-Dia01"), Spot = turkmenistanPav,
                Post = atTurkmenistan,
            },
            new(Stage.SolveVoltageLoadPuzzle, "Sove Voltage Load Puzzle")
            {
                Plan = Solve(
                    "Solve The Voltage Load Puzzle", voltageLoadPuzzle, turkmenistanNpc, "Turkmenistan-Dia01", "VoltageLoadPuzzle",
                    beckons: true),
                Spot = turkmenistanPav, Post = atTurkmenistan with { Keeps = StagePost.Heading.Kept }, Starts = OfferVoltageLoad,
                Ends = () => Unmark(turkmenistanNpc), Reward = Electrons("Voltage Load Puzzle"),
            },
            new(Stage.VoltageLoadPuzzleRewardDlg, $"Speak With {turkmenistanNpc.npcName}")
            {
                Plan = Meet(SpeakWith, turkmenistanNpc, "Turkmenistan-Dia02"), Spot = turkmenistanPav,
                Post = new(turkmenistanNpc, turkmenistanNpcPoint2),
            },
            new(Stage.VisitAutraliaPav_Unused, "Visit Australia Pavilion") { Spot = autraliaPav },
            new(Stage.SolveVexaQuizPuzzle, "Finish Vexa Quiz")
            {
                Plan = new("Finish Vexa Quiz") { Puzzle = vexaQuizPuzzle }, Spot = autraliaPav, Reward = Electrons("Vexa Quiz"),
            },
            new(Stage.VisitMobilityPav, "Visit Mobility Pavilion")
            {
                Plan = new("Visit Mobility Pavilion") { Puzzle = mobilityGatePuzzle }, Spot = mobilityPav,
                Reward = Electrons("Mobility Gate Puzzle"),
            },
            new(Stage.CollectSpaceShip, "Collect Space Ship")
            {
                Plan = new("Collect The Space Ship"), Spot = mobilityPav,
                Starts = () =>
                {
                    spaceShip.Active = true;
                    // The plan has neither speaker nor puzzle, so the row sets its own target.
                    // VisitCorvelDome does the same through ReadyChamber, and ReturnToCorvelDome2
                    // through ReopenChamber.
                    SetTarget(spaceShip.Transform);
                },
            },
            new(Stage.ReturnToMars4, "Return To Mars")
            {
                Spot = mobilityPav,
                Starts = () =>
                {
                    // Takes the steps of LeaveForMars without its wait of 3. That helper also
                    // passes "Race2" as a fixed argument, where this departure needs "Race3".
                    memoryChamber.Reset();
                    // The story goes on at AfterMarsRace4. Keeping the timer in generalTimer lets
                    // CancelTimers stop the departure if the story is reset within that one frame.
                    generalTimer = TimerUtil.DelayFramesCall(1, () => Depart(Stage.AfterMarsRace4, "Race3"));
                },
            },
            new(Stage.AfterMarsRace4, "Explore Vexa") { Spot = uaePav, Chapter = exploreTabletOpen, Starts = () => ComeBackTo(uaePav) },
            new(Stage.ExploreVexa, "Explore Vexa")
            {
                Plan = new("Explore Vexa Fest"), Spot = uaePav,
                Starts = () =>
                {
                    // Clears the target that an earlier stage may have left. Follow does not do
                    // so, since it only sets a target when the plan has a meeting or a puzzle.
                    SetTarget(null);
                    // ClearStage turns free mode off at each reset, so a save loaded at
                    // ExploreVexa depends on this call to get it back.
                    SetToFreeMode(true);
                },
            },
            new(Stage.End, "End") { Spot = uaePav },
        ];
    }

    /// <summary>
    /// Leaves Puzzle and Reminder unset, so Follow gives the speaker the same dialogue in both
    /// modes: Meet(GoBack, zumi, "Dia02") sets zumi's Stage to "Dia02" and fills {0} with its
    /// npcName. A null objective, as in VisitGermanPavilion2, makes Follow skip ShowObjective.
    /// </summary>
    private static StagePlan Meet(string? objective, GenericNPC speaker, string dialogue) =>
        new(objective) { Speaker = speaker, Dialogue = dialogue };

    /// <summary>
    /// Carries two dialogues, so in WaterPuzzle chinaNpc gets "WaterPuzzle" in guided play and
    /// "Dia01" in the express mode. A null puzzle suits a goal that is not one collider, such as
    /// CollectCrystals; no collider is then switched, and the row's Starts must set up the goal.
    /// With beckons the speaker gets HasObjective in the express mode, and rows such as
    /// BallTreePuzzle take it off again with Unmark in Ends.
    /// </summary>
    private static StagePlan Solve(
        string objective, Collider? puzzle, GenericNPC speaker, string dialogue, string reminder, bool beckons = false) =>
        new(objective) { Puzzle = puzzle, Speaker = speaker, Dialogue = dialogue, Reminder = reminder, Beckons = beckons };
}
