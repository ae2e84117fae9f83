namespace Lumarra.Tests;

public class MeshTests
{
    [Fact]
    public void AMeshOnceReadiedHoldsWhatOnlyDrawingReadsInItsPackedCopyAloneAndGivesItBackWhenAsked()
    {
        var mesh = Painted();
        var before = Vertices(mesh);
        mesh.Prepare();
        Assert.True(mesh.IsPackedOnly);
        Assert.Equal(before, Vertices(mesh));
        Assert.Equal(3, mesh.Positions.Length);

        // Vertices read one by one, and a copy, leave them packed.
        Assert.Equal(before, Vertices(mesh.Copy()));
        Assert.True(mesh.IsPackedOnly);
        Assert.Equal(new Bounds(new Vector3(0.5f, 0.5f, 0), new Vector3(1, 1, 0)), mesh.Bounds);

        // Colours come back as the bytes that were drawn; an attribute that was never given stays empty.
        Assert.Equal([Vector3.UnitZ, Vector3.UnitZ, -Vector3.UnitZ], mesh.Normals);
        Assert.False(mesh.IsPackedOnly);
        Assert.Equal(Painted().Colors.Select(color => ((Pixel)color).ToColor()), mesh.Colors);
        Assert.Empty(mesh.Uvs);
        Assert.Empty(mesh.Finishes);
        Assert.Equal(before, Vertices(mesh));

        // One that was asked is read or edited, and keeps them.
        mesh.Colors[0] = Color.Green;
        mesh.Changed();
        mesh.Prepare();
        Assert.False(mesh.IsPackedOnly);
        Assert.Equal((Pixel)Color.Green, mesh.VertexAt(0).Color);
    }

    [Fact]
    public void AMeshEditedWhileItsAttributesArePackedKeepsThemThroughTheChange()
    {
        // Places moved and triangles turned in place, as sorting them by distance does every frame, leave the attributes packed.
        var mesh = Painted();
        mesh.Prepare();
        (mesh.Positions[1], mesh.SubMeshes[0][1], mesh.SubMeshes[0][2]) = (new Vector3(2, 0, 0), 1, 2);
        mesh.Changed();
        mesh.Prepare();
        Assert.True(mesh.IsPackedOnly);
        Assert.Equal(new Vector3(2, 0, 0), mesh.VertexAt(1).Position);
        Assert.Equal((Pixel)new Color(0.2f, 0.4f, 0.6f), mesh.VertexAt(1).Color);
        Assert.Equal([0, 1, 2], mesh.Packed(0).Geometry.Indices.ToArray());

        var replaced = Painted();
        replaced.Prepare();
        replaced.Colors = [Color.Red, Color.Red, Color.Red];
        replaced.Prepare();
        Assert.Equal([Vector3.UnitZ, Vector3.UnitZ, -Vector3.UnitZ], [.. Enumerable.Range(0, 3).Select(i => replaced.VertexAt(i).Normal)]);
        Assert.Equal((Pixel)Color.Red, replaced.VertexAt(2).Color);
    }

    private static Mesh Painted() => new()
    {
        Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
        Normals = [Vector3.UnitZ, Vector3.UnitZ, -Vector3.UnitZ],
        Colors = [new Color(0.1f, 0.2f, 0.3f), new Color(0.2f, 0.4f, 0.6f), new Color(1, 1, 1, 0.5f)],
        Triangles = [0, 2, 1],
    };

    private static List<Vertex> Vertices(Mesh mesh) => [.. Enumerable.Range(0, mesh.VertexCount).Select(mesh.VertexAt)];
}
