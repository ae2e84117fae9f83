/*
 * Pins down when component hooks run and what survives when a scene is left. Tests register scenes
 * by name, load them and step frames, since a load takes effect in a frame; HookRecorder then
 * gives the hooks in order as text. Several tests follow memory through weak references and
 * collection counts, so they must not hold strong references by accident. The private components
 * at the end supply one special behaviour each: a hook that switches off a child, one that throws,
 * and fields for cloning.
 */
using System.Runtime.CompilerServices;

namespace Lumarra.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void ASceneWakesWholeAndIsDisabledBeforeItIsDestroyed() => Sandbox.Engine(game =>
    {
        Scenes.Register("Pair", () =>
        {
            new Entity("a").Add<HookRecorder>();
            new Entity("b").Add<HookRecorder>();
            // Adding a component runs no hook while the scene is still being built; its hooks wait
            // until the whole scene stands.
            Assert.Empty(HookRecorder.Calls);
        });
        Scenes.Register("Void", () => { });
        var kept = new Entity("kept");
        kept.KeepAcrossScenes();

        Scenes.Load("Pair");
        game.Frames(1);
        // Create and Enable run together for each component, but Start, Update and Late each go
        // through all components before the next phase begins.
        Assert.Equal("a.Create a.Enable b.Create b.Enable a.Start b.Start a.Update b.Update a.Late b.Late", HookRecorder.Take());

        Scenes.Load("Void");
        game.Frames(1);
        // Every Disable comes before the first Destroy, so a hook can still reach its neighbours
        // while it is being disabled.
        Assert.Equal("a.Disable b.Disable a.Destroy b.Destroy", HookRecorder.Take());
        Assert.True(kept.Exists);
    });

    [Fact]
    public void CreationWaitsForActivationAndStartForEnabling() => Sandbox.Engine(game =>
    {
        var parent = new Entity("parent") { Active = false };
        var recorder = parent.Child("a").Add(new HookRecorder { Enabled = false });
        game.Frames(1);
        Assert.Equal("", HookRecorder.Take());
        Assert.Null(Find.First<HookRecorder>());
        Assert.Same(recorder, Find.First<HookRecorder>(includeInactive: true));

        parent.Active = true;
        game.Frames(1);
        // The entity is active now but the component is not enabled, so it gets Create alone.
        Assert.Equal("a.Create", HookRecorder.Take());

        recorder.Enabled = true;
        recorder.Enabled = false;
        recorder.Enabled = true;
        game.Frames(1);
        // Each switch gives its own hook, while Start waits for the frame and runs once.
        Assert.Equal("a.Enable a.Disable a.Enable a.Start a.Update a.Late", HookRecorder.Take());
    });

    [Fact]
    public void DestroyedObjectsCountAsAbsent() => Sandbox.Engine(game =>
    {
        var (soon, later) = (new Entity("soon"), new Entity("later"));
        var (inside, alone) = (soon.Child("child").Add<HookRecorder>(), later.Add<HookRecorder>());
        var signal = new Signal();
        signal.Add(inside.Ping);
        soon.Destroy();
        // A delay of one second, so this entity outlives the next frame while its component does
        // not.
        later.Destroy(1);
        alone.DestroyComponent();
        // Destruction is put off: the object still exists until the frame has run.
        Assert.True(inside.Exists);

        game.Frames(1);
        signal.Raise();
        Assert.False(inside.Exists || inside.Transform.Exists || alone.Exists);
        // Live turns a destroyed object into a real null, so ?? moves on to Get, which must find
        // nothing either.
        Assert.Null(inside.Live ?? later.Get<HookRecorder>());
        Assert.DoesNotContain("Ping", HookRecorder.Take());
        Assert.True(later.Exists);

        game.Seconds(1);
        Assert.Empty(Scenes.Roots);
    });

    [Fact]
    public void ALeftSceneIsLetGoOfByStaticsAndByWhatOutlivesIt() => Sandbox.Engine(game =>
    {
        Scenes.Register("Square", () =>
        {
            var square = new Entity("square");
            square.Transform.LocalPosition = new Vector3(4, 0, 0);
            // The same component is held by a static field, a static list and a static delegate,
            // and all three must let go.
            Held.one = square.Child("bench", Vector3.UnitZ).Add<HookRecorder>();
            Held.all.Add(Held.one);
            Held.told += Held.one.Ping;
        });
        Scenes.Register("Void", () => { });
        Scenes.Load("Square");
        game.Frames(1);
        // Taken before the next load, which sets the static field to null.
        var bench = Held.one!;

        Scenes.Load("Void");
        game.Frames(1);
        Assert.Equal((null, 0, null), (Held.one, Held.all.Count, Held.told));
        Assert.Equal((null, 0, 0), (bench.Entity.Parent, bench.Entity.Components.Count, bench.Transform.ChildCount));
        // The parent is gone, yet the world position remains: (4, 0, 0) plus the bench's offset
        // (0, 0, 1).
        Assert.Equal(new Vector3(4, 0, 1), bench.Transform.Position);
    });

    [Fact]
    public void WhatAScenesObjectsShareIsMadeOnceThereAndAgainInTheNextScene() => Sandbox.Engine(game =>
    {
        int made = 0;
        // The list holds the number of the call that made it, so [1] and [2] tell the first
        // scene's value from the next one's.
        var shared = new SceneLocal<List<int>>(() => [++made]);
        var template = new Template("Lamp", root => root.Child("bulb"));
        var firsts = new List<WeakReference>();
        // Weak references let the test ask later whether the values were collected without keeping
        // them alive itself.
        Scenes.Register("Street", () => firsts.AddRange([new(shared.Value), new(template.Prototype), new(shared.Value)]));
        Scenes.Register("Void", () => { });
        Scenes.Load("Street");
        game.Frames(1);
        Assert.Equal(1, made);

        Scenes.Load("Void");
        game.Frames(1);
        GC.Collect();
        // The second scene has not asked for the value yet, and changing scenes alone does not
        // make one.
        Assert.Equal(1, made);
        Assert.All(firsts, first => Assert.False(first.IsAlive));
        Assert.Equal([2], shared.Value);
        Assert.Equal("bulb", template.Prototype.Transform.Children[0].Entity.Name);
    });

    [Fact]
    public void TheHeapIsPackedAfterAHeavySceneOnceLittleMoreWasMadeOnlyWhenTheGameChooses() => Sandbox.Engine(game =>
    {
        var held = new List<byte[]>();
        // Allocates 80 MB, which counts as heavy; the next scene's builder clears the list and so
        // makes it garbage.
        Scenes.Register("Fair", () => held.AddRange(Enumerable.Range(0, 80).Select(_ => new byte[1 << 20])));
        Scenes.Register("Void", held.Clear);
        Scenes.Register("Hangar", () => { });
        Scenes.Load("Fair");
        game.Frames(1);

        // The count of generation 2 collections shows from outside whether the heap was packed.
        int before = GC.CollectionCount(2);
        Scenes.Load("Void");
        game.Frames(1);
        int afterHeavy = GC.CollectionCount(2);
        Scenes.Load("Hangar");
        game.Frames(1);
        Assert.True(afterHeavy > before, "leaving a heavy scene compacts the heap");
        Assert.Equal(afterHeavy, GC.CollectionCount(2));

        // The void was small when it was built, so the packing waits before it is built again, until the game asks for it.
        Scenes.Load("Fair");
        game.Frames(1);
        Scenes.Load("Void");
        game.Frames(1);
        Assert.Equal(afterHeavy, GC.CollectionCount(2));
        Scenes.CompactIfDue();
        int packed = GC.CollectionCount(2);
        Assert.True(packed > afterHeavy, "the packing that waited is done when asked for");
        // Nothing is due any more, so a second request costs no collection.
        Scenes.CompactIfDue();
        Assert.Equal(packed, GC.CollectionCount(2));
    });

    [Fact]
    public void AMeshThatOutlivesTheSceneThatMergedItTakesBackItsAttributesAndLetsTheMergedSceneryGo() => Sandbox.Engine(game =>
    {
        var kept = Mesh.Quad.Copy();
        kept.Colors = [Color.Red, Color.Green, Color.Blue, Color.White];
        Scenes.Register("Street", () =>
        {
            new Entity("Camera").Add<Camera>();
            for (int i = 0; i < 10; i++)
            {
                var stone = new Entity("Stone") { IsStatic = true };
                stone.Transform.Position = new Vector3(i, 0, 20);
                // The first stone uses the mesh that the test itself holds, so that mesh outlives
                // the scene while the other copies do not.
                stone.Add(new MeshRenderer { Mesh = i == 0 ? kept : Mesh.Quad.Copy() });
            }
        });
        Scenes.Register("Void", () => { });
        Scenes.Load("Street");
        game.Frames(1);
        var scenery = Merged();
        // Merging has taken over the mesh's attributes, colours included; they must be back once
        // the scene is gone.
        Assert.True(kept.IsHandedOver);

        Scenes.Load("Void");
        game.Frames(1);
        GC.Collect();
        Assert.False(kept.IsHandedOver);
        Assert.False(scenery.IsAlive);
        Assert.Equal([Color.Red, Color.Green, Color.Blue, Color.White], kept.Colors);

        // Apart, so that no reference to it stays behind in this method.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Merged() => new(Graphics.Gather()[0].Opaque.Calls[0].Geometry);
    });

    [Fact]
    public void ACloneRepointsReferencesAndBindingsAndStartsFresh() => Sandbox.Engine(_ =>
    {
        // One link points inside the cloned tree and one outside: the first must lead to the
        // copy's own child, the second must stay as it is.
        var (root, outside) = (new Entity("root"), new Entity("outside"));
        var target = root.Child("target").Add<HookRecorder>();
        var source = root.Add(new Wired { links = [target.Entity, outside], curve = Curve.Constant(1) });
        source.fired.Add(target.Ping);
        // Unlike the listener above, this lambda holds its target in a closure, and that too must
        // be repointed.
        source.fired.Add(() => target.Ping());
        source.Count();

        var copy = root.Clone().Require<Wired>();
        copy.links[0].Name = "twin";
        // Discards the hooks noted while building and cloning, so only the pings remain.
        HookRecorder.Take();
        copy.fired.Raise();

        Assert.Equal("root(Clone)", copy.Name);
        Assert.Equal("twin.Ping twin.Ping", HookRecorder.Take());
        Assert.Equal([copy.Transform.Children[0].Entity, outside], copy.links);
        Assert.Same(source.curve, copy.curve);
        // The source has counted to 1 already; the copy's private count starts from zero again.
        Assert.Equal(1, copy.Count());
    });

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCall() => Sandbox.Engine(game =>
    {
        var faulty = new Entity("faulty").Add<Faulty>();
        new Entity("a").Add<HookRecorder>();
        game.Frames(1);
        Assert.Single(game.TakeExceptions());
        // Faulty was created first, so its exception comes before these calls and must not stop
        // them.
        Assert.EndsWith("a.Update a.Late", HookRecorder.Take());
        Assert.True(faulty.IsLive);
    });

    [Fact]
    public void AChildThatADisableHookSwitchesOffIsDisabledToo() => Sandbox.Engine(game =>
    {
        // As a page closes the question that it holds open.
        var page = new Entity("page");
        var question = page.Child("question");
        page.Add(new Closer { question = question });
        var button = question.Child("b").Add<HookRecorder>();
        game.Frames(1);
        HookRecorder.Take();

        page.Active = false;
        // Read without running a frame: the hooks run inside the assignment, and b is disabled
        // once although both page and question went off.
        Assert.Equal(("b.Disable", false), (HookRecorder.Take(), button.IsLive));

        page.Active = true;
        // The question was switched off itself, so turning its page back on does not bring it
        // back.
        Assert.Equal(("", false), (HookRecorder.Take(), button.IsLive));
    });

    private static class Held
    {
        public static readonly List<HookRecorder> all = [];
        public static HookRecorder? one;
        public static Action? told;
    }

    private sealed class Closer : Component
    {
        public Entity question = null!;

        protected override void OnDisable() => question.Active = false;
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Wired : Component
    {
        public readonly Signal fired = new();
        public List<Entity> links = [];
        public Curve? curve;
        private int count;

        public int Count() => ++count;
    }
}
