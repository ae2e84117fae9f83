/*
 * Holds the scene objects that the rest of the story class works on: characters, puzzle triggers,
 * gates, places to stand and arrive, panels and events. The scene must fill the fields before the
 * story runs, since the null! initialisers only quiet the compiler and a field left out fails at
 * its first use. Fields declared nullable may stay empty, and their users check for that. The
 * computed lists group fields for work on a whole set, as when ClearStage resets characters and
 * puzzles.
 */
namespace Lumarra;

public sealed partial class VexaScenario
{
    public VexaEntryCutScene entryCutScene = null!;
    public Entity? kuwaitCutScene, mobilityCutScene;
    public PathDirectionTrail pathTrail = null!;
    public WorldTarget worldTarget = null!;

    public PelkoNPC pelko = null!;
    public ZumiNPC zumi = null!;
    public QuavaNPC quava = null!;
    public RudadNPC germanRudad = null!;
    public GenericNPC pelkoAlpha = null!, rudedPelko = null!, scythe = null!, romaniaNpc = null!, sustainabilityNpc = null!;
    public GenericNPC opportunityNpc = null!, chinaNpc = null!, belarusNpc = null!, bahrainNpc = null!, ukNpc = null!;
    public GenericNPC belgiumNpc = null!, turkmenistanNpc = null!;
    /// <summary>
    /// Neither is in Characters, so ResetScenario resets flagsNpc with a call of its own, through
    /// Live in case the scene has none.
    /// </summary>
    public GenericNPC? flagsNpc, collectCrystalsNpc;
    /// <summary>
    /// When this is missing, FindSecretCode starts with a null target.
    /// </summary>
    public QuestNPC? codeNpc;

    public UIObjectives objectivesUI = null!;
    public Entity tabletButton = null!, startTutorial = null!, ControlsTutorial = null!, ComingSoon = null!;
    public Entity? collectPanel, collectFlagPanel;
    public Label? collectCountText;
    public Template rewardUnlockNodeTemplate = null!;

    /// <summary>The pop-up that says to which level a body may now be taken.</summary>
    public Template? rewardUpgradeNodeTemplate;
    public Entity rewardElectronsObject = null!;
    /// <summary>
    /// Without this label the reward window still opens and pays, but shows no amount.
    /// </summary>
    public Label? rewardText;

    // The puzzles' trigger zones.
    public Collider puzzle2048_1 = null!, powerPuzzle1 = null!, mechanicalPuzzle1 = null!, laserPuzzle1 = null!;
    public Collider imagePuzzle1 = null!, laserCoilPuzzle = null!, laserCoilBasePuzzle = null!, wavePuzzle1 = null!;
    public Collider wavePuzzle2 = null!, wavePuzzle3 = null!, laserPuzzle2 = null!, wavePuzzle4 = null!;
    public Collider powerPuzzle2 = null!, waterPuzzle = null!, ballTreePuzzle = null!, lineCubePuzzle = null!;
    public Collider constellationPuzzle = null!, voltageLoadPuzzle = null!, aotomicPuzzle = null!, franceLaserPuzzle = null!;
    public Collider vexaQuizPuzzle = null!, mobilityGatePuzzle = null!;

    /// <summary>The hologram that the solved battery rack powers.</summary>
    public Transform voltageImagePuzzle = null!;

    public MemoryChamber memoryChamber = null!;

    public ClipPlayer vexaGate = null!;
    /// <summary>
    /// OnStageEnd opens the first gate whose OpensAfter is the ended stage, so a second gate with
    /// the same stage would stay shut.
    /// </summary>
    public List<StageGate> gates = [];
    public LinePath imagePuzzlePath = null!;
    /// <summary>
    /// A save stores the Active state of each by index and nothing else to tell them apart, so the
    /// order of these arrays is part of the save's meaning.
    /// </summary>
    public Entity[] crystals = [], flags = [];
    public Entity spaceShip = null!, wavePuzzlesTargetArea = null!;
    public Collider kuwaitTrigger = null!;

    public Transform sustainabilityGateNpcPoint = null!, laserPuzzle2NpcPoint = null!, sustainabilityCoreNpcPoint = null!;
    public Transform sustainabilityTeleportCamPoint = null!, kuwaitTeleportCamPoint = null!, kuwaitTeleportNpcPoint = null!;
    public Transform kuwaitCoreNpcPoint = null!, kuwaitCoreNpcPoint2 = null!, kuwaitCoreNpcPoint3 = null!;
    public Transform belgiumNpcPoint = null!, franceNpcPoint = null!, franceDoorPoint = null!;
    public Transform turkmenistanNpcPoint = null!, turkmenistanNpcPoint2 = null!;

    // Where the player arrives.
    public Transform uaePav = null!, canadaPav = null!, germanyPav = null!, rudedPav = null!, centralDome = null!, KuwaitPav = null!;
    public Transform romaniaPav = null!, sustainablityPav = null!, sustainablityGatePoint = null!, sustainablityCorePoint = null!;
    public Transform chinesePav = null!, belarusPav = null!, bahrainPav = null!, ukPav = null!, belgiumPav = null!, francePav = null!;
    public Transform turkmenistanPav = null!, autraliaPav = null!, mobilityPav = null!;

    public Signal CrystalCollectFinishedEvent = new(), teleportToKuwaitEndEvent = new();
    public Signal<bool> freeModeEvent = new();
    /// <summary>
    /// ShowUnlockNodeEffect hands skillUnlockClosed to its pop-up as the close event; ResetScenario
    /// raises resetScenarioEvent last, once the stage's objects are cleared.
    /// </summary>
    public GameEvent resetScenarioEvent = new(), skillUnlockClosed = new();
    public GameEvent ch1TabletOpen = new(), ch2TabletOpen = new(), ch3TabletOpen = new(), ch4TabletOpen = new(), exploreTabletOpen = new();

    /// <summary>The characters whose talks the story ends, and whom it resets.</summary>
    public GenericNPC[] Characters =>
    [
        pelko, zumi, quava, germanRudad, rudedPelko, scythe, romaniaNpc, sustainabilityNpc, opportunityNpc, chinaNpc, belarusNpc,
        bahrainNpc, ukNpc, belgiumNpc, turkmenistanNpc,
    ];

    /// <summary>
    /// Made anew from the fields at each read; a puzzle field that is not listed here is not reset
    /// by ClearStage.
    /// </summary>
    public Collider[] Puzzles =>
    [
        powerPuzzle1, mechanicalPuzzle1, puzzle2048_1, laserPuzzle1, imagePuzzle1, wavePuzzle1, wavePuzzle2, wavePuzzle3, wavePuzzle4,
        laserPuzzle2, powerPuzzle2, laserCoilPuzzle, laserCoilBasePuzzle, waterPuzzle, ballTreePuzzle, lineCubePuzzle,
        constellationPuzzle, voltageLoadPuzzle, aotomicPuzzle, franceLaserPuzzle, vexaQuizPuzzle, mobilityGatePuzzle,
    ];

    public Collider[] GateWaves => [wavePuzzle1, wavePuzzle2, wavePuzzle3];
}
