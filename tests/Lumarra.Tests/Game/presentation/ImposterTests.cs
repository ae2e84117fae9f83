/*
 * Checks the scene imposter, which moves distant scenery to other layers and shows it on a ring of
 * quads around the camera. Ring builds the imposter and Sheet the scenery; after EnableImposter,
 * records in its renderers list track each handled object. A quad is dirty until its picture is
 * baked, and only visible quads get baked. The tests wait seconds rather than frames wherever they
 * depend on the periodic checks.
 */
using ZV.SceneImposter;

namespace Lumarra.Tests;

public class ImposterTests
{
    /// <summary>
    /// Both differ from the default layer 0, so a layer number alone tells how a sheet was classed.
    /// </summary>
    private const int Far = 20, Big = 21;

    [Fact]
    public void SceneryChangesLayerWithTheCameraAndGetsItsOwnBack() => Sandbox.Engine(game =>
    {
        var camera = new Entity("Camera").Add(new Camera { Mask = LayerMask.Of(Layers.Default) });
        var imposter = Ring(camera);
        imposter.Entity.Add<ExecludeFromImposter>();
        // Far scenery starts at 350, so 349 stays as it is. The sheet scaled to 100 goes to the
        // big layer instead.
        var (near, border, huge, excluded, doomed, kept) = (Sheet(349), Sheet(350), Sheet(400, 100), Sheet(400), Sheet(400), Sheet(400));
        excluded.Add<ExecludeFromImposter>();
        game.Frames(1);
        imposter.EnableImposter();
        // The watcher flag leaves removal to a watchdog. This object has none, so its record stays
        // after the object is gone, while the doomed one's is cleaned up.
        imposter.renderers.Find(record => record.gameObject == kept)!.watcher = true;
        doomed.Destroy();
        kept.Destroy();
        game.Seconds(2);
        Assert.Equal([0, Far, Big, 0], new[] { near, border, huge, excluded }.Select(entity => entity.Layer));
        Assert.Equal(34.35f, imposter.quads[0].size, 0.01f);
        Assert.All(imposter.quads, quad => Assert.Equal(350, quad.Transform.Position.Length(), 0.01f));
        Assert.All(imposter.quads, quad => Assert.Equal(quad.renderer.IsVisible, !quad.dirty));

        // The border sheet is now only 340.1 away but stays on the far layer.
        MoveCamera(9.9f);
        Assert.Equal(Far, border.Layer);
        // Stepping back 10 puts the near sheet at 359, past the limit.
        MoveCamera(-10);
        Assert.Equal(Far, near.Layer);
        Assert.Equal([kept], imposter.renderers.Select(record => record.gameObject).Where(entity => !entity.Exists));

        imposter.DisableImposter();
        Assert.All([near, border, huge], entity => Assert.Equal(0, entity.Layer));

        void MoveCamera(float z)
        {
            camera.Transform.Position = Vector3.Forward * z;
            game.Seconds(1.2f);
        }
    });

    [Fact]
    public void AWatchedObjectLeavesTheListAtOnceAndTheDebuggerFindsWhatIsHandled() => Sandbox.Engine(game =>
    {
        var imposter = Ring(new Entity("Camera").Add<Camera>());
        var (watched, debugged, unhandled) = (Sheet(400), Sheet(100), Sheet(100));
        watched.Add<RendererWatchdog>();
        var debugger = debugged.Add<DebugRenderer>();
        var outsider = unhandled.Add<DebugRenderer>();
        // A renderer that is disabled when the imposter starts is not taken in.
        unhandled.Get<MeshRenderer>()!.Enabled = false;
        game.Frames(1);
        imposter.EnableImposter();
        game.Frames(1);
        // The search is stepped by hand: it ends once the object's record is found, and otherwise
        // goes on waiting.
        Assert.Equal((false, true), (debugger.update().MoveNext(), outsider.update().MoveNext()));
        Assert.Contains(imposter.renderers, record => record.gameObject == watched);
        Assert.Equal((true, debugged), (debugger.IncludedInInposter, debugger.imposterRenderer!.gameObject));
        Assert.Equal((false, null), (outsider.IncludedInInposter, outsider.imposterRenderer));

        watched.Destroy();
        // One frame is enough here because the watchdog reports the destruction itself.
        game.Frames(1);
        Assert.DoesNotContain(imposter.renderers, record => record.gameObject == watched);
    });

    [Fact]
    public void APullCameraCarriesTheCameraAndReanchorsTheRingOnlyWhenItStarts() => Sandbox.Engine(game =>
    {
        var camera = new Entity("Camera").Add<Camera>();
        var imposter = Ring(camera);
        game.Frames(1);
        imposter.EnableImposter();
        game.Seconds(3);
        Assert.All(imposter.quads, quad => Assert.Equal(quad.renderer.IsVisible, !quad.dirty));

        var puller = new Entity("Puller");
        puller.Transform.Position = new Vector3(0, 0, 3);
        puller.Add(new PullCamera { camera = camera });
        game.Frames(2);
        // Starting the pull moves the ring's anchor, so no old picture fits and every quad is
        // dirty.
        Assert.Equal((new Vector3(0, 0, 3), true), (camera.Transform.Position, imposter.quads.TrueForAll(quad => quad.dirty)));

        game.Seconds(3);
        puller.Transform.Position = new Vector3(0, 0, -3);
        game.Seconds(2);
        Assert.Equal(new Vector3(0, 0, -3), camera.Transform.Position);
        Assert.All(imposter.quads, quad => Assert.Equal(quad.renderer.IsVisible, !quad.dirty));
    });

    /// <summary>
    /// The baking camera is disabled so that it does not draw as an ordinary camera.
    /// </summary>
    private static SceneImposter Ring(Camera camera) => new Entity("Imposter").Add(new SceneImposter
    {
        BillboardPrefab = new Template("Quad", quad => quad.Add(new Quad { renderer = quad.Add(new QuadRenderer()) })),
        IncludeLayer = LayerMask.Of(Layers.Default),
        FarLayer = Far,
        BigLayer = Big,
        mainCamera = camera,
        imposterCamera = new Entity("Baker").Add(new Camera { Enabled = false }),
    });

    /// <summary>
    /// The sheet lies on the z axis, so z is its distance from a camera at the origin.
    /// </summary>
    private static Entity Sheet(float z, float size = 1)
    {
        var sheet = new Entity("Sheet");
        (sheet.Transform.Position, sheet.Transform.LocalScale) = (Vector3.Forward * z, new Vector3(size));
        return sheet.Add(new MeshRenderer { Mesh = Mesh.Quad }).Entity;
    }
}
