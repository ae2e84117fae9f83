/*
 * Tests MeshBuilder by measuring what it builds. Solids pairs shapes with volumes worked out by
 * geometry, and one theory compares them with the volume enclosed by the triangles. The other
 * tests cover nested frames and paint, the coarse copy and ornaments that a builder fills
 * alongside its main mesh, and the reuse of a builder, where AssertSame compares the result with
 * that of a new one.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color White = Color.White;

    /// <summary>
    /// Volumes are those of the ideal shapes, before any frame. The rounded box of side 2 and
    /// radius 0.5 is a core of 1, six slabs of 0.5 (3), twelve quarter cylinders of length 1 (0.75
    /// pi) and eight corners that make one ball (pi / 6).
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(White, new(1, 2, 3), new(1, 2, 3)), 6),
        ["rounded box"] = (m => m.RoundedBox(White, default, new(2, 2, 2), 0.5f, 8), 1 + 3 + 0.75f * MathF.PI + MathF.PI / 6),
        ["pyramid"] = (m => m.Taper(White, default, new(2, 3, 2)), 4),
        ["gable"] = (m => m.Taper(White, default, new(2, 3, 2), new(0, 2)), 6),
        ["cone"] = (m => m.Cone(White.Faceted(), default, 1, 3, sides: 64), MathF.PI),
        ["capsule"] = (m => m.Capsule(White, default, new(-3, 0, 0), 1, 64), MathF.PI * 13 / 3),
        ["ellipsoid"] = (m => m.Ellipsoid(White, default, new(1, 2, 3), 64), MathF.PI * 8),
        ["torus"] = (m => m.Torus(White, default, 2, 0.5f, 64, 48), MathF.PI * MathF.PI),
        ["part of a band"] = (m => m.Band(White, new(3, 0, 1), 1, 2, 1, 32, 20, 120), MathF.PI),
        ["concave, clockwise"] = (m => m.Extrude(White, default, [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 2), 6),
        ["star"] = (m => m.Plate(White, default, Outlines.Star(2, 0.5f, 4), 1), 2 * MathF.Sqrt(2)),
        ["arch"] = (m => m.Arch(White, default, 2, 3, 1, 1, 48), 4 + 1.5f * MathF.PI),
        ["sweep"] = (m => m.Sweep(White, Paths.Helix(default, 5, 0, 0.5f, 128), Outlines.Rectangle(1, 2)), 10 * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>A hole or a triangle that faces inwards changes the signed volume.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards_in_any_frame(string name)
    {
        var mesh = Mesh.Build(name, m =>
        {
            // The shape is built for both sides inside a moved, turned and doubled frame, so a
            // wrong winding in either one shows up.
            foreach (int _ in m.BothSides())
            {
                using (m.At(new(4, 5, 6), new Vector3(20, 30, 40), 2))
                {
                    Solids[name].Shape(m);
                }
            }
        });

        float volume = 0;
        foreach (int[] triangle in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            var face = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the triangle and the origin. For a
            // closed mesh the parts outside cancel out, wherever it stands; a triangle facing
            // inwards counts with the wrong sign.
            volume += Vector3.Dot(a, face) / 6;
            // Normals may lean for smooth shading, but not away from the side that the triangle
            // faces.
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], face) > 0));
        }

        // The scale of 2 makes the volume 8 times as large, and the two sides double that to 16.
        // The 1 % leaves room for round shapes built from flat faces.
        Assert.InRange(volume / (16 * Solids[name].Volume), 0.99f, 1.01f);
    }

    [Fact]
    public void Frames_nest_and_end_while_paint_fades_from_foot_to_top()
    {
        var post = new MeshBuilder().Block(Color.Black.FadingTo(White).LitAtNight(), default, new(0.2f, 1, 0.2f));
        var builder = new MeshBuilder();
        using (builder.At(new(10, 0, 0), yaw: 90))
        using (builder.At(new(0, 0, 2), scale: 3))
        {
            builder.Add(post);
        }

        var mesh = builder.ToMesh("Post");
        Assert.Equal(Matrix4x4.Identity, builder.Frame);
        // The inner offset of 2 along z is turned by the outer yaw to point along x, giving 10 + 2
        // = 12. The post of height 1 is scaled by 3, so its middle is at 1.5.
        Assert.True(Vector3.Distance(new(12, 1.5f, 0), mesh.Bounds.Center) < 1e-4f);
        // Paint follows the post's own height, not the scaled one: a vertex at 3 has the full red
        // of 1.
        Assert.All(mesh.Positions.Zip(mesh.Colors), vertex => Assert.Equal(vertex.First.Y / 3, vertex.Second.R, 3));
        Assert.All(mesh.Finishes, finish => Assert.Equal(1, finish.NightGlow));
    }

    /// <summary>The copy for afar gets every shape in the same frame, round ones with fewer sides, and no ornaments.</summary>
    [Fact]
    public void A_coarse_copy_gets_every_shape_and_leaves_out_the_ornaments()
    {
        var post = new MeshBuilder().Box(White, default, new(0.5f, 4, 0.5f));
        var builder = new MeshBuilder { Ornaments = new(), Coarse = new() { Coarseness = 1, Ornaments = new() } };
        using (builder.At(new(10, 0, 0), yaw: 90))
        {
            builder.Box(White, new(0, 1, 0), new(4, 2, 4)).Add(post);
            builder.Cylinder(White, new(0, 2, 0), 4, 6, 32).Tube(White, [new(0, 9, 0), new(3, 10, 0), new(6, 9, 0)], 1.2f, 4);

            // Its 32 triangles are small enough for the ornaments; 16 of twice the size would not be, alone.
            builder.Disc(White, new(0, 12, 0), 2.5f, 32);
        }

        var (fine, coarse) = (builder.ToMesh("Fine"), builder.Coarse!.ToMesh("Coarse"));
        Assert.Equal(32, builder.Ornaments!.TriangleCount);
        // The disc at height 12 would raise the bounds of either mesh, so this also shows that it
        // went to neither.
        Assert.True(Vector3.Distance(fine.Bounds.Min, coarse.Bounds.Min) < 1e-3f && Vector3.Distance(fine.Bounds.Max, coarse.Bounds.Max) < 1e-3f);
        // Hides the field of the same name within this test. Flat-sided shapes have nothing to
        // coarsen, so the same count holds for both meshes.
        int Solids(MeshBuilder m) => m.Box(White, new(0, 1, 0), new(4, 2, 4)).Add(post).TriangleCount;
        var cylinder = new MeshBuilder().Cylinder(White, default, 4, 6, 32).TriangleCount;
        var tube = new MeshBuilder().Tube(White, [new(0, 9, 0), new(3, 10, 0), new(6, 9, 0)], 1.2f, 4).TriangleCount;
        Assert.Equal(Solids(new MeshBuilder()) + cylinder + tube, fine.Triangles.Length / 3);
        // The cylinder keeps half its sides. The tube goes from four sides to three: without its 4
        // cap triangles, the walls shrink to three quarters, and the caps then need 1 triangle
        // each. A tube of 20 becomes 16 * 3 / 4 + 2 = 14.
        Assert.Equal(Solids(new MeshBuilder()) + cylinder / 2 + (tube - 4) * 3 / 4 + 2, coarse.Triangles.Length / 3);
    }

    /// <summary>
    /// Builders are used again for the next mesh; one left in a frame, mid-shape or after an ornament must build it as a new one does.
    /// </summary>
    [Fact]
    public void A_builder_used_again_builds_as_a_new_one()
    {
        static void Shapes(MeshBuilder m)
        {
            m.Box(White, new(0, 1, 0), new(4, 2, 4)).Cylinder(White, new(0, 2, 0), 4, 6, 32);
            m.Disc(White, new(0, 12, 0), 2.5f, 32);
        }

        static MeshBuilder Layered() => new() { Ornaments = new(), Coarse = new() { Coarseness = 1, Ornaments = new() } };
        static Mesh[] Meshes(MeshBuilder m) => [m.ToMesh("Fine"), m.Ornaments!.ToMesh("Ornaments"), m.Coarse!.ToMesh("Coarse")];

        var used = Layered();
        // The frame is left open on purpose, so Reset has to close it as well as drop the shapes;
        // otherwise the next ones would be moved and turned.
        _ = used.At(new(10, 0, 0), yaw: 90);
        Shapes(used);
        used.Reset();
        Shapes(used);
        var fresh = Layered();
        Shapes(fresh);
        Assert.All(Meshes(used).Zip(Meshes(fresh)), pair => AssertSame(pair.Second, pair.First));

        // A mesh built with a frame left open hands on its builder.
        Mesh.Build("Left open", m =>
        {
            _ = m.At(new(5, 0, 0), new Vector3(0, 30, 0), 2);
            m.Box(White, default, Vector3.One);
        });
        // Built without a frame, so any trace of the one left open above would shift or scale the
        // second mesh.
        var expected = new MeshBuilder();
        Shapes(expected);
        AssertSame(expected.ToMesh("Next"), Mesh.Build("Next", Shapes));
    }

    /// <summary>
    /// Compares element by element, so vertices and triangles must also come in the same order.
    /// </summary>
    private static void AssertSame(Mesh expected, Mesh actual)
    {
        Assert.Equal(expected.Positions, actual.Positions);
        Assert.Equal(expected.Normals, actual.Normals);
        Assert.Equal(expected.Colors, actual.Colors);
        Assert.Equal(expected.Finishes, actual.Finishes);
        Assert.Equal(expected.Triangles, actual.Triangles);
    }
}
