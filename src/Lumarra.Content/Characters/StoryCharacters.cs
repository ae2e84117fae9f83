/*
 * Holds the looks of the named characters and places most of them in the fair. AddTo gives the
 * Cast an NPC for each, with its script, display name, spot and look; characters with behaviour of
 * their own have their own NPC class, and the others are a GenericNPC. Looks is shared: the race
 * host and the history guide take theirs from it, as do the pictures on the history pages. Lookups
 * throw if a name is missing, so renaming an entry means changing each place that uses it.
 */
namespace Lumarra.Content;

/// <summary>The characters of the story, where it first finds them.</summary>
public static class StoryCharacters
{
    /// <summary>
    /// How each of the story's characters looks, by name. Each has an outline of its own: no two share both build and hat, and none
    /// wears a hat that the visitors wear.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, CharacterLook> Looks = new Dictionary<string, CharacterLook>
    {
        ["Pelko"] = new(Builds.Floater, Hats.TopHat, Palette.Cream, Palette.Coral, 1.25f),
        ["Zumi"] = new(Builds.Usher, Hats.Ears, Palette.White, Palette.Pink),
        ["Quava"] = new(Builds.Cart, Hats.Propeller, Palette.White, Palette.Red),
        ["Rudad"] = new(Builds.Usher, Hats.Crown, Palette.Silver, Palette.Violet),
        ["Voda"] = new(Builds.Cart, Hats.Feelers, Palette.Cream, Palette.Teal),
        ["Pelko Alpha"] = new(Builds.Floater, Hats.Halo, Palette.Silver, Palette.Blue, 1.25f),
        ["Pelko V2"] = new(Builds.Cart, Hats.TopHat, Palette.White, Palette.Teal),
        ["Annal"] = new(Builds.Roller, Hats.TopHat, Palette.Cream, Palette.Violet),
        ["Dadozo"] = new(Builds.Roller, Hats.Sprout, Palette.Gold, Palette.Blue),
        ["Scythe"] = new(Builds.Cart, Hats.Crown, Palette.Gold, Palette.Slate, 1.25f),
        ["Tessa"] = new(Builds.Roller, Hats.Propeller, Palette.White, Palette.Orange),
        ["Fern"] = new(Builds.Floater, Hats.Sprout, Palette.Cream, Palette.Leaf),
        ["Lumen"] = new(Builds.Usher, Hats.Bulb, Palette.White, Palette.Gold),
        ["Ripple"] = new(Builds.Roller, Hats.Ears, Palette.White, Palette.Sky),
        ["Birch"] = new(Builds.Usher, Hats.Sprout, Palette.White, Palette.Lime),
        ["Loom"] = new(Builds.Roller, Hats.Crown, Palette.Cream, Palette.Coral),
        ["Vega"] = new(Builds.Usher, Hats.TopHat, Palette.Silver, Palette.Blue),
        ["Nucleo"] = new(Builds.Roller, Hats.Halo, Palette.Silver, Palette.Teal),
        ["Ampera"] = new(Builds.Cart, Hats.Bulb, Palette.White, Palette.Violet),
    };

    /// <summary>
    /// Dadozo and Annal have looks above but aren't placed here: Guides adds the one and
    /// HistoryGuide the other.
    /// </summary>
    public static void AddTo(Cast cast)
    {
        // The script name, the display name and the key into Looks are separate arguments, and
        // nothing checks that they agree.
        cast.Add(new PelkoNPC(), "pelko", "Pelko", Spots.Pelko, Looks["Pelko"]);
        cast.Add(new ZumiNPC(), "zumi", "Zumi", Spots.Zumi, Looks["Zumi"]);
        cast.Add(new QuavaNPC(), "quava", "Quava", Spots.Quava, Looks["Quava"]);
        cast.Add(new RudadNPC(), "germanRudad", "Rudad", Spots.GermanRudad, Looks["Rudad"]);
        // Here they differ: the script is "rudedPelko" and the spot RudedPelko, while the name and
        // the look are Voda's.
        cast.Add(new RudedVodedaNPC(), "rudedPelko", "Voda", Spots.RudedPelko, Looks["Voda"]);

        // The story has no part for him, so he gives the player back himself.
        var alpha = new GenericNPC { autoStopPlayerInteraction = true, autoResumeMove = true };
        // He can't go through the local Add below, which makes a plain GenericNPC without the two
        // flags set above.
        cast.Add(alpha, "pelkoAlpha", "Pelko Alpha", Spots.PelkoAlpha, Looks["Pelko Alpha"]);

        Add("scythe", "Scythe", Spots.Scythe);
        Add("romaniaNpc", "Tessa", Spots.RomaniaNpc);
        Add("sustainabilityNpc", "Fern", Spots.SustainabilityGateNpcPoint);
        Add("opportunityNpc", "Lumen", Spots.OpportunityNpc);
        Add("chinaNpc", "Ripple", Spots.ChinaNpc);
        Add("belarusNpc", "Birch", Spots.BelarusNpc);
        Add("bahrainNpc", "Loom", Spots.BahrainNpc);
        Add("ukNpc", "Vega", Spots.UkNpc);
        Add("belgiumNpc", "Nucleo", Spots.BelgiumNpcPoint);
        Add("turkmenistanNpc", "Ampera", Spots.TurkmenistanNpcPoint);

        // One name serves as both display name and key into Looks, so a name without a look throws
        // KeyNotFoundException as the characters are being added.
        void Add(string script, string name, Spot at) => cast.Add(new GenericNPC(), script, name, at, Looks[name]);
    }
}
