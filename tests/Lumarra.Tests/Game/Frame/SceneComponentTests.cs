/*
 * Puts single scene components on fresh entities, lets the sandbox run some frames or seconds, and
 * checks the transform, active flag, label or log they leave behind. The tests share no entities,
 * but several depend on order: a component is added, given a frame or more to start, and only then
 * disturbed. The push test uses RecordingPushService in place of the platform's service.
 */
namespace Lumarra.Tests;

public class SceneComponentTests
{
    [Fact]
    public void SearchesGoDepthFirstAndPastNamesakesWithoutTheComponent() => Sandbox.Engine(_ =>
    {
        var root = new Entity("x");
        var shallow = root.Child("branch").Child("x");
        var deep = shallow.Child("x").Add<Dummy>();
        var later = root.Child("x");
        // The root is not a candidate itself, although it is named x. The search goes down through
        // "branch" before it tries the root's second child, so it meets shallow before later.
        Assert.Same(shallow, Utils.findChildByName(root, "x"));
        // shallow has the name but no Dummy, so the typed search goes on below it.
        Assert.Same(deep, Utils.findChildByName<Dummy>(root, "x"));
        Assert.Equal(("/x/branch/x", "branch/x"), (Utils.GetPath(shallow), Utils.GetPathWithoutRoot(shallow)));

        Utils.enableChildrenByName(root.Transform, false, "x");
        // Switching stops at a match: deep, below shallow, keeps its own flag, while later in
        // another branch is still reached.
        Assert.Equal((false, true, false), (shallow.Active, deep.Entity.Active, later.Active));
        // A path also leads to an entity under an inactive parent.
        Assert.Same(deep.Entity, Utils.FindGO("/x/branch/x/x"));
    });

    [Fact]
    public void AWheelRollsOnlyByItsTravelOverTheGround() => Sandbox.Engine(game =>
    {
        var wheel = new Entity("Wheel").Add(new RotateWheelOnDistance { radius = 2 }).Transform;
        // The rise of 5 must not count. A way of pi/2 along the ground over a radius of 2 is pi/4,
        // or 45 degrees.
        wheel.Position = new Vector3(0, 5, MathF.PI / 2);
        game.Frames(2);
        Assert.Equal(45, wheel.LocalEuler.X, 0.01);
    });

    [Fact]
    public void ABoundedFollowerGoesAlongOutsideItsBoxAndHomeInside() => Sandbox.Engine(game =>
    {
        var camera = new Entity("Camera") { Tag = Camera.MainTag }.Add<Camera>().Transform;
        // The camera starts outside the box, and the two frames below let the follower find it and
        // note where it stands.
        camera.Position = new Vector3(20, 0, 0);
        var follower = new Entity("Sea").Add(new FollowTargetBounds
        {
            autoTarget = AutoTargetType.MainCamera,
            bounds = new Bounds(Vector3.Zero, new Vector3(10)),
        });
        game.Frames(2);

        camera.Position += new Vector3(1, 2, 3);
        game.Frames(1);
        // The follower takes over the camera's movement, not its position, and leaves out the
        // height.
        Assert.Equal(new Vector3(1, 0, 3), follower.Transform.Position);

        camera.Position = Vector3.One;
        game.Frames(1);
        // With the camera inside the box the follower returns to where it began, here the origin.
        Assert.Equal(Vector3.Zero, follower.Transform.Position);
    });

    [Fact]
    public void ModeSwitchesFollowTheGameMode() => Sandbox.Game(game =>
    {
        // The mode is set before the components are added, so they must apply it as they start,
        // not just when it changes.
        Profile.GameMode = Profile.Mode.Nobe;
        var shown = new Entity("Shown").Add(new EnableOnMode { mode = Profile.Mode.Pro }).Entity;
        var target = new Entity("Target").Add(new LoadScene { loadDirectly = true });
        target.Entity.Add(new EnableFieldOnMode { mode = Profile.Mode.Pro, component = target, fieldName = "loadDirectly" });
        // A field that cannot be switched is logged as an error and does not stop the other
        // component on the same entity.
        target.Entity.Add(new EnableFieldOnMode { component = target, fieldName = "scene" });
        Assert.Equal((false, false), (shown.Active, target.loadDirectly));

        Profile.GameMode = Profile.Mode.Pro;
        // No frame passes after the change, so the components must react to it directly, even the
        // one whose entity is inactive.
        Assert.Equal((true, true), (shown.Active, target.loadDirectly));
        Assert.Contains("Not able to find field scene", game.Logged(LogLevel.Error));
    });

    [Fact]
    public void ARestartedSequenceFinishesOnce() => Sandbox.Engine(game =>
    {
        var entity = new Entity("Sign");
        var sequence = entity.Add(new AnimationEntryLoopExit
        {
            animation = entity.Add<ClipPlayer>(),
            animationState = new() { EntryClip = new("In", 1), LoopClip = new("Loop", 0.5f, Wrap.Loop), ExitClip = new("Out", 1) },
        });
        List<float> ends = [];
        sequence._OnAnimationFinished.Add(() => ends.Add(Time.Now));
        game.Seconds(3);
        sequence.Play();
        game.Seconds(10);
        // Played again at 3 seconds, the sequence ends at 10: one second in, five looping and one
        // out. Assert.Single also rules out a second finish from a run that was cut short.
        Assert.Equal(10, Assert.Single(ends), 0.1);
    });

    [Fact]
    public void TheReadoutShowsTheRealFrameTime() => Sandbox.Engine(game =>
    {
        var label = new Entity("Readout").Add<Label>();
        label.Entity.Add(new FPSDisplay { statueText = label });
        game.Seconds(2.5f);
        // The sandbox steps by a sixtieth of a second, which is 16.7 ms.
        Assert.Contains(" 16.7 ms ", label.Text);
    });

    [Fact]
    public void APinnedPartStaysAtItsParentsOriginAndATargetSwingsThroughTheWorlds() => Sandbox.Engine(game =>
    {
        var parent = new Entity("Arm");
        parent.Transform.Position = new Vector3(3, 0, 0);
        var pinned = parent.Child("Hand").Add<AlwaysZero>().Transform;
        var target = new Entity("Target").Add(new ExampleTarget { speed = MathF.PI, direction = new Vector3(0, 2, 0) }).Transform;
        game.Frames(1);
        // Moved away after the first frame, so the component has to put it back repeatedly, not
        // just at the start.
        pinned.LocalPosition = new Vector3(1, 1, 1);
        game.Seconds(0.5f);
        Assert.Equal(new Vector3(3, 0, 0), pinned.Position);
        // The offset is the direction times the sine of physics time times speed, so with a speed
        // of pi a full swing takes two seconds.
        Assert.Equal(2 * MathF.Sin(Time.PhysicsNow * MathF.PI), target.Position.Y, 3);
        // Near a zero of the sine a target that never moved would pass the check above, so this
        // asks for a visible offset.
        Assert.True(MathF.Abs(target.Position.Y) > 0.1f);
    });

    [Fact]
    public void TheInertAidsKeepWhatTheyHoldAndDoNothing() => Sandbox.Engine(game =>
    {
        var entity = new Entity("Aids");
        var bounds = entity.Add(new DebugRenderBounds { boundCenter = Vector3.One, boundSize = new Vector3(2), boundLength = 3 });
        var paths = entity.Add(new ResourcesAssetTest { resourcePath = "a", texturePath = "b", audioPath = "c", animationClipPath = "d" });
        entity.Add<TestCompression>();
        entity.Add<RequestATSTrackingiOS>();
        entity.Add<UIShop>();
        entity.Add<OnlyShadowMesh>();
        entity.Add<ExecludeFromBlur>();
        var readout = entity.Add(new FPSDisplay { statueText = entity.Add<Label>(), meshsSize = 5, textureSize = 6 });
        // Time for any update to run, so that a change of the stored values or a warning would
        // show.
        game.Seconds(1.5f);
        Assert.Equal((Vector3.One, new Vector3(2), 3f), (bounds.boundCenter, bounds.boundSize, bounds.boundLength));
        Assert.Equal("abcd", paths.resourcePath + paths.texturePath + paths.audioPath + paths.animationClipPath);
        Assert.Equal((5L, 6L), (readout.meshsSize, readout.textureSize));
        Assert.Equal(new Vector3(1, 2, 3), new Shape { Position = new Vector3(1, 2, 3) }.Position);
        Utils.setDirty(entity);
        Assert.Equal(Vector3.Zero, entity.Transform.Position);
        Assert.Empty(game.Logged(LogLevel.Warning));
    });

    [Fact]
    public void AdvertisingObjectsAreSwitchedOnInTurnAtTheStart() => Sandbox.Engine(game =>
    {
        Entity[] plugins = [new("Banners") { Active = false }, new("Rewards") { Active = false }];
        var ads = new Entity("Ads").Add(new AdvertisingPlugins { adsPlugins = plugins });
        game.Frames(1);
        Assert.True(plugins[0].Active && plugins[1].Active);
        ads.Activate(false);
        Assert.False(plugins[1].Active);
        // The log gives the order, which follows the array both when switching on and when
        // switching off.
        Assert.Equal(["Activate Banners, True", "Activate Rewards, True", "Activate Banners, False", "Activate Rewards, False"],
            game.Logged(LogLevel.Info).Where(line => line.StartsWith("Activate ", StringComparison.Ordinal)));
    });

    [Fact]
    public void APushTokenIsKeptButNeverLogged() => Sandbox.Engine(game =>
    {
        var service = new RecordingPushService();
        // The service has to be in place before startup runs, since startup is what connects the
        // token event to the profile.
        PhoneServices.Push = service;
        Startup.BeforeFirstScene();
        game.Frames(1);
        // Turning notifications off unsubscribes from the general topic, which the service records
        // as "-general".
        Profile.PushNotification = false;
        service.Hand("secret-token");
        Assert.Equal(("secret-token", "-general"), (Profile.PushToken, service.Topics));
        Assert.DoesNotContain("secret-token", game.RecentLog);
    });

    /// <summary>
    /// Stands in for the platform's push service. Topics gathers + or - and the topic for each
    /// call, so one string shows both the calls and their order, and Hand delivers a token as the
    /// platform would.
    /// </summary>
    private sealed class RecordingPushService : IPushService
    {
        public event Action<string>? TokenReceived;

        public string Topics { get; private set; } = "";

        public void Hand(string token) => TokenReceived?.Invoke(token);

        public void Subscribe(string topic) => Topics += "+" + topic;

        public void Unsubscribe(string topic) => Topics += "-" + topic;
    }
}
