namespace Lumarra.Content;

/// <summary>The fair as a place, and those parts of it that other features work with. Everything that opens starts closed.</summary>
public sealed class FairSite
{
    private FairSite(Entity root)
    {
        Root = root;
        var scenery = new Scenery(root);
        Buildings = Pavilions.All.ToDictionary(pavilion => pavilion, pavilion => Forecourt.Build(scenery, pavilion));
        var gate = scenery.Build("Front gate", FairPlan.FrontGate, GateHouse.Build);
        FrontGate = gate.GetInChildren<MovingParts>()!;
        WelcomeSign.Hang(gate, GateHouse.Opening - 2.4f);
        WelcomeSign.LayMat(gate, GateHouse.Opening - 4);
        var fountain = scenery.Build("Fountain court", FairPlan.FountainCourt, FountainCourt.Build);
        FountainJets = fountain.Transform.FindChild(FountainCourt.Jets)!.Entity;
        scenery.Build("Entrance square", FairPlan.EntranceSquare, EntranceSquare.Build);
        scenery.Build("Work yard", FairPlan.WorkYard, WorkYard.Build);
        scenery.Build("Crystal garden", FairPlan.CrystalGarden, CrystalGarden.Build);
        scenery.Build("Market", FairPlan.Market, Market.Build);
        scenery.Build("East lake", FairPlan.EastLake, Lake.Build);
        scenery.Build("West lake", FairPlan.WestLake, Lake.Build);
        scenery.Build("Needle", FairPlan.Needle, Needle.Build);
        Wheel = scenery.Build("Big wheel", FairPlan.BigWheel, BigWheel.Build);
        scenery.Build("Tunnel mouth", FairPlan.Tunnel, TunnelMouth.Build);
        scenery.Build("Lighthouse", FairPlan.Lighthouse, Lighthouse.Build);
        scenery.Build("Carousel", FairPlan.Carousel, Carousel.Build);
        Ground.Build(scenery);
        Canal.Build(scenery);
        Boundary.Build(scenery);
        Streets.Furnish(scenery);
        Gardens.Plant(scenery);
        scenery.Complete();
        Backdrop = Countryside.Build(root);
    }

    public Entity Root { get; }

    /// <summary>The hills, the skyline and the balloons beyond the wall.</summary>
    public Entity Backdrop { get; }

    /// <summary>Each pavilion's object, which stands on its plot.</summary>
    public IReadOnlyDictionary<Pavilion, Entity> Buildings { get; }

    /// <summary>The only way in.</summary>
    public MovingParts FrontGate { get; }

    /// <summary>The only way into the Garden of Tomorrow.</summary>
    public MovingParts GardenGate => MovingPartsOf(Pavilions.Tomorrow);

    /// <summary>The only way on to the Spaceport's pad.</summary>
    public MovingParts SpaceportGate => MovingPartsOf(Pavilions.Spaceport);

    /// <summary>The roof of the Hall of Wings.</summary>
    public MovingParts Wings => MovingPartsOf(Pavilions.Wings);

    /// <summary>The great fountain's water, which starts inactive.</summary>
    public Entity FountainJets { get; }

    /// <summary>The big wheel's plot, on the ground before the wheel; its cabins hold <see cref="BigWheel.EyePath"/>.</summary>
    public Entity Wheel { get; }

    public static void Build(FairContext fair) => fair.Provide(new FairSite(fair.World.Child("Site")));

    private MovingParts MovingPartsOf(Pavilion pavilion) => Buildings[pavilion].GetInChildren<MovingParts>()!;
}
