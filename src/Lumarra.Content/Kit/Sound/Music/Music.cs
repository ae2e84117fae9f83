namespace Lumarra.Content;

/// <summary>The game's music. Each piece is also a resource under its clip's name.</summary>
public static partial class Music
{
    /// <summary>A loop.</summary>
    public static readonly SoundClip Menu = OpenGates().Clip();

    /// <summary>A loop for the ship race.</summary>
    public static readonly SoundClip ShipRace = Slipstream().Clip();

    /// <summary>A loop for the robots' race round the fair.</summary>
    public static readonly SoundClip FairRace = GrandCircuit().Clip();

    /// <summary>The radio's playlist. These pieces end.</summary>
    public static readonly SoundClip[] Radio = [Promenade().Clip(), LanternWalk().Clip(), ElectronHop().Clip()];

    public static IEnumerable<SoundClip> All => [Menu, ShipRace, FairRace, .. Radio];
}
