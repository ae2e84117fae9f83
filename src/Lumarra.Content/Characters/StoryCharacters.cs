namespace Lumarra.Content;

/// <summary>The characters of the story, where it first finds them.</summary>
public static class StoryCharacters
{
    private static readonly CharacterLook Pelko = new(Builds.Floater, Hats.TopHat, Palette.Cream, Palette.Coral, 1.25f);

    public static void AddTo(Cast cast)
    {
        cast.Add(new PelkoNPC(), "pelko", "Pelko", Spots.Pelko, Pelko);
        cast.Add(new ZumiNPC(), "zumi", "Zumi", Spots.Zumi, new(Builds.Floater, Hats.Ears, Palette.White, Palette.Pink));
        cast.Add(new QuavaNPC(), "quava", "Quava", Spots.Quava, new(Builds.Roller, Hats.Cap, Palette.White, Palette.Red));
        cast.Add(new RudadNPC(), "germanRudad", "Rudad", Spots.GermanRudad, new(Builds.Usher, Hats.Beret, Palette.Silver, Palette.Violet));
        cast.Add(new RudedVodedaNPC(), "rudedPelko", "Voda", Spots.RudedPelko, new(Builds.Floater, Hats.Feelers, Palette.Cream, Palette.Teal));

        // The story has no part for him, so he gives the player back himself.
        var alpha = new GenericNPC { autoStopPlayerInteraction = true, autoResumeMove = true };
        cast.Add(alpha, "pelkoAlpha", "Pelko Alpha", Spots.PelkoAlpha, new(Builds.Floater, Hats.Halo, Palette.Silver, Palette.Blue, 1.25f));

        Add("scythe", "Scythe", Spots.Scythe, new(Builds.Usher, Hats.Cap, Palette.Gold, Palette.Slate, 1.25f));
        Add("romaniaNpc", "Tessa", Spots.RomaniaNpc, new(Builds.Roller, Hats.Feelers, Palette.White, Palette.Orange));
        Add("sustainabilityNpc", "Fern", Spots.SustainabilityGateNpcPoint, new(Builds.Floater, Hats.Sprout, Palette.Cream, Palette.Leaf));
        Add("opportunityNpc", "Lumen", Spots.OpportunityNpc, new(Builds.Usher, Hats.Bulb, Palette.White, Palette.Gold));
        Add("chinaNpc", "Ripple", Spots.ChinaNpc, new(Builds.Roller, Hats.Ears, Palette.White, Palette.Sky));
        Add("belarusNpc", "Birch", Spots.BelarusNpc, new(Builds.Usher, Hats.Sprout, Palette.White, Palette.Lime));
        Add("bahrainNpc", "Loom", Spots.BahrainNpc, new(Builds.Roller, Hats.Beret, Palette.Cream, Palette.Coral));
        Add("ukNpc", "Vega", Spots.UkNpc, new(Builds.Usher, Hats.TopHat, Palette.Silver, Palette.Blue));
        Add("belgiumNpc", "Nucleo", Spots.BelgiumNpcPoint, new(Builds.Roller, Hats.Halo, Palette.Silver, Palette.Teal));
        Add("turkmenistanNpc", "Ampera", Spots.TurkmenistanNpcPoint, new(Builds.Floater, Hats.Bulb, Palette.White, Palette.Violet));

        void Add(string script, string name, Spot at, CharacterLook look) => cast.Add(new GenericNPC(), script, name, at, look);
    }
}
