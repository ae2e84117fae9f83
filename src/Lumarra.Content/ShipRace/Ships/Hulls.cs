/*
 * Builds the meshes of three ships from one recipe, nose towards positive z. Build makes the same
 * fuselage, canopy, engines and fins for each; only the wing's outline, its tilt and the shell's
 * paint differ. Nozzle fixes where the engines end, and the flames and trails are hung on the same
 * point, so moving it moves them all.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>The ships' models. What is painted in <see cref="Livery"/> takes the renderer's secondary colour.</summary>
internal static class Hulls
{
    /// <summary>The right-hand nozzle of every hull.</summary>
    public static readonly Vector3 Nozzle = new(1.7f, 0, -4.6f);

    /// <summary>
    /// Both paints must stay above the meshes: static fields are set in the order of the text, and
    /// Dart and Fork read Shell as they are made.
    /// </summary>
    private static readonly Paint Livery = Color.White.Secondary().Glossy().Glowing(0.25f);
    private static readonly Paint Shell = Palette.White.Glossy().Glowing(0.15f);

    /// <summary>A needle on swept wings.</summary>
    public static readonly Mesh Dart = Build("Dart", Shell, [new(1, 1.5f), new(5.2f, -3), new(5.4f, -4.6f), new(1, -3.2f)], droop: -8);

    /// <summary>Wings that sweep forward into two prongs.</summary>
    public static readonly Mesh Fork =
        Build("Fork", Shell, [new(1, -0.5f), new(3.4f, 0), new(3.8f, 5), new(5.2f, -2.5f), new(1, -4)], droop: 6);

    /// <summary>The rivals' dark crescent.</summary>
    public static readonly Mesh Manta =
        Build("Manta", Palette.Slate.Glossy(), [new(0.6f, 4), new(4, 1), new(5, -3.5f), new(1, -2)], droop: -16);

    /// <summary>
    /// Wing points are x and z on the right-hand side. At least three are needed: the first two
    /// carry the shell's beam, the second and third the glowing one. A negative droop lowers the
    /// tip: at -16, a point 5 out lies about 1.4 lower.
    /// </summary>
    private static Mesh Build(string name, Paint shell, Vector2[] wing, float droop) => Mesh.Build(name, m =>
    {
        Vector2[] section = [new(-1.4f, 0), new(-0.7f, 0.75f), new(0.7f, 0.75f), new(1.4f, 0), new(0.6f, -0.6f), new(-0.6f, -0.6f)];
        // Both sweeps start from the same section at z -0.5, so they meet without a step. The half
        // width of 1.4 shrinks to 0.17 at the nose and 0.84 at the tail.
        m.Sweep(shell, [new(0, 0, -0.5f), new(0, -0.3f, 6.5f)], section, endScale: 0.12f);
        m.Sweep(shell, [new(0, 0, -0.5f), new(0, 0.1f, -4)], section, endScale: 0.6f);
        m.Ellipsoid(Palette.Navy.Glossy(1), new(0, 0.7f, 0.3f), new(0.65f, 0.6f, 1.9f), sides: 10);
        m.Beam(Livery, new(0, 0.75f, -1.2f), new(0, 0.5f, -3.9f), 0.55f);
        foreach (int side in m.BothSides())
        {
            m.Rod(shell, Nozzle + Vector3.Forward * 0.5f, Nozzle + Vector3.Forward * 3.4f, 0.8f, sides: 10);
            m.Ellipsoid(Livery, Nozzle + Vector3.Forward * 3.4f, new(0.8f, 0.8f, 1.7f), sides: 10);
            // The dark pipe ends at z -4, just inside the pod that begins at -4.1, so no gap
            // shows. The glow stands 0.05 out behind it, or the wider pipe would hide it.
            m.Rod(Palette.Ink, Nozzle, Nozzle + Vector3.Forward * 0.6f, 0.72f, sides: 10);
            m.Rod(Palette.Cyan.Lighter(0.5f).Glowing(), Nozzle + Vector3.Back * 0.05f, Nozzle, 0.52f, sides: 10);
            using (m.At(new Vector3(1.8f, 0.6f, -3.4f), new Vector3(22, 90, 0)))
            {
                m.Plate(Livery, default, [new(-1.6f, 0), new(0.6f, 0), new(1.6f, 2), new(0.8f, 2)], 0.16f);
            }

            using (m.At(default, new Vector3(0, 0, droop)))
            {
                m.Extrude(Livery, Vector3.Down * 0.1f, wing, 0.22f);
                m.Beam(shell, wing[0].OnGround(), wing[1].OnGround(), 0.4f)
                    .Beam(Palette.White.Glowing(), wing[1].OnGround(), wing[2].OnGround(), 0.3f);
            }
        }
    });
}
