/*
 * Holds the shapes of a laser table's pieces. Pieces that recur or move have a mesh behind a
 * SceneLocal, whose builder makes it for Value, while Table draws the fixed parts of a level into
 * one builder. LaserTable pairs these looks with colliders, so sizes and origins here must agree
 * with the ones there. Turntables and sliders have their origin on the floor; emitters, receivers
 * and crystals have it at beam height.
 */
namespace Lumarra.Content;

/// <summary>What stands on a laser table. Emitters and targets have their middles at the beam's height.</summary>
public static class LaserPieces
{
    /// <summary>
    /// The way down from beam height to the floor. It must match BeamHeight in LaserTable, which is
    /// also 0.4, or receivers and crystals would float or sink.
    /// </summary>
    private static readonly Vector3 Floor = Vector3.Down * 0.4f;

    private static readonly SceneLocal<Mesh> SceneTurntable =
        new(() => Mesh.Build("Turntable", m => Mirror(m.Puck(Palette.Teal, default, 0.45f, 0.12f, 0.04f, 16))));

    public static Mesh Turntable => SceneTurntable.Value;

    private static readonly SceneLocal<Mesh> SceneSlider =
        new(() => Mesh.Build("Slider", m => Mirror(m.Puck(Palette.Orange, default, 0.45f, 0.14f, 0.04f, 16))));

    public static Mesh Slider => SceneSlider.Value;

    private static readonly SceneLocal<Mesh> SceneGuide =
        new(() => Mesh.Build("Guide", m => m.Torus(Palette.Gold.Glowing(), Vector3.Up * 0.1f, 0.6f, 0.05f)));

    public static Mesh Guide => SceneGuide.Value;

    /// <summary>
    /// The barrel points along Forward, so the yaw given to the emitter's entity also aims its
    /// look.
    /// </summary>
    private static readonly SceneLocal<Mesh> SceneEmitter = new(() => Mesh.Build("Emitter", m => m
        .RoundedBox(Palette.Red.Glossy(), new(0, -0.08f, -0.12f), new(0.7f, 0.66f, 0.62f), 0.14f)
        .Rod(Palette.Silver, default, Vector3.Forward * 0.46f, 0.17f)
        .Sphere(Palette.Pink.Glowing(), new(0, 0.24f, -0.12f), 0.13f, 8)));

    public static Mesh Emitter => SceneEmitter.Value;

    private static readonly SceneLocal<Mesh> SceneReceiver = new(() => Mesh.Build("Receiver", m => m
        .Puck(Palette.Steel, Floor, 0.45f, 0.2f, 0.05f, 16)
        .Torus(Palette.Gold.Glowing(0.6f), Floor + Vector3.Up * 0.24f, 0.42f, 0.06f, 16, 6)
        .Sphere(Palette.White.Glowing(0.5f), default, 0.3f, 12)));

    public static Mesh Receiver => SceneReceiver.Value;

    /// <summary>
    /// The profile is widest 0.45 above the floor, close to the beam's height of 0.4, so the beam
    /// meets the crystal near its thickest part.
    /// </summary>
    private static readonly SceneLocal<Mesh> SceneCrystal = new(() => Mesh.Build("Crystal", m => m
        .Ring(Palette.Gold.Glowing(0.6f), Floor + Vector3.Up * 0.06f, 0.38f, 0.45f, 16)
        .Lathe(Palette.Violet.Lighter(0.45f).Glowing(0.3f).Faceted(), Floor, [new(0, 0), new(0.34f, 0.45f), new(0, 1)], sides: 6)));

    public static Mesh Crystal => SceneCrystal.Value;

    /// <summary>All of a level that never changes.</summary>
    public static void Table(MeshBuilder m, LaserLevel level, Color accent)
    {
        PowerGridPieces.Pads(m, level.Width, level.Height);
        foreach (var cell in level.Where(LaserLevel.Wall))
        {
            m.RoundedBox(Palette.Steel.Glowing(0.15f), cell.AtHeight(0.25f), new(0.94f, 0.6f, 0.94f), 0.08f, 1);
            // The wall's box ends at 0.25 + 0.3 = 0.55, so a patch at 0.57 lies just clear of its
            // top.
            m.Patch(Color.Blend(accent, Palette.Slate, 0.6f), cell.AtHeight(0.57f), Outlines.RoundedRectangle(0.6f, 0.6f, 0.1f, 2));
        }

        foreach (var cell in level.Where(LaserLevel.Amplifier))
        {
            m.Puck(Palette.Violet.Glowing(0.4f), cell.AtHeight(0), 0.42f, 0.56f, 0.08f, 12);
            m.Block(Palette.White.Glowing(), cell.AtHeight(0.56f), new(0.5f, 0.03f, 0.13f));
            m.Block(Palette.White.Glowing(), cell.AtHeight(0.56f), new(0.13f, 0.03f, 0.5f));
        }

        foreach (var slider in level.Pillars.Where(pillar => pillar.Slides))
        {
            // A slider keeps its row and only X changes, so the track spans the same cells that
            // LaserTable sets as its move limits.
            var (left, right) = (slider.Cell with { X = slider.Leftmost }, slider.Cell with { X = slider.Rightmost });
            m.Capsule(Palette.Orange.Darker(0.25f), left.AtHeight(0), right.AtHeight(0), 0.13f, sides: 8);
        }
    }

    /// <summary>
    /// Shared by both pillar looks, so that they differ only in the base. The glass is centred at
    /// 0.38, near the beam's height.
    /// </summary>
    private static void Mirror(MeshBuilder m) =>
        m.RoundedBox(Palette.Glass.Lighter(0.5f).Glowing(0.5f).Glossy(), Vector3.Up * 0.38f, new(0.9f, 0.56f, 0.13f), 0.04f, 1);
}
