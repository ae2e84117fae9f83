/*
 * Checks a figure whose body and arm are drawn as one posed mesh. Each test places a PosedFigure
 * before a camera, switches it to its posed form and inspects what Graphics.Gather returns. The
 * poses hold three rows for each copy of a part, in the order body, arm, coarse body, coarse arm,
 * and a copy that is not to be seen has rows of zeros. A test that moves a part must gather again
 * to see the effect.
 */
namespace Lumarra.Tests;

public sealed class PosedMeshTests
{
    private static readonly Material Paint = new() { Shading = Shading.Reflective };

    [Fact]
    public void FiguresOfOnePosedMeshShareACallAndAShadowCallAndEachPartIsPlacedByItsTransform() => Sandbox.Engine(game =>
    {
        Graphics.Quality = GraphicsQuality.High;
        new Entity("Camera").Add<Camera>();
        var figures = Enumerable.Range(0, 3).Select(i => new PosedFigure(new Vector3(i * 2 - 2, -1, 6), Paint)).ToList();
        figures.ForEach(figure => figure.Pose(posed: true));
        // Only the middle figure's arm is turned, so its rows cannot be mistaken for those of
        // another figure.
        figures[1].Parts[1].Transform.Euler = new Vector3(40, 0, 10);

        var view = Graphics.Gather()[0];
        var call = Assert.Single(view.Opaque.Calls.ToArray());
        Assert.Equal(3, call.InstanceCount);
        Assert.True(view.HasShadows);
        Assert.Equal(3, Assert.Single(view.Shadows[0].Casters.Calls.ToArray()).InstanceCount);

        var poses = view.Poses.ToArray();
        // Pose.X counts rows from one. Taking 1 off gives the figure's first row, and adding 3
        // skips the body: a Pose.X of 1 leads to rows 3 to 5, the arm's.
        var arms = view.Opaque.Instances.ToArray().Select(instance => poses.AsSpan((int)instance.Pose.X - 1 + 3, 3).ToArray());
        // Transposing moves the translation into the last column, so three rows hold the whole
        // placement and the constant fourth can be left out.
        var arm = Matrix4x4.Transpose(figures[1].Parts[1].Transform.LocalToWorld);
        Assert.Contains(arms, rows => rows.SequenceEqual([arm.X, arm.Y, arm.Z]));
    });

    [Fact]
    public void EachPartChoosesItsCoarseCopyAndIsCulledByItsOwnBox() => Sandbox.Engine(game =>
    {
        new Entity("Camera").Add(new Camera { Shadows = false });
        var figure = new PosedFigure(new Vector3(0, 0, 10), Paint);
        figure.Pose(posed: true);
        var arm = figure.Parts[1].Transform;

        // The arm reaches out far beyond the body, the one near and the other far.
        (figure.Posed.CoarseDistance, arm.LocalPosition) = (11, new Vector3(0, 0, 30));
        // The body at distance 10 is nearer than 11 and stays fine, while the arm at about 40
        // turns coarse. With both kinds in use the whole mesh is drawn, and the zero rows fold
        // away the copies not wanted.
        Assert.Equal(PosedFigure.Both.Triangles.Length / 3, Drawn(out var poses));
        Assert.Equal([true, false, false, true], Placed(poses));

        figure.Posed.CoarseDistance = 0.5f;
        // Now every part is beyond the distance, so only the coarse half of the triangles is
        // drawn.
        Assert.Equal((PosedFigure.Body.Triangles.Length + PosedFigure.CoarseArm.Triangles.Length) / 3, Drawn(out poses));
        Assert.Equal([false, false, true, true], Placed(poses));

        // Out of the picture, the arm is folded away.
        arm.LocalPosition = new Vector3(0, 40, 0);
        Drawn(out poses);
        Assert.Equal([false, false, true, false], Placed(poses));

        static int Drawn(out Vector4[] poses)
        {
            var view = Graphics.Gather()[0];
            poses = view.Poses.ToArray();
            return view.Opaque.Triangles;
        }

        // Three rows make one copy, which counts as placed as soon as any number in them is not
        // zero.
        static bool[] Placed(Vector4[] rows) => [.. rows.Chunk(3).Select(row => row.Any(column => column != Vector4.Zero))];
    });

    [Fact]
    public void OnTheLowestQualityAFigureDrawnOnceHandsOnOnlyTheFacesThatItsPartsTurnToTheCamera() => Sandbox.Engine(game =>
    {
        Graphics.Quality = GraphicsQuality.High with { DropsBackFaces = true };
        new Entity("Camera").Add(new Camera { Shadows = false });
        var figure = new PosedFigure(new Vector3(0, 0, 6), Paint);
        figure.Pose(posed: true);
        var arm = figure.Parts[1].Transform;
        // The arm is turned around, so the faces it shows differ from the body's and must be
        // chosen in its own space.
        arm.Euler = new Vector3(0, 180, 60);

        var pass = Graphics.Gather()[0].Opaque;
        var call = Assert.Single(pass.Calls.ToArray());
        var (first, count) = pass.Ranges[call.FirstRange];
        Assert.True(call.IsFacing);
        // The range of a facing call points into FacingIndices, not Indices. Uv.X holds the number
        // of the part that a vertex belongs to.
        var byPart = call.Geometry.FacingIndices.Slice(first, count).ToArray().Chunk(3).GroupBy(corners => (int)call.Geometry.Vertices[corners[0]].Uv.X);
        Assert.Equal([0, 1], byPart.Select(part => part.Key).Order());
        foreach (var part in byPart)
        {
            var eye = figure.Posed.Parts[part.Key].PointToLocal(Vector3.Zero);
            Assert.All(part, corners =>
            {
                var (a, b, c) = (call.Geometry.Vertices[corners[0]].Position, call.Geometry.Vertices[corners[1]].Position, call.Geometry.Vertices[corners[2]].Position);
                // Positive means that the eye is on the front side. For corners (0,0,0), (1,0,0),
                // (0,1,0) the cross product is (0,0,1): an eye at z 5 gives 5, one at z -5 gives
                // -5.
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) > 0);
            });
        }

        // A part out of the picture hands on nothing, and figures of one mesh still share their call.
        arm.LocalPosition = new Vector3(0, 40, 0);
        var alone = Graphics.Gather()[0].Opaque;
        (first, count) = alone.Ranges[alone.Calls[0].FirstRange];
        Assert.All(alone.Calls[0].Geometry.FacingIndices.Slice(first, count).ToArray(), index => Assert.Equal(0, alone.Calls[0].Geometry.Vertices[index].Uv.X));
        new PosedFigure(new Vector3(2, 0, 6), Paint).Pose(posed: true);
        call = Assert.Single(Graphics.Gather()[0].Opaque.Calls.ToArray());
        // Which faces are turned to the camera depends on where one figure stands, so a call
        // shared by two does not use such a list.
        Assert.Equal((false, 2), (call.IsFacing, call.InstanceCount));
    });
}
