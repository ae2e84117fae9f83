/*
 * Checks the developer views inside the running fair, once with the switch on and once without it.
 * The first test reads the frame rate text and the log, then has F8 build needles on the robot's
 * body and compares their vertices with the mesh that they stand on. The second presses the same
 * keys and expects that nothing appears.
 */
namespace Lumarra.Tests;

/// <summary>The developer switch's views of the fair: the frame rate, the avatar's life in the log, normals and the imposter's key.</summary>
public sealed class DeveloperViewJourneys
{
    [Fact]
    public void TheSwitchShowsTheFrameRateLogsTheAvatarAndDrawsTheBodysNormals() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        using var game = Tours.OpenFair();
        var readout = Find.First<FPSDisplay>()!.statueText;
        // Gives the readout time to gather figures before its text is matched.
        game.Seconds(1.5f);
        Assert.Matches(@"^Mem: [\d.,]+[KMG]?B Res: [\d.,]+[KMG]?B Un: [\d.,]+[KMG]?B [\d.,]+ ms \(\d+ fps\)$", readout.Text);
        Assert.True(readout.IsLive);
        string avatar = PlayerController.Instance!.Name;
        Assert.Contains(game.Logged(LogLevel.Info), line => line == $"========================{avatar} OnStart ");
        Assert.NotNull(Find.First<ZV.SceneImposter.ImposterDebugSwitch>());

        var robot = PlayerController.Instance.currentRobot!;
        // Parts without a mesh have no normals to draw, so they are left out of the count.
        var parts = robot.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        game.Press(Key.F8).Frames(2);
        var needles = robot.GetAllInChildren<MeshRenderer>().Where(part => part.Entity.Name == "Normals").ToList();
        Assert.Equal(parts.Count, needles.Count);
        Assert.All(needles, needle => Assert.True(needle.IsLive && needle.Enabled));
        var (body, drawn) = (parts[0].Mesh!, needles.Single(needle => needle.Transform.Parent == parts[0].Transform).Mesh!);
        // Six to a body vertex, as a needle is two triangles: 0 to 2 the first, 3 to 5 the second.
        // A mesh of 100 vertices gives 600.
        Assert.Equal(body.VertexCount * 6, drawn.VertexCount);
        // The third vertex is the tip, 0.08 along the normal from the body's vertex.
        Assert.Equal(body.Positions[0] + body.Normals[0] * 0.08f, drawn.Positions[2]);

        // Its two slivers cross at right angles, so that a needle shows from every side.
        var (across, crossing) = (drawn.Positions[1] - drawn.Positions[0], drawn.Positions[4] - drawn.Positions[3]);
        // At a right angle the cosine is 0; slivers lying in one plane would give 1 or -1.
        float cosine = Vector3.Dot(Vector3.Normalize(across), Vector3.Normalize(crossing));
        Assert.True(MathF.Abs(cosine) < 0.01f, $"a needle's two slivers meet at a cosine of {cosine}, not crossed");

        game.Press(Key.F8).Frames(2);
        // The list is from before the second press: the needles are switched off, not looked up
        // again.
        Assert.All(needles, needle => Assert.False(needle.Enabled));
    });

    [Fact]
    public void WithoutTheSwitchTheFairShowsNoneOfThem() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        Assert.Null(Find.First<FPSDisplay>(includeInactive: true));
        Assert.Null(Find.First<ZV.VexaGame.Debugger>(includeInactive: true));
        Assert.Null(Find.First<NormalsSwitch>(includeInactive: true));
        Assert.Null(Find.First<ZV.SceneImposter.ImposterDebugSwitch>(includeInactive: true));
        game.Press(Key.F8, Key.F9).Frames(2);
        Assert.Null(Find.First<NormalsVisualizer>(includeInactive: true));
    });
}
