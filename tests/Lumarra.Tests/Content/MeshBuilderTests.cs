using Lumarra.Content;

namespace Lumarra.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color White = Color.White;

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
            volume += Vector3.Dot(a, face) / 6;
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], face) > 0));
        }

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
        Assert.True(Vector3.Distance(new(12, 1.5f, 0), mesh.Bounds.Center) < 1e-4f);
        Assert.All(mesh.Positions.Zip(mesh.Colors), vertex => Assert.Equal(vertex.First.Y / 3, vertex.Second.R, 3));
        Assert.All(mesh.Finishes, finish => Assert.Equal(1, finish.NightGlow));
    }
}
