namespace Lumarra.Engine;

/// <summary>The scenes by name. Changes are carried out at the start of the next frame, never under a running hook.</summary>
public static class Scenes
{
    private static readonly OrderedDictionary<string, Action> Builders = [];
    private static readonly List<Entity> RootList = [];
    private static readonly Queue<SceneChange> Changes = [];
    private static string? building;

    // What had been allocated when the heap was last compacted between scenes.
    private static long allocatedAtLastCompaction = long.MinValue / 2;

    // The meshes that the left scenes merged, while their packing waits.
    private static List<WeakReference<Mesh>>? leftHandedOver;

    // What building each scene allocated the last time, and what workers made ahead for the one being built.
    private static readonly Dictionary<string, long> Made = [];
    private static long madeAhead;

    private const long LittleMade = 32 << 20;

    /// <summary>Raised after a scene's create and enable hooks, before its start hooks.</summary>
    public static event Action<string>? Loaded;

    public static event Action<string>? Unloaded;

    /// <summary>True while the scenes that a newly loaded one replaces are torn down.</summary>
    internal static bool IsReplacing { get; private set; }

    /// <summary>The scene that was last loaded in place of all others.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>The registered scenes; a scene's place in this list is its index.</summary>
    public static IReadOnlyList<string> Names => Builders.Keys;

    public static IReadOnlyList<Entity> Roots => RootList;

    public static void Register(string name, Action builder) => Builders.Add(name, builder);

    public static bool Has(string name) => Builders.ContainsKey(name);

    /// <summary>Replaces all loaded scenes.</summary>
    public static IPending Load(string name) => Request(() => LoadNow(name));

    /// <summary>Adds a scene to those loaded.</summary>
    public static IPending LoadAdditive(string name) => Request(() => Build(name));

    public static IPending Unload(string name) => Request(() =>
    {
        Clear(name);
        StaticSweep.Run();
    });

    /// <summary>Replaces all loaded scenes at once; for use between frames.</summary>
    public static void LoadNow(string name)
    {
        if (!Has(name))
        {
            throw new KeyNotFoundException($"There is no scene named \"{name}\"");
        }

        var left = RootList.Select(root => root.Scene).Append(Current).OfType<string>().Distinct().ToList();
        IsReplacing = true;
        try
        {
            left.ForEach(Clear);
        }
        finally
        {
            IsReplacing = false;
        }

        // Nothing is left at the first load, which must be quick.
        if (left.Exists(scene => scene.Length > 0))
        {
            FreeLeftScenes(name);
        }

        Current = name;
        Time.MarkSceneLoad();
        Build(name);
    }

    internal static void ApplyChanges()
    {
        for (int due = Changes.Count; due > 0; due--)
        {
            Changes.Dequeue().Apply();
        }
    }

    internal static void AddRoot(Entity entity)
    {
        entity.IsInert = Construction.IsInert;
        if (!entity.IsInert)
        {
            entity.Scene = building ?? Current;
            RootList.Add(entity);
        }
    }

    internal static void RemoveRoot(Entity entity)
    {
        int index = RootList.LastIndexOf(entity);
        if (index >= 0)
        {
            RootList.RemoveAt(index);
        }
    }

    /// <summary>Destroys everything, the objects that are kept across scenes last.</summary>
    internal static void DestroyAll() => RootList.OrderBy(root => root.Scene is null).ToList().ForEach(root => root.DestroyNow());

    /// <summary>
    /// Tells that a worker made so many bytes for a scene to come: they were not left behind by the scenes that went, so they do not
    /// make packing the heap due. Any thread may tell it.
    /// </summary>
    public static void MadeAhead(long bytes) => Interlocked.Add(ref allocatedAtLastCompaction, bytes);

    /// <summary>Counts what was made ahead for the scene that is being built as made by its build, so that it is not taken for a small one.</summary>
    public static void BuiltAhead(long bytes) => madeAhead += bytes;

    /// <summary>
    /// Packs the heap, if what the left scenes left waits for it: for a moment when nobody notices the pause, such as the loading
    /// screen's wait. The next change of scenes does it otherwise.
    /// </summary>
    public static void CompactIfDue()
    {
        if (leftHandedOver is not { } handedOver)
        {
            return;
        }

        leftHandedOver = null;

        // Little was made since the last time, as for the empty scene behind the loading screen or a booth that leads straight on:
        // the collections would cost tens of milliseconds for nothing.
        if (GC.GetTotalAllocatedBytes() - allocatedAtLastCompaction < LittleMade)
        {
            Mesh.TakeBack(handedOver);
            return;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // A mesh that outlived its scene lets go of that scene's merged scenery, which is then collected too.
        if (Mesh.TakeBack(handedOver))
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        allocatedAtLastCompaction = GC.GetTotalAllocatedBytes();
    }

    // The left scenes are gone before the next is built, so that two are never alive at once; the large arrays that each build
    // makes are packed together rather than left behind as holes that the next build's arrays do not fit, and what is freed
    // goes back to the system. Before a scene that was small when last built the packing waits, so that a click that leads to
    // one is answered at once: the next change, or a moment that the game chooses, packs what both left.
    private static void FreeLeftScenes(string next)
    {
        StaticSweep.Run();
        SceneLocal.DropAll();
        Navigation.Forget();
        ShapeSearch.Forget();

        // The last frame's calls would otherwise hold the left scene's merged scenery through the collection, and its views the
        // buffers that its cameras filled.
        Graphics.LastFrame.Forget();
        (leftHandedOver ??= []).AddRange(Mesh.TakeHandedOver());
        if (!(Made.TryGetValue(next, out long made) && made < LittleMade))
        {
            CompactIfDue();
        }
    }

    private static SceneChange Request(Action work)
    {
        var change = new SceneChange(work);
        Changes.Enqueue(change);
        return change;
    }

    private static void Build(string name)
    {
        long before = GC.GetTotalAllocatedBytes();
        building = name;
        try
        {
            Construction.Build(() =>
            {
                Builders[name]();
                return name;
            });
        }
        finally
        {
            building = null;
            Made[name] = GC.GetTotalAllocatedBytes() - before + madeAhead;
            madeAhead = 0;
        }

        Log.Guard(Loaded, name);
        FrameHooks.StartNewcomers();
    }

    private static void Clear(string scene)
    {
        // Everything is disabled before anything is destroyed, and hooks that spawn on their way out leave nothing behind.
        while (RootList.FindAll(root => root.Scene == scene) is { Count: > 0 } roots)
        {
            roots.ForEach(root => root.SetActive(false));
            roots.ForEach(root => root.DestroyNow());
        }

        Log.Guard(Unloaded, scene);
    }

    private sealed class SceneChange(Action work) : IPending
    {
        public bool IsDone { get; private set; }

        public void Apply()
        {
            Log.Guard(work);
            IsDone = true;
        }
    }
}
