using static Lumarra.Content.Pavilions;

namespace Lumarra.Content;

/// <summary>
/// Where everything stands. Each spot is level, clear of scenery and reachable. A character faces its visitors, a place
/// for the player faces what is to be seen, and a puzzle's spot is the middle of its 6 by 6 metres, facing its player.
/// </summary>
public static partial class Spots
{
    public static Spot PlayerStart => FairPlan.FrontGate.At(0, 48, 180);

    /// <summary>In the gateway, facing into the fair.</summary>
    public static Spot FrontGate => FairPlan.FrontGate.At(0, 0, 180);

    public static Spot InsideGate => FrontGate.At(0, 10);

    /// <summary>In front of the tunnel's mouth, facing it.</summary>
    public static Spot TunnelMouth => FairPlan.Tunnel.At(0, 10, 180);

    public static Spot UaePav => Wings.Arrival;
    public static Spot CanadaPav => Aurora.Arrival;
    public static Spot GermanyPav => Hologram.Arrival;
    public static Spot RudedPav => Oasis.Arrival;
    public static Spot CentralDome => Dome.Plot.At(0, 15);
    public static Spot KuwaitPav => Sparks.Arrival;
    public static Spot RomaniaPav => Coil.Arrival;
    public static Spot SustainabilityGatePoint => Tomorrow.Arrival;
    public static Spot SustainabilityPav => Tomorrow.Plot.At(0, 6, 180);
    public static Spot SustainabilityCorePoint => Tomorrow.Plot.At(6, 3, 180);
    public static Spot ChinesePav => Water.Arrival;
    public static Spot BelarusPav => Marbles.Arrival;
    public static Spot BahrainPav => Cube.Arrival;
    public static Spot UkPav => Observatory.Arrival;
    public static Spot BelgiumPav => Atom.Arrival;
    public static Spot FrancePav => Prism.Arrival;
    public static Spot TurkmenistanPav => Citadel.Arrival;
    public static Spot AustraliaPav => Theatre.Arrival;
    public static Spot MobilityPav => Spaceport.Arrival;

    /// <summary>The middle of the Hall of Sparks. A sphere of 14 metres here fills the hall.</summary>
    public static Spot KuwaitTrigger => Sparks.Plot;

    public static Spot WavePuzzlesTargetArea => Tomorrow.Plot.At(0, 21);

    /// <summary>On the pad behind the Spaceport's gate, with 6 metres of room all round.</summary>
    public static Spot SpaceShip => Spaceport.Plot.At(0, -2);
}
