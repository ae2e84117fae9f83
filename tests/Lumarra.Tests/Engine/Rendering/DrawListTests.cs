/*
 * Checks what `Graphics.Gather` puts into the opaque, blended and shadow passes for a small scene.
 * Each test adds a camera and some renderers, gathers, and compares calls, triangles or instances;
 * many then change the scene and gather again, since the list must follow the change. Scenery made
 * static inside `Construction.Build` is merged into one geometry by the first gather, so the tests
 * set it up fully there and then check how single pieces hide, move or change. Expected counts
 * rest on 2 triangles for a quad and 12 for a box.
 */
using System.Globalization;

namespace Lumarra.Tests;

public class DrawListTests
{
    /// <summary>
    /// The cameras start at the origin and look along +Z, so this is 20 in front of them and its
    /// negative is behind them.
    /// </summary>
    private static readonly Vector3 Ahead = new(0, 0, 20);

    /// <summary>The lowest quality leaves out the faces turned away from the camera, unless the paint is seen from both sides.</summary>
    private static readonly Material TwoSided = new() { TwoSided = true };

    /// <summary>With shadows, which are cast by both sides of a face.</summary>
    private static readonly GraphicsQuality DroppingBackFaces = GraphicsQuality.High with { DropsBackFaces = true };

    [Fact]
    public void RenderersOfOneMeshShareACallWhateverTheirColours() => Sandbox.Engine(game =>
    {
        AddCamera();
        var first = AddQuad(Ahead, new Material { Color = Color.Red });
        AddQuad(Ahead, new Material { Color = Color.Green });
        first.Color = Color.Blue;
        // The clone keeps the shared mesh, and its colour is its own, so it is one more instance
        // and not one more call.
        first.Entity.Clone().Get<MeshRenderer>()!.Color = Color.Yellow;
        // This quad is behind the camera, the next is beyond its own greatest distance and the
        // last is switched off, so none of the three may appear.
        AddQuad(-Ahead);
        AddQuad(Ahead).MaxDistance = 5;
        AddQuad(Ahead).Enabled = false;

        var pass = Graphics.Gather()[0].Opaque;
        Assert.Equal(1, pass.Calls.Length);
        Assert.Equal([Color.Blue, Color.Green, Color.Yellow], pass.Instances.ToArray().Select(each => Color.From(each.Color)));
    });

    [Fact]
    public void MergedStaticsKeepTheirTrianglesAndCanStillHideAndMove() => Sandbox.Engine(game =>
    {
        var camera = AddCamera();
        var quads = Construction.Build(() => Enumerable.Range(0, 10).Select(i =>
        {
            // Each quad gets a copy of the mesh, so a single call can only come from merging, not
            // from instances of a shared mesh.
            var quad = AddQuad(Ahead with { X = i });
            (quad.Mesh, quad.Entity.IsStatic) = (Mesh.Quad.Copy(), true);
            // A negative scale on one axis mirrors the quad and would turn its winding round.
            quad.Transform.LocalScale = new Vector3(i % 2 == 0 ? 1 : -1, 1, 1);
            return quad;
        }).ToList());

        var pass = Graphics.Gather()[0].Opaque;
        var geometry = Assert.Single(pass.Calls.ToArray()).Geometry;
        // Corners taken in index order must still wind towards the camera, so merging has to swap
        // the order in mirrored triangles. The edges are of length 1, which makes the cross
        // product exactly a unit vector.
        Assert.All(geometry.Indices.ToArray().Select(index => geometry.Vertices[index].Position).Chunk(3), corners =>
            Assert.Equal(-Vector3.UnitZ, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])));

        quads[2].Enabled = false;
        quads[4].Entity.Layer = 9;
        camera.Mask = LayerMask.All.Without(9);
        // Ten quads have 20 triangles; the disabled one and the one on the masked layer take away
        // 2 each, without splitting the call.
        Assert.Equal((1, 16), Drawn());

        quads[6].Transform.Position += Vector3.Up;
        // The moved quad leaves the merged geometry for a call of its own, so the calls rise to
        // two but the triangles stay: 14 merged and 2 alone.
        Assert.Equal((2, 16), Drawn());
    });

    [Fact]
    public void MergedSceneryAloneHoldsWhatItsMeshesDrawWithAndGivesItBackToOneDrawnByItself() => Sandbox.Engine(game =>
    {
        AddCamera();
        var quads = Construction.Build(() => Enumerable.Range(0, 10).Select(i =>
        {
            var quad = AddQuad(Ahead with { X = i });
            var mesh = Mesh.Quad.Copy();
            mesh.Colors = [.. Enumerable.Range(0, 4).Select(corner => new Color(corner / 4f, i / 10f, 1))];

            // A vertex that no triangle uses is not merged, and comes back plain.
            if (i == 5)
            {
                (mesh.Positions, mesh.Normals, mesh.Uvs) = ([.. mesh.Positions, Vector3.One], [.. mesh.Normals, Vector3.UnitX], [.. mesh.Uvs, Vector2.One]);
                mesh.Colors = [.. mesh.Colors, Color.Red];
            }

            (quad.Mesh, quad.Entity.IsStatic) = (mesh, true);
            quad.Transform.Rotation = Quaternion.Euler(20 * i, 35 * i, 0);
            // Mirrored and stretched, so that turning the merged data back has to undo more than a
            // rotation, above all for the normals.
            quad.Transform.LocalScale = new Vector3(i % 2 == 0 ? 1 : -2, 1, 1);
            return quad;
        }).ToList());
        // Taken before the gather, because merging hands the meshes' own data over.
        var before = quads.Select(quad => Vertices(quad.Mesh!)).ToList();

        Graphics.Gather();
        Assert.All(quads, quad => Assert.True(quad.Mesh!.IsHandedOver));

        // Drawn by itself, it is packed from what the merged copy holds, turned back into its own space.
        quads[3].Transform.Position += Vector3.Up;
        Graphics.Gather();
        Assert.False(quads[3].Mesh!.IsHandedOver);
        Assert.True(quads[3].Mesh!.IsPackedOnly);
        // The slice drops quad 5's unused fifth vertex, which is checked apart below.
        Assert.All(quads.Select((quad, i) => (Vertices(quad.Mesh!)[..4], before[i])), pair => Assert.All(pair.Item1.Zip(pair.Item2), vertex =>
        {
            // Positions, colours and texture coordinates must come back exactly; the normals may
            // differ by rounding.
            Assert.Equal((vertex.Second.Position, vertex.Second.Color, vertex.Second.Uv), (vertex.First.Position, vertex.First.Color, vertex.First.Uv));
            Assert.True(Vector3.Distance(vertex.Second.Normal, vertex.First.Normal) < 1e-5f);
        }));
        Assert.All(quads[7].Mesh!.Normals, normal => Assert.True(Vector3.Distance(-Vector3.UnitZ, normal) < 1e-5f));
        // The unused vertex had red and UnitX, which no merged triangle carried, so white and
        // UnitY stand in their place.
        Assert.Equal((Vector3.One, Color.White, Vector3.UnitY), (quads[5].Mesh!.Positions[4], quads[5].Mesh!.Colors[4], quads[5].Mesh!.Normals[4]));
        // Reading the normals above has made this mesh hold its own data again, though its quad
        // never moved.
        Assert.False(quads[7].Mesh!.IsHandedOver);

        static List<Vertex> Vertices(Mesh mesh) => [.. Enumerable.Range(0, mesh.VertexCount).Select(mesh.VertexAt)];
    });

    [Fact]
    public void ManyMergedStaticsOfManyMeshesHoldEachOfTheirTrianglesOnceWhereTheyStand() => Sandbox.Engine(game =>
    {
        // Meshes of two sub-meshes, the second of them blended and so left out, turned, mirrored and scaled, merged side by side.
        AddCamera();
        var glass = new Material { Blending = Blending.Alpha };
        var expected = new List<string>();
        Construction.Build(() =>
        {
            for (var i = 0; i < 60; i++)
            {
                var mesh = Mesh.Quad.Copy();
                mesh.Positions = [.. mesh.Positions.Select(point => point * (1 + (i % 7)))];
                // One triangle in each sub-mesh, so that each can have its own material.
                mesh.SubMeshes = [mesh.SubMeshes[0][..3], mesh.SubMeshes[0][3..]];
                var quad = AddQuad(Ahead with { X = i * 3 });
                (quad.Mesh, quad.Materials, quad.Entity.IsStatic) = (mesh, [Material.Default, i % 3 == 0 ? glass : Material.Default], true);
                quad.Transform.Rotation = Quaternion.Euler(0, 17 * i, 0);
                quad.Transform.LocalScale = new Vector3(i % 2 == 0 ? 1 : -1, 1, 1);
                // Read only after the rotation and scale are set, since the expected corners are
                // worked out with it.
                var toWorld = quad.Transform.LocalToWorld;
                // Every third quad has glass on its second triangle and keeps only the first: 20 *
                // 1 + 40 * 2 = 100 triangles in all.
                var kept = i % 3 == 0 ? mesh.SubMeshes[0] : [.. mesh.SubMeshes[0], .. mesh.SubMeshes[1]];
                expected.AddRange(kept.Select(index => Vector3.Transform(mesh.Positions[index], toWorld)).Chunk(3).Select(Triangle));
            }

            return expected.Count;
        });

        var pass = Graphics.Gather()[0].Opaque;
        // There may be several calls, but they must all draw from the same geometry.
        var geometry = Assert.Single(pass.Calls.ToArray().Select(call => call.Geometry).Distinct());
        var merged = geometry.Indices.ToArray().Select(index => geometry.Vertices[index].Position).Chunk(3).Select(Triangle);
        // Both sides are sorted, since merging may put the triangles in another order.
        Assert.Equal(expected.Order(StringComparer.Ordinal), merged.Order(StringComparer.Ordinal));

        // Each sub-mesh brings the corners that it uses, once.
        Assert.Equal(expected.Count * 3, geometry.Vertices.Length);

        // The same set of corners, whichever way a mirror turned the triangle.
        static string Triangle(Vector3[] corners) => string.Join(" ", corners.Select(corner => $"{corner.X:F3},{corner.Y:F3},{corner.Z:F3}").Order(StringComparer.Ordinal));
    });

    [Fact]
    public void ARendererIsDrawnByTheCamerasOfTheLayerItIsOnNow() => Sandbox.Engine(game =>
    {
        var camera = AddCamera();
        camera.Mask = LayerMask.All.Without(9);
        var (quad, other) = (AddQuad(Ahead), AddQuad(Ahead with { X = 1 }));
        // Switching off the parent hides the quad without touching the quad's own state.
        var holder = quad.Transform.Parent!.Entity;
        Assert.Equal(4, Drawn().Triangles);

        quad.Entity.Layer = 9;
        Assert.Equal(2, Drawn().Triangles);

        // Moved while switched off, it is found on its new layer when it comes back.
        holder.Active = false;
        quad.Entity.Layer = 3;
        other.Entity.Layer = 9;
        // One quad is inactive and the other is on the masked layer.
        Assert.Equal(0, Drawn().Triangles);
        holder.Active = true;
        Assert.Equal(2, Drawn().Triangles);

        other.Entity.Layer = 0;
        other.Enabled = false;
        other.Enabled = true;
        // Off and on again must list the renderer once: 4 triangles, neither 2 nor 6.
        Assert.Equal(4, Drawn().Triangles);
    });

    [Fact]
    public void ALaggingMapDrawsEveryOtherFrameOnLowQualityAndEveryFrameAbove() => Sandbox.Engine(game =>
    {
        AddCamera();
        var map = new Entity("Map").Add(new Camera { Target = new RenderTarget(8, 8), MayLag = true, Order = -1 });
        AddQuad(Ahead);
        // Writes one letter for each gather: M if the map's view is there beside the main
        // camera's, and a dash if it was skipped.
        string Pictures(int frames, int step = 1) => string.Concat(Enumerable.Range(0, frames).Select(_ =>
        {
            game.Frames(step);
            return Graphics.Gather().ViewCount == 2 ? "M" : "-";
        }));

        var before = Graphics.Quality;
        try
        {
            Graphics.Quality = GraphicsQuality.Low;
            Assert.Equal("M-M-M-", Pictures(6));

            // A tool that gathers only every third frame still sees every other picture of it.
            Assert.Equal("M-M-", Pictures(4, step: 3));
            map.Target = null;
            // Without a target the map is a plain view of the screen, and lagging no longer
            // applies to it, even on low quality.
            Assert.Equal("MMM", Pictures(3));
            map.Target = new RenderTarget(8, 8);
            Graphics.Quality = GraphicsQuality.Medium;
            Assert.Equal("MMM", Pictures(3));
        }
        finally
        {
            // The quality is static, so it is put back even when an assertion fails.
            Graphics.Quality = before;
        }
    });

    [Fact]
    public void SceneryCutAheadOnAWorkerMergesAsInTheFrameUnlessItMovedOrChangedMeanwhile() => Sandbox.Engine(game =>
    {
        AddCamera();
        var plain = Merged(ahead: false, meddle: false);
        Assert.Equal(plain, Merged(ahead: true, meddle: false));
        var meddled = Merged(ahead: false, meddle: true);
        Assert.NotEqual(plain, meddled);
        // The cut made ahead is out of date for the two meddled blocks. Using it anyway would give
        // the plain result for them, so this shows that they are cut afresh.
        Assert.Equal(meddled, Merged(ahead: true, meddle: true));

        // Twelve still blocks, some mirrored, each of its own mesh and merged into one geometry; cut ahead, one of them is then moved
        // and another changed.
        // Every vertex and every index of the merged geometry.
        string Merged(bool ahead, bool meddle)
        {
            var looks = Construction.Build(() => Enumerable.Range(0, 12).Select(i =>
            {
                var block = new Entity("Block") { IsStatic = true };
                block.Transform.SetPose(Ahead with { X = i * 3 }, Quaternion.CreateFromYawPitchRoll(i, 0.2f * i, 0));
                block.Transform.LocalScale = new Vector3(i % 3 == 0 ? -1 : 1, 1, 1);
                return block.Add(new MeshRenderer
                {
                    Mesh = Mesh.Build("Block", m => m.Box(Color.White, default, Vector3.One * (1 + (i % 4))).Sphere(Color.White.Faceted(), Vector3.Up * i, 1, 6 + i)),
                });
            }).ToList());
            if (ahead)
            {
                // The wait ends the cutting before any meddling starts, so that the changes below
                // always come after the cut.
                Task.Run(() => Parallel.ForEach(looks, look => look.Mesh!.PrepareMerging(look.Transform.LocalToWorld))).Wait();
            }

            if (meddle)
            {
                looks[3].Transform.Position += Vector3.Up;
                looks[5].Mesh!.Positions[0] += Vector3.Up;
                // Writing one element bypasses the property's setter, so the mesh has to be told.
                looks[5].Mesh!.Changed();
            }

            var geometry = Assert.Single(Graphics.Gather()[0].Opaque.Calls.ToArray()).Geometry;
            // Whether it was used or out of date, no cut may remain once the gather has merged.
            Assert.All(looks, look => Assert.False(look.Mesh!.IsCutAhead));
            // Removed at once, or the next run would gather these blocks together with its own.
            looks.ForEach(look => look.Entity.DestroyNow());
            // Nothing is sorted here: the order of vertices and indices must match too.
            return string.Join(' ', geometry.Vertices.ToArray().Select(vertex => (vertex.Position, vertex.Normal, vertex.Uv, vertex.Color, vertex.Finish).ToString())
                .Concat(geometry.Indices.ToArray().Select(index => index.ToString(CultureInfo.InvariantCulture))));
        }
    });

    [Fact]
    public void AMergedStaticShowsItsCoarseCopyFromAfar() => Sandbox.Engine(game =>
    {
        AddCamera();
        var fine = Mesh.Build("Fine", m => m.Box(Color.White, default, Vector3.One).Box(Color.White, Vector3.Up, Vector3.One));
        var look = Construction.Build(() => Enumerable.Range(0, 10).Select(i =>
        {
            var pavilion = new Entity("Pavilion") { IsStatic = true };
            pavilion.Transform.Position = Ahead with { X = i * 2 };
            var look = pavilion.Add(new MeshRenderer { Mesh = fine });
            (look.CoarseMesh, look.CoarseDistance) = (Mesh.Build("Coarse", m => m.Box(Color.White, default, Vector3.One)), 1000);
            return look;
        }).ToList())[0];
        // Ten fine meshes of two boxes, 24 triangles each.
        Assert.Equal((1, 240), Drawn());

        look.CoarseDistance = 1;
        // One of them now shows its single coarse box: 9 * 24 + 12 = 228, still in one call.
        Assert.Equal((1, 228), Drawn());

        // Moved, it is drawn by itself, still by the distance.
        look.Transform.Position += Vector3.Up;
        Assert.Equal((2, 228), Drawn());
        look.CoarseDistance = 1000;
        Assert.Equal((2, 240), Drawn());
    });

    [Fact]
    public void MergedSceneryLeavesOutFacesTurnedAwayButCastsShadowsWithThem() => Sandbox.Engine(game =>
    {
        Graphics.Quality = DroppingBackFaces;
        var camera = AddCamera();
        var look = Construction.Build(() => Enumerable.Range(0, 10).Select(i =>
        {
            var block = new Entity("Block") { IsStatic = true };
            // Right of the camera and above it, so that exactly three sides of each box face it.
            block.Transform.Position = new Vector3(3 + i, 3, 20);
            return block.Add(new MeshRenderer { Mesh = Mesh.Build("Box", m => m.Box(Color.White, default, Vector3.One)) });
        }).ToList())[0];

        // The front, the left side and the underside of each box face the camera; a parallel view sees only the fronts.
        var view = Graphics.Gather()[0];
        // Three sides of 2 triangles on ten boxes make 60, while the shadow pass keeps all 120.
        Assert.Equal((1, 60, 120), (view.Opaque.Calls.Length, view.Opaque.Triangles, view.Shadows[1].Casters.Triangles));
        var call = view.Opaque.Calls[0];
        var (first, count) = view.Opaque.Ranges[call.FirstRange];
        Assert.True(call.IsFacing);
        Assert.All(call.Geometry.FacingIndices.Slice(first, count).ToArray(), index =>
            Assert.True(Vector3.Dot(call.Geometry.Vertices[index].Normal, -call.Geometry.Vertices[index].Position) > 0));
        (camera.Orthographic, camera.OrthographicSize) = (true, 20);
        Assert.Equal((1, 20), Drawn());

        camera.Orthographic = false;
        // That box alone now shows all its faces.
        look.Material = TwoSided;
        // All 12 triangles of the two-sided box, and 6 for each of the other nine.
        Assert.Equal(12 + 54, Drawn().Triangles);
        Graphics.Quality = GraphicsQuality.High;
        Assert.Equal(120, Drawn().Triangles);
    });

    [Fact]
    public void AMeshDrawnOnceLeavesOutFacesTurnedAwayEvenMirroredAndSharedOnesStayInstanced() => Sandbox.Engine(game =>
    {
        Graphics.Quality = DroppingBackFaces;
        AddCamera();
        var ball = Mesh.Build("Ball", m => m.Sphere(Color.White.Faceted(), default, 1, 16));
        var look = new Entity("Ball").Add(new MeshRenderer { Mesh = ball });
        look.Transform.SetPose(Ahead, Quaternion.CreateFromYawPitchRoll(0.7f, 0.3f, 0));
        // Mirrored and stretched, to show that the choice of faces holds under such a scale.
        look.Transform.LocalScale = new Vector3(-1, 2, 1);

        var pass = Graphics.Gather()[0].Opaque;
        var call = Assert.Single(pass.Calls.ToArray());
        var (first, count) = pass.Ranges[call.FirstRange];
        Assert.True(call.IsFacing);
        // About half of a ball faces the camera. Both numbers count indices, not triangles.
        Assert.InRange(count, ball.Triangles.Length * 0.4, ball.Triangles.Length * 0.6);
        // The camera's position in the ball's own space, where the mesh's normals and positions
        // can be used as they are.
        var eye = look.Transform.PointToLocal(Vector3.Zero);
        Assert.All(call.Geometry.FacingIndices.Slice(first, count).ToArray(), index =>
            Assert.True(Vector3.Dot(ball.Normals[index], eye - ball.Positions[index]) > 0));

        var other = new Entity("Other ball").Child("Look", Ahead with { X = 3 }).Add(new MeshRenderer { Mesh = ball });
        other.Transform.LocalScale = look.Transform.LocalScale;
        call = Assert.Single(Graphics.Gather()[0].Opaque.Calls.ToArray());
        // Two renderers of one mesh see different faces, so they share a call with the whole mesh
        // instead of a choice of faces.
        Assert.Equal((false, 2), (call.IsFacing, call.InstanceCount));
    });

    [Fact]
    public void ALargeStaticMeshIsCulledCellByCell() => Sandbox.Engine(game =>
    {
        AddCamera();
        // The boxes stand at z = 100 and z = -100, so the bounds of the whole mesh surround the
        // camera and only finer culling can drop the one behind.
        var mesh = Mesh.Build("Two ends", m => m.Box(Color.White, Ahead * 5, Vector3.One).Box(Color.White, Ahead * -5, Vector3.One));
        new Entity("District") { IsStatic = true }.Add(new MeshRenderer { Mesh = mesh });
        Assert.Equal((1, 12), Drawn());
    });

    [Fact]
    public void GrainTexturesAreLeftOutOnLowQualityAndOthersKept() => Sandbox.Engine(game =>
    {
        AddCamera();
        var grain = new Texture(2, 2, TextureFormat.Rgba);
        AddQuad(Ahead, new Material { Texture = grain, TextureIsGrain = true });
        AddQuad(Ahead, new Material { Texture = Texture.White });
        List<Texture?> Textures() => [.. Graphics.Gather()[0].Opaque.Calls.ToArray().Select(call => call.State.Texture)];

        var before = Graphics.Quality;
        try
        {
            Graphics.Quality = GraphicsQuality.Low;
            Assert.Equal(2, Textures().Count);
            // The grain quad is still drawn, only without its texture.
            Assert.Contains(null, Textures());
            Assert.Contains(Texture.White, Textures());
            Graphics.Quality = GraphicsQuality.Medium;
            Assert.Contains(grain, Textures());
        }
        finally
        {
            Graphics.Quality = before;
        }
    });

    [Fact]
    public void FarAwayOnlySmallShapesDropOutAndNotTheSmallFacesOfLargeOnes() => Sandbox.Engine(game =>
    {
        Graphics.Quality = GraphicsQuality.Low;
        var camera = AddCamera();
        // Never put in the scene; it only tells how many of the joined mesh's triangles belong to
        // the ball.
        var ball = Mesh.Build("Ball", m => m.Sphere(Color.White.Faceted(), Ahead, 3, 48));
        var mesh = Mesh.Build("Both", m => m.Sphere(Color.White.Faceted(), Ahead, 3, 48).Box(Color.White, Ahead * 4, Vector3.One * 2));
        // Two-sided, so that low quality drops no back faces and the counts depend on size alone.
        new Entity("District") { IsStatic = true }.Add(new MeshRenderer { Mesh = mesh, Material = TwoSided });
        Assert.Equal(mesh.Triangles.Length / 3, Drawn().Triangles);

        // From z = -200 the ball of radius 3 is 220 away and the box of size 2 is 280 away. The
        // box goes, but the ball keeps even its tiny faces, as it is judged as a whole.
        camera.Transform.Position = Ahead * -10;
        Assert.Equal(ball.Triangles.Length / 3, Drawn().Triangles);
    });

    [Fact]
    public void ACoarseCopyIsDrawnFromItsDistanceOnScaledByTheQualitysDetail() => Sandbox.Engine(game =>
    {
        Graphics.Quality = GraphicsQuality.Medium;
        var camera = AddCamera();
        void Ball(MeshBuilder m) => m.Sphere(Color.White, Vector3.Zero, 0.5f, 20).Capsule(Color.White, Vector3.Up, Vector3.Up * 2, 0.2f, 16);
        var (fine, coarse) = (Mesh.Build("Ball", Ball), Mesh.Build("Ball", Ball, coarseness: 1));
        Assert.InRange(coarse.Triangles.Length, 1, fine.Triangles.Length / 3);
        new Entity("Robot").Child("Body", Ahead).Add(new MeshRenderer { Mesh = fine, CoarseMesh = coarse, CoarseDistance = 30 });

        Assert.Equal(fine.Triangles.Length / 3, Drawn().Triangles);
        // From z = -30 the body is 50 away, past its coarse distance of 30.
        camera.Transform.Position = Ahead * -1.5f;
        Assert.Equal(coarse.Triangles.Length / 3, Drawn().Triangles);
        Graphics.Quality = GraphicsQuality.High;
        // Nothing has moved, so high quality must have stretched the coarse distance beyond 50.
        Assert.Equal(fine.Triangles.Length / 3, Drawn().Triangles);
    });

    [Fact]
    public void BlendedThingsGoByOrderAndThenFromFarToNear() => Sandbox.Engine(game =>
    {
        AddCamera();
        foreach (var (distance, order) in new[] { (5, 0), (30, 1), (20, 0), (10, 0) })
        {
            AddQuad(Vector3.Forward * distance, new Material { Blending = Blending.Alpha, Order = order });
        }

        // Among equal orders the farthest comes first, so that nearer things blend over it. The
        // quad at 30 is the farthest of all but comes last for its order of 1. `ToWorldZ.W` is the
        // instance's z in the world.
        Assert.Equal([20, 10, 5, 30], Graphics.Gather()[0].Blended.Instances.ToArray().Select(each => each.ToWorldZ.W));
    });

    [Fact]
    public void WorldTextDrawsWithItsOwnMaterial() => Sandbox.Engine(game =>
    {
        AddCamera();
        var label = new Entity("Label") { Transform = { Position = Ahead } }.Add(new WorldText { Text = "25 m" });
        // Fog is masked out, so the check holds whether or not the text is fogged.
        Assert.Equal(DrawFlags.TwoSided, Assert.Single(Graphics.Gather()[0].Blended.Calls.ToArray()).State.Flags & ~DrawFlags.Fogged);

        // A copy, because setting the flag on the shared material would change everything that
        // uses it.
        label.Material = Material.Flat.Copy();
        label.Material.AlwaysOnTop = true;
        Assert.True(Assert.Single(Graphics.Gather()[0].Blended.Calls.ToArray()).State.Flags.HasFlag(DrawFlags.AlwaysOnTop));
    });

    [Fact]
    public void OpaqueThingsGoByOrderBeforeState() => Sandbox.Engine(game =>
    {
        AddCamera();
        AddQuad(Ahead, new Material { Order = 1 });
        AddQuad(Ahead, new Material { Shading = Shading.Unlit });
        AddQuad(Ahead * 2);
        AddQuad(Ahead * 3);

        var calls = Graphics.Gather()[0].Opaque.Calls.ToArray();
        Assert.Equal([Shading.Lit, Shading.Unlit, Shading.Lit], calls.Select(call => call.State.Shading));
        // The two plain quads share the first call. The quad of order 1 is lit as well, but its
        // order keeps it apart at the end.
        Assert.Equal([2, 1, 1], calls.Select(call => call.InstanceCount));
    });

    [Fact]
    public void WhatIsBehindTheCameraCastsShadowsAndBlobsStandInOnLowQuality() => Sandbox.Engine(game =>
    {
        AddCamera();
        AddQuad(new Vector3(0, 3, -1));
        new Entity("Feet").Child("Blob", Ahead).Add<BlobShadow>();

        var view = Graphics.Gather()[0];
        // The quad is out of view and yet gives its 2 triangles to the shadows, while the blob
        // draws nothing as long as real shadows are cast.
        Assert.Equal((0, 2, 0), (view.Opaque.Triangles, view.Shadows[0].Casters.Triangles, view.Blended.Triangles));

        Graphics.Quality = GraphicsQuality.Low;
        view = Graphics.Gather()[0];
        Assert.Equal((0, 2), (view.Shadows[0].Casters.Triangles, view.Blended.Triangles));
    });

    [Fact]
    public void WhatLooksTooSmallCastsNoShadow() => Sandbox.Engine(game =>
    {
        AddCamera();
        AddQuad(Ahead);
        AddQuad(Ahead * 3);
        AddQuad(Ahead * 3.5f).Transform.LocalScale = Vector3.One * 4;

        var casters = Graphics.Gather()[0].Shadows[1].Casters.Instances.ToArray();
        // Size against distance decides: 1 / 20 and 4 / 70 are both above 0.05 or equal to it,
        // while 1 / 60 is about 0.017 and drops out.
        Assert.Equal([20, 70], casters.Select(each => each.ToWorldZ.W).Order());
    });

    [Fact]
    public void GatheringAllocatesNothing() => Sandbox.Engine(game =>
    {
        var camera = AddCamera();
        AddQuad(Ahead).Entity.Add<Light>();
        AddQuad(Ahead, Material.Flat).Entity.Add<Light>();
        camera.Entity.Child("Sparks", Ahead).Add(new ParticleEmitter { Burst = 20 });
        camera.Entity.Add(new LineRenderer { Points = [Ahead, Ahead * 2] });
        // The particles and the buffers get going before anything is measured.
        game.Frames(2);

        // Generic code boxes a little until the runtime has optimised it.
        Assert.Contains(0, Enumerable.Range(0, 1_000_000).Select(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Graphics.Gather();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    });

    [Fact]
    public void WhatMovesAndTheCanvasesInTheWorldAreReadiedAsTheyStartNotInTheFrameThatFirstShowsThem() => Sandbox.Engine(game =>
    {
        // All of it behind the camera, so that no frame draws it.
        AddCamera();
        // Its mesh and its coarse mesh are separate copies, so that no other user of the shared
        // quad can have readied them.
        var moving = AddQuad(-Ahead);
        (moving.Mesh, moving.CoarseMesh) = (Mesh.Quad.Copy(), Mesh.Quad.Copy());
        var scenery = new Entity("Holder").Child("Wall", -Ahead);
        scenery.IsStatic = true;
        var wall = scenery.Add(new MeshRenderer { Mesh = Mesh.Quad.Copy() });
        var sign = new Entity("Sign").WorldCanvas(200, 100, 2, -Ahead).Get<Canvas>()!;
        sign.Entity.Text("Hall of Wings");
        game.Frames(1);

        Assert.True(moving.Mesh.IsPackedOnly);
        Assert.True(moving.CoarseMesh.IsPackedOnly);
        Assert.Equal(CanvasWork.None, sign.Pending);

        // Static scenery waits to be merged, and most of it is never drawn from its own mesh.
        Assert.False(wall.Mesh!.IsPackedOnly);
        // Confirms that nothing was in view, so the readiness above cannot come from drawing.
        Assert.Equal(0, Drawn().Triangles + Graphics.LastFrame[0].Blended.Triangles);
    });

    private static Camera AddCamera() => new Entity("Camera").Add<Camera>();

    /// <summary>
    /// The quad hangs under a holder at the origin, which gives tests a parent to switch off. By
    /// default all quads share one mesh and one material, and so one call.
    /// </summary>
    private static MeshRenderer AddQuad(Vector3 position, Material? material = null) =>
        new Entity("Holder").Child("Quad", position).Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material ?? Material.Default });

    private static (int Calls, int Triangles) Drawn()
    {
        // Gathers afresh, so each use sees the latest changes. It reads the first view only, which
        // suits scenes with one camera.
        var pass = Graphics.Gather()[0].Opaque;
        return (pass.Calls.Length, pass.Triangles);
    }
}
