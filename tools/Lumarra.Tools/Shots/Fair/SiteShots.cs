/*
 * Builds the fair's scenery in an empty scene and photographs it from fixed viewpoints, with no
 * player and no story running. Take builds the site once and keeps its DayCycle, since the hour is
 * all that changes between the three passes: the whole list of sights, each story pavilion at an
 * hour that suits its front, and the first sights again at 22. TakeAll shoots a pass, and its
 * prefix keeps the passes from writing over each other's files.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The fair as a place: from the air, along its streets, before each landmark, and at night.</summary>
public sealed class SiteShots : IShotGroup
{
    /// <summary>
    /// Order matters here: the night pass takes the first four entries, now aerial, gate, avenue
    /// and ring, so an entry put among them changes the night pictures.
    /// </summary>
    private static readonly (string Name, Viewpoint View)[] Sights =
    [
        ("aerial", Viewpoints.Aerial),
        ("gate", Viewpoints.FrontGate),
        ("avenue", Standing(Spots.InsideGate)),
        ("ring", Standing(Spot.Polar(185, FairPlan.RingAvenue.Middle, -100))),
        ("lane", Standing(Spot.Polar(38, FairPlan.Lane.Middle, 80))),
        ("canal", Standing(Spot.Polar(150, 66, 165))),
        ("lake", Standing(FairPlan.EastLake.At(8, 29, 195))),
        ("under-dome", Standing(Spots.CentralDome.At(0, 4, 180))),
        ("market", Standing(FairPlan.Market.At(0, 30, 180))),
        ("fountain", Viewpoints.Fountain),
        ("work-yard", Standing(FairPlan.WorkYard.At(0, 32, 180))),
        ("tunnel", Standing(FairPlan.Tunnel.At(0, 40, 180))),
        ("rim", new(Paths.Polar(196, 180, 22), Paths.Polar(222, 205, 4))),
        ("power-hall", Viewpoints.KuwaitCore),
        ("garden", Standing(Spots.SustainabilityPav.At(0, -4))),
    ];

    public string Name => "site";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, "EmptyScene");
        var day = Construction.Build(() =>
        {
            // The one context is passed to the builder and then asked for the FairSite that it
            // made, so Build must come before the two Need calls.
            var fair = new FairContext();
            FairSite.Build(fair);
            fair.Need<FairSite>().FountainJets.SetActive(true);
            fair.Need<FairSite>().Wings.Openness = 1;
            var sky = new Entity("Sky");
            sky.Add<Atmosphere>();
            return sky.Add(new DayCycle { Runs = false });
        });

        TakeAll(game, photographer, "", Sights);
        foreach (var pavilion in Pavilions.Story)
        {
            // The sun is east in the morning and west in the afternoon: take each when its front is lit.
            day.Hour = pavilion.Plot.Forward.X > 0 ? 9.5f : 14.5f;
            // The key becomes part of a file name: "Two Words" would give "pavilion-two-words".
            TakeAll(game, photographer, "pavilion-", (pavilion.NameKey.ToLowerInvariant().Replace(' ', '-'), Viewpoints.Of(pavilion)));
        }

        day.Hour = 22;
        TakeAll(game, photographer, "night-", Sights.AsSpan(0, 4));
    }

    private static void TakeAll(Journey game, Photographer photographer, string prefix, params ReadOnlySpan<(string, Viewpoint)> views)
    {
        // Lets the game run on after the caller has set a new hour, before the first picture of
        // the pass.
        game.Frames(2);
        foreach (var (name, view) in views)
        {
            photographer.TakeFrom(prefix + name, view.Position, view.Target, 60);
        }
    }

    /// <summary>
    /// From 3 up, the view rises another 3 over 30 ahead, a tilt of about 6 degrees.
    /// </summary>
    private static Viewpoint Standing(Spot spot) => new(spot.Point(0, 3, 0), spot.Point(0, 6, 30));
}
