namespace Lumarra;

public sealed partial class VexaScenario
{
    private const string CrystalsFetched = "Dia02-CollectByNpc";
    private const string SurgeReminder = "Dia01-short";

    private const string GoBack = "Go back and meet {0}";
    private const string SpeakWith = "Speak with {0}";
    private const string BackToDome = "Return to the Corvel Dome and activate the Memory Transmitter";

    /// <summary>Every dialogue that the story can give a character, in either mode.</summary>
    public IEnumerable<(GenericNPC Speaker, string Id)> Dialogues =>
    [
        .. from plan in Enum.GetValues<Stage>().Select(PlanOf)
           where plan.Speaker.Exists
           from id in new[] { plan.Dialogue, plan.Reminder ?? plan.Dialogue, GenericNPC.AutoStage }
           select (plan.Speaker!, id),
        (rudedPelko, CrystalsFetched),
        (scythe, SurgeReminder),
    ];

    public StagePlan PlanOf(Stage of) => of switch
    {
        Stage.PelkoDlg1 => Meet("Find {0} and interact with him", pelko, "Dia01"),
        Stage.PowerPuzzle1 => Solve(
            "Locate the front gate and connect the circuit board to enter the Vexa site", powerPuzzle1, pelko, "Dia01", "PowerPuzzle1"),
        Stage.VisitUaePavilion1 => Meet("Find the UAE pavilion", zumi, "Dia01"),
        Stage.MechanicalPuzzle1 =>
            Solve("Find the gearbox and activate the pavilion wings", mechanicalPuzzle1, zumi, "Dia01", "MechanicalPuzzle1"),
        Stage.ZumiDlgAfterUaePavilion => Meet(GoBack, zumi, "Dia02"),
        Stage.VisitCanadaPavilion1 => Meet("Find the Canadian pavillion", quava, "Dia01"),
        Stage.Puzzle2048 => Solve("Find the power generator", puzzle2048_1, quava, "Dia01", "Puzzle2048"),
        Stage.VisitCanadaPavilion2 => Meet(GoBack, quava, "Dia02"),
        Stage.VexaRace1 => new("Win the Race"),
        Stage.VisitCanadaPavilion3 => Meet(GoBack, quava, "Dia03"),
        Stage.VisitGermanPavilion1 => Meet("Visit the German pavilion", germanRudad, "Dia01"),
        Stage.FollowRudad => new("Follow {0}") { Speaker = germanRudad, Reminder = GenericNPC.AutoStage },
        Stage.VisitGermanPavilion2 => Meet(null, germanRudad, "Dia02"),
        Stage.ImagePuzzle1 => Solve("Align the fragments to generate a hologram.", imagePuzzle1, germanRudad, "Dia02", "ImagePuzzle1"),
        Stage.VisitGermanPavilion3 => Meet("Go back and meet Rudad", germanRudad, "Dia03"),
        Stage.VisitRudedPavilion1 => Meet("Visit the Ruded Arabia Pavilion", rudedPelko, "Dia01"),
        Stage.CollectCrystals => Solve("Collect {0} crystals", null, rudedPelko, "Dia01", "CollectCrystals", beckons: true),
        Stage.VisitRudedPavilion2 => Meet("Go back to the Ruded Arabia Pavilion and meet {0}", rudedPelko, "Dia02"),
        Stage.LaserPuzzle1 => Solve("Guide the laser in the projector to it's target", laserPuzzle1, rudedPelko, "Dia02", "LaserPuzzle1"),
        Stage.VisitRudedPavilion3 => Meet(GoBack, rudedPelko, "Dia03"),
        Stage.VisitCorvelDome => new("Go to the Corvel Dome and activate the Memory Transmitter"),
        Stage.FindSecretCode => new("Find the Secret Code for activating the Memory Transmitter"),
        Stage.EnterSecretCode => new("Enter the Secret Code to activate the Memory Transmitter"),

        Stage.VisitKuwaitPavilion => Meet("Go to Kuwait Pavilion and check the power surge source", scythe, "Dia01"),
        Stage.VisitRomaniaPavilion => Meet("Visit Romania Pavilion", romaniaNpc, "Dia01"),
        Stage.LaserCoilPuzzle => Solve("Solve Laser Coil Puzzle", laserCoilPuzzle, romaniaNpc, "Dia01", "Dia01-short", beckons: true),
        Stage.LaserCoilPuzzleRewardDlg => Meet(SpeakWith, romaniaNpc, "Dia02"),
        Stage.VisitSustainabilityPavilion => Meet("Visit Sustainability Pavilion", sustainabilityNpc, "OpenGate-Dia01"),
        Stage.OpenSustainabilityGate =>
            Solve("Open Sustainability Pavilion Gate", null, sustainabilityNpc, "OpenGate-Dia01", "OpenGate-Dia02", beckons: true),
        Stage.CheckSustainabilityPavilion => Meet("Check Sustainability Pavilion", sustainabilityNpc, "LaserPuzzle2"),
        Stage.LaserPuzzle2 => Solve(
            "Solve Sustainability Laser Puzzle", laserPuzzle2, sustainabilityNpc, "LaserPuzzle2", "LaserPuzzle2-short", beckons: true),
        Stage.CheckSustainabilityCore => Meet("Check Sustainability Core Area", sustainabilityNpc, "MainWavePuzzle"),
        Stage.MainWavePuzzle =>
            Solve("Solve Sustainability Wave Puzzle", wavePuzzle4, sustainabilityNpc, "MainWavePuzzle", "MainWavePuzzle", beckons: true),
        Stage.TeleportToKuwaitPavilion =>
            Meet("Speak With {0} To Teleport You To Kuwait Pavilion", sustainabilityNpc, "TeleportToKuwaitPav"),
        Stage.CheckKuwaitPavlion => Meet("Check with {0}", scythe, "Dia02"),
        Stage.PowerPuzzle2 => Solve("Solve Kuwait Pavilion Power Puzzle", powerPuzzle2, scythe, "Dia02", "Dia02-short"),
        Stage.KuwaitNpcRewardDlg => Meet(SpeakWith, scythe, "Dia03"),
        Stage.ReturnToCorvelDome => Solve(BackToDome, null, scythe, "Dia03", GenericNPC.AutoStage, beckons: true),

        Stage.VisitOpportunityPav_Unused => Meet("Visit Opportunity Pavilion", opportunityNpc, "Dia01"),
        Stage.VisitChinesePav => Meet("Visit China Pavilion", chinaNpc, "Dia01"),
        Stage.WaterPuzzle => Solve("Solve Water Puzzle", waterPuzzle, chinaNpc, "Dia01", "WaterPuzzle", beckons: true),
        Stage.VisitBelarusPav => Meet("Visit Belarus Pavilion", belarusNpc, "BallTreePuzzle"),
        Stage.BallTreePuzzle =>
            Solve("Solve Ball Tree Puzzle", ballTreePuzzle, belarusNpc, "BallTreePuzzle", "BallTreePuzzle-short", beckons: true),
        Stage.BallTreePuzzleRewardDlg => Meet(SpeakWith, belarusNpc, "BallTreePuzzleReward"),
        Stage.VisitBahrainPav => Meet("Visit Bahrain Pavilion", bahrainNpc, "LineCubePuzzle"),
        Stage.LineCubePuzzle =>
            Solve("Solve Line Cube Puzzle", lineCubePuzzle, bahrainNpc, "LineCubePuzzle", "LineCubePuzzle-short", beckons: true),
        Stage.LineCubePuzzleRewardDlg => Meet(SpeakWith, bahrainNpc, "LineCubePuzzleReward"),
        Stage.VisitUKPav => Meet("Visit UK Pavilion", ukNpc, "Dia01"),
        Stage.ConstellationPuzzle =>
            Solve("Solve Constellation Puzzle", constellationPuzzle, ukNpc, "Dia01", "ConstellationPuzzle", beckons: true),
        Stage.ConstellationPuzzleRewardDlg => Meet(SpeakWith, ukNpc, "ConstellationPuzzleReward"),
        Stage.ReturnToOpportunityPav_Unused => Meet("Return To Opportunity Pavilion", opportunityNpc, "Dia02"),
        Stage.ReturnToCorvelDome2 => new(BackToDome),

        Stage.VisitBelgiumPav => Meet("Visit The Belgium Pavilion", belgiumNpc, "Belgium-Dia01"),
        Stage.SolveAotomicPuzzle =>
            Solve("Solve The Aotomic Puzzle", aotomicPuzzle, belgiumNpc, "Belgium-Dia01", "AotomicPuzzle", beckons: true),
        Stage.VisitFrancePav => Meet("Visit France Pavilion", belgiumNpc, "France-Dia01"),
        Stage.SolveFranceLaserPuzzle =>
            Solve("Solve France Laser Puzzle", franceLaserPuzzle, belgiumNpc, "France-Dia01", "FranceLaserPuzzle", beckons: true),
        Stage.FranceLaserPuzzleRewardDlg => Meet(SpeakWith, belgiumNpc, "France-Dia02"),
        Stage.VisitTurkmenistanPav => Meet("Visit Turkmenistan Pavilion", turkmenistanNpc, "Turkmenistan-Dia01"),
        Stage.SolveVoltageLoadPuzzle => Solve(
            "Solve The Voltage Load Puzzle", voltageLoadPuzzle, turkmenistanNpc, "Turkmenistan-Dia01", "VoltageLoadPuzzle", beckons: true),
        Stage.VoltageLoadPuzzleRewardDlg => Meet(SpeakWith, turkmenistanNpc, "Turkmenistan-Dia02"),
        Stage.SolveVexaQuizPuzzle => new("Finish Vexa Quiz") { Puzzle = vexaQuizPuzzle },
        Stage.VisitMobilityPav => new("Visit Mobility Pavilion") { Puzzle = mobilityGatePuzzle },
        Stage.CollectSpaceShip => new("Collect The Space Ship"),
        Stage.ExploreVexa => new("Explore Vexa Fest"),
        _ => new(Objective: null),
    };

    private static StagePlan Meet(string? objective, GenericNPC speaker, string dialogue) =>
        new(objective) { Speaker = speaker, Dialogue = dialogue };

    private static StagePlan Solve(
        string objective, Collider? puzzle, GenericNPC speaker, string dialogue, string reminder, bool beckons = false) =>
        new(objective) { Puzzle = puzzle, Speaker = speaker, Dialogue = dialogue, Reminder = reminder, Beckons = beckons };
}
