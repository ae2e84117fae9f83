/*
 * Makes the two bodies that the player's ship can wear, as templates and as catalogue entries that
 * point to them by path. Body hangs a hull with flames and effects under the root and adds the
 * clips and the RaceShip that holds the puffs. The clips find the hull by its name and move it
 * alone, so the root keeps its course while the hull jumps, stretches or rolls.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>The bodies that a race's table can give the player's ship.</summary>
internal static class ShipBodies
{
    public const string Starship = "Starship";
    private const string HullName = "Hull";

    private static readonly Clip Jump = new Clip(PlayerShip.JumpClip)
        .Move(HullName, (0, Vector3.Zero), (0.2f, Vector3.Up * 4, Ease.OutQuad), (0.48f, Vector3.Zero))
        .Turn(HullName, (0, Vector3.Zero), (0.12f, new(-16, 0, 0)), (0.48f, Vector3.Zero));

    private static readonly Clip Stretch = new Clip(PlayerShip.StretchClip)
        .Scale(HullName, (0, Vector3.One), (0.6f, new(0.7f, 0.7f, 2.2f)), (1.6f, Vector3.One));

    /// <summary>
    /// Has to follow Jump and Stretch, which it reads as it is set; placed above them it would hold
    /// nulls.
    /// </summary>
    private static readonly Clip[] Moves = [Jump, Stretch, Roll(PlayerShip.RightClip, -360), Roll(PlayerShip.LeftClip, 360)];

    /// <summary>
    /// The meshes come as functions, so that a hull is not asked for until its template is built.
    /// </summary>
    public static readonly Template[] Templates = [Body(Racing.DefaultShip, () => Hulls.Dart), Body(Starship, () => Hulls.Fork)];

    /// <summary>Their entries in the catalogue of bodies.</summary>
    public static IEnumerable<RobotModel> Models =>
        from name in (string[])[Racing.DefaultShip, Starship]
        select new RobotModel { title = "Race ship", skill = name, raceTemplatePath = PathOf(name) };

    /// <summary>A hull with a trail from each nozzle.</summary>
    public static Entity Hull(this Entity parent, Mesh mesh, Color livery, float trail)
    {
        var hull = parent.Model(HullName, mesh);
        hull.Require<MeshRenderer>().Overrides.SecondaryColor = livery;
        foreach (int side in (int[])[-1, 1])
        {
            // Nozzle is the right-hand one; a side of -1 turns its x of 1.7 into -1.7 and leaves y
            // and z alone.
            hull.Child("Trail", Hulls.Nozzle * new Vector3(side, 1, 1)).Streak(livery, trail, width: 1.1f);
        }

        return hull;
    }

    /// <summary>
    /// Both the template and its catalogue entry take their path from here, which keeps the two in
    /// step.
    /// </summary>
    private static string PathOf(string name) => "Ships/Bodies/" + name;

    /// <summary>
    /// A full turn ends in the pose where it began, so the hull needs no way back. It lasts 0.48
    /// seconds, as the jump does.
    /// </summary>
    private static Clip Roll(string name, float degrees) => new Clip(name).Turn(HullName, (0, Vector3.Zero), (0.48f, new(0, 0, degrees)));

    private static Template Body(string name, Func<Mesh> mesh) => new(PathOf(name), root =>
    {
        var hull = root.Hull(mesh(), Palette.Cyan, trail: 0.07f);
        hull.Afterburner();
        // Once keeps this flame from starting with the ship; it burns for two seconds when played.
        hull.Exhaust(TurboEffect.ParticlesName, Palette.Lime, size: 2.2f).Once(seconds: 2);
        var glitter = hull.Exhaust(ScoreShipEffect.ParticlesName, Palette.Gold, size: 0.5f);
        (glitter.IsEmitting, glitter.Radius, glitter.Lifetime) = (false, 5, 0.5f);
        hull.Model(ScoreShipEffect.ShieldName, ShipEffects.Halo, material: Materials.Light).Hidden();

        root.Add(new ClipPlayer(Moves) { PlayOnEnable = false });
        // The hop puffs sit on the side that the ship leaves, right for a hop to the left. Being
        // children of the root, they do not turn with the hull, unlike the dash effect.
        root.Add(new RaceShip
        {
            Rotate = true,
            teleportEffect = hull.Exhaust("Dash", Palette.Violet, size: 2).Entity.Hidden(),
            jumpEffect = root.Child("Jump", Vector3.Down).Puff(Palette.Cyan).Hidden(),
            jumpLeftEffect = root.Child("Hop left", Vector3.Right * 4).Puff(Palette.Cyan).Hidden(),
            jumpRightEffect = root.Child("Hop right", Vector3.Left * 4).Puff(Palette.Cyan).Hidden(),
        });
    });
}
