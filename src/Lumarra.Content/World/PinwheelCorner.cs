/*
 * Builds the corner and wires its parts through events. Each pinwheel has its own GameEvent
 * channel, raised by a click, and separate listeners on those channels show the hint, start the
 * fountain after a full round and light the lanterns. Pinwheel returns the channel, and Fountain
 * returns the show, the fireworks and the stored placements, which Build joins together. A
 * LevelManager keeps the hint's tasks apart from all this. The fountain's three clips address the
 * bells by path, so names and counts in Each and Fountain must agree.
 */
namespace Lumarra.Content;

/// <summary>
/// A corner of the entrance square: three pinwheels round a little fountain. A click winds a pinwheel up; once all three have
/// spun, the fountain plays, and from its third show on it ends in fireworks. Ten spins light the lanterns on the poles. Guided
/// players are told what to do when they first spin one.
/// </summary>
public static class PinwheelCorner
{
    public const string Hint = "pinwheels.hint";

    /// <summary>Shows after which the fountain ends in fireworks.</summary>
    private const int FireworksFrom = 3;

    /// <summary>
    /// Colors, Tasks and Poles are read with the same index and must stay equally long; a fourth
    /// colour alone would fail when its pole is looked up.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Coral, Palette.Gold, Palette.Teal];

    /// <summary>The tasks of the corner, one for each pinwheel; the guided hint names the first that is left.</summary>
    private static readonly string[] Tasks = ["pinwheels.coral", "pinwheels.gold", "pinwheels.teal"];
    private static readonly Vector3[] Poles = [new(-2.6f, 0, 1.2f), new(0, 0, 2.8f), new(2.6f, 0, 1.2f)];

    /// <summary>
    /// The bells are see-through and two-sided, so the order in which their faces are drawn shows.
    /// Jet therefore sorts their triangles and layers.
    /// </summary>
    private static readonly Material Bell = new()
    {
        Name = "Fountain bell",
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        TwoSided = true,
        Color = Palette.Sky.Lighter(0.5f).WithAlpha(0.45f),
    };

    private static readonly Mesh PoleMesh = Mesh.Build("Pinwheel pole", m => m
        .Rod(Palette.White, default, Vector3.Up * 2.4f, 0.05f).Sphere(Palette.Gold, Vector3.Up * 2.4f, 0.09f, 8));

    /// <summary>
    /// The profile runs from the middle up to 0.8 and down again to the rim at 1.1, like falling
    /// water. Size stretches this one mesh for each bell.
    /// </summary>
    private static readonly Mesh BellMesh = Mesh.Build("Fountain bell", m => m
        .Lathe(Palette.White, default, [new(0.05f, 0), new(0.3f, 0.6f), new(0.7f, 0.8f), new(1f, 0.45f), new(1.1f, 0)], sides: 20));

    /// <summary>
    /// The bells reach full size one after another, at 0.4, 0.7 and 1.0 seconds. The sound is
    /// called on a PlayAnimClipEvent, which Fountain adds beside the player.
    /// </summary>
    private static readonly Clip Rise = Each(new Clip("Fountain rise", 1.2f), (clip, path, i) => clip.Scale(path, (0, Vector3.Zero), (0.4f + i * 0.3f, Size(i))))
        .Call<PlayAnimClipEvent>(0.05f, sounds => sounds.PlayAudio(Sounds.Pour));

    /// <summary>
    /// The swell of 12 percent starts and ends at the size Rise leaves, so neither the change of
    /// clip nor the loop makes a jump.
    /// </summary>
    private static readonly Clip Play = Each(new Clip("Fountain play", 1.5f, Wrap.Loop), (clip, path, i) => clip.Scale(path, (0, Size(i)), (0.75f, Size(i) * 1.12f), (1.5f, Size(i))));

    // The jets swirl as they fall, and are put straight again for the next show.
    private static readonly Clip Fall = Each(new Clip("Fountain fall", 1), (clip, path, i) => clip
            .Scale(path, (0, Size(i)), (1, Vector3.Zero)).Turn(path, (0, Vector3.Zero), (1, new Vector3(0, 180 - i * 40, 0))))
        .Call<PlayAnimClipEvent>(0.1f, sounds => sounds.PlayAudio(Sounds.Drain));

    public static Spot Place => FairPlan.EntranceSquare.At(17, -4, 90);

    public static void Build(FairContext fair)
    {
        var corner = fair.Add("Pinwheel corner", Place);
        // The hint hangs below this entity, so activating it shows nothing while the mode keeps
        // the parent disabled.
        var guided = corner.Child("Guided").Add(new EnableOnMode { mode = Profile.Mode.Nobe }).Entity;
        var hint = guided.Child("Hint", Vector3.Up * 4.4f).Hidden();
        hint.Add(new DisableAfter { Period = 8 });
        hint.Add(new FollowTargetYaw { autoTarget = AutoTargetType.MainCamera });
        var lines = hint.WorldCanvas(860, 120, 5.2f).Panel().AsColumn(2).Pad(new Insets(20, 12));
        lines.Label(Hint, TextStyle.Heading with { Size = 30 }).Centered();
        // A task's name is also the key of its text, so Spun can put the name straight into this
        // label.
        var next = lines.Label(Tasks[0], TextStyle.Body with { Size = 26 }).Centered().Tint(Theme.Gold);

        // Beside the world, which the opening hides for a while: that would end the tracker's start before it has its tasks.
        var tasks = new Entity("Pinwheel tasks").Add(new LevelManager
        {
            levelConfig = new LevelConfig
            {
                Name = "Pinwheel tasks",
                levels = [new LevelInfo { name = "Pinwheel corner", tasks = [.. Tasks.Select(task => new LevelInfo.Task { name = task })] }],
            },
        });

        List<Entity> lanterns = [];
        // The array is filled at once, so the lanterns list is complete when the lines below use
        // it. Spun runs only on a click, after Build has set up what it touches.
        GameEvent[] spun = [.. Colors.Select((color, i) => Pinwheel(corner, i, color, lanterns, () => Spun(i)))];
        var fountain = Fountain(corner);

        // One handler for each pinwheel's channel, for each of the listeners below.
        List<GameEventListener.GameEventHandler> Hear() => [.. spun.Select(channel => new GameEventListener.GameEventHandler { gameEvent = channel })];

        // The first spin of any pinwheel shows the hint, and onlyOnce keeps later spins from
        // bringing it back.
        corner.Add(new AnyGameEventListener { handlers = Hear(), addOnAwake = true, onlyOnce = true }).OnAny.Add(() => hint.Active = true);

        // The pause lets the last pinwheel spin for 0.6 seconds before the fountain starts.
        var delay = corner.Add(new DelayEvent { delay = 0.6f });
        delay.action.Add(fountain.Show.Play);
        var all = corner.Add(new AllGameEventListener { handlers = Hear(), addOnAwake = true });
        all.OnAll.Add(delay.RaiseEvent);

        var shows = new GameVar { Name = "Fountain shows" };
        var finale = corner.Add(new GameVarChecker { gameVar = shows, checkType = GameVarChecker.CheckType.GEqual, arg = FireworksFrom });
        finale.OnSuccess.Add(fountain.Fireworks.Play);
        // The steps depend on their order. The round is cleared so that the pinwheels can start
        // another show, and the player is stopped before the bells are put back, or it could
        // overwrite their placement. The count rises before the check, so shows one and two fail
        // it and the third already ends in fireworks.
        fountain.Show._OnAnimationFinished.Add(() =>
        {
            all.OnReset();
            fountain.Show.animation.Stop();
            fountain.Placements.ResetObjects();
            shows.IntVal++;
            finale.Check();
        });

        // Spins of all three pinwheels count together, so ten on a single one will do. Nothing
        // here puts the lanterns out again.
        var spins = corner.Add(new GameEventCounter { handlers = Hear(), addOnAwake = true, count = 10, onlyOnce = true });
        spins.OnCount.Add(() => lanterns.ForEach(lantern => lantern.Active = true));

        // Each spin ticks its pinwheel off; the hint then names the next one, and goes once none is left.
        void Spun(int index)
        {
            // Before the tracker has a level under way, a spin ticks off no task. It still counts
            // for the fountain and the lanterns, which listen to the channels.
            if (tasks.LevelIndex < 0)
            {
                return;
            }

            tasks.CompleteTask(Tasks[index]);
            // The first open task is named and not the one after the last spin: gold first leaves
            // coral on the label, coral next brings up teal, and teal then leaves null, which
            // hides the hint.
            if (tasks.GetCurrentTask() is { } left)
            {
                next.Text = left.name;
            }
            else
            {
                hint.Active = false;
            }
        }
    }

    /// <summary>
    /// Builds one pinwheel and returns the channel its clicks raise. It also adds its hidden
    /// lantern to the caller's list, in index order.
    /// </summary>
    private static GameEvent Pinwheel(Entity corner, int index, Color color, List<Entity> lanterns, Action spun)
    {
        var pole = corner.Child($"Pinwheel {index + 1}", Poles[index]);
        // The three poles are turned to 210, 180 and 150 degrees, so the outer two stand at an
        // angle to the middle one.
        pole.Transform.LocalEuler = new Vector3(0, 180 + (index - 1) * -30, 0);
        pole.Model("Pole", PoleMesh);
        lanterns.Add(pole.Model("Lantern", Mesh.Build($"Pinwheel lantern {index}", m => m.Sphere(color.Glowing(), default, 0.16f, 10)), Vector3.Up * 2.75f).Hidden());

        var wheel = pole.Child("Wheel", new Vector3(0, 2.1f, -0.1f));
        wheel.Model("Blades", Mesh.Build($"Pinwheel blades {index}", m => Blades(m, color)));
        // The sphere roughly matches the blades' reach of 0.62, and the layer below marks the
        // wheel as touchable.
        wheel.Add(new SphereCollider { Radius = 0.6f });
        wheel.Layer = PlayerRig.Touchable;
        wheel.Add(new SoundSource { Clip = Sounds.Slide });
        var sparkle = wheel.Child("Sparkle");
        sparkle.Add(new ParticleEmitter { Rate = 8, Material = Material.Spark, Shape = EmitterShape.Sphere, Radius = 0.5f, Speed = (0.1f, 0.4f), Lifetime = 0.8f, Size = 0.12f, StartColor = color });
        wheel.Add(new RotateOnTouch
        {
            originalSpeed = 1.2f,
            touchSpeed = 14,
            originalScale = new Vector3(0.4f),
            touchScale = new Vector3(1.6f),
            cooldownTime = 1.4f,
            particleTransform = sparkle.Transform,
        });

        var channel = new GameEvent { Name = $"Pinwheel {index + 1} spun" };
        var click = wheel.Add(new ClickEvent { distance = 40 });
        // The channel is raised before the task is ticked off, so the first click shows the hint
        // and then updates its text.
        click.onClicked.Add(channel.RaiseEvent);
        click.onClicked.Add(spun);
        return channel;
    }

    private static void Blades(MeshBuilder m, Color color)
    {
        for (int blade = 0; blade < 4; blade++)
        {
            // Each blade is the first one turned by another quarter, so the tip (0.62, 0.08)
            // becomes (-0.08, 0.62) on the second.
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, blade * MathF.PI / 2);
            Vector2 Turned(float x, float y) => Vector3.Transform(new Vector3(x, y, 0), turn).XY;
            // Each blade lies 0.005 beyond the one before, so no two share a plane where they meet
            // at the hub.
            m.Panel(blade % 2 == 0 ? color : Palette.White, new Vector3(0, 0, blade * 0.005f), [Turned(0, 0), Turned(0.62f, 0.08f), Turned(0.12f, 0.6f)]);
        }

        m.Sphere(Palette.Gold, default, 0.07f, 8);
    }

    private static (AnimationEntryLoopExit Show, ParticleEmitter Fireworks, TransformStoreAtAwake Placements) Fountain(Entity corner)
    {
        var fountain = corner.Child("Fountain");
        fountain.Model("Basin", Mesh.Build("Corner basin", m => m
            .Cylinder(Palette.Cream, default, 1.6f, 0.5f, 20).Disc(Palette.Water.Glossy(), new(0, 0.52f, 0), 1.45f, 20)
            .Cylinder(Palette.Cream, default, 0.25f, 1.3f, 10)));
        // The solid has the basin's radius and stands slightly higher than its wall of 0.5, so the
        // water cannot be walked into.
        fountain.SolidColumn(default, 1.6f, 0.55f);
        fountain.Model("Ring", Mesh.Build("Corner basin ring", m => m.Torus(Palette.Gold, default, 1.75f, 0.05f, 24, 4)), Vector3.Up * 0.6f)
            .Add<SimpleRotation>();
        fountain.Model("Star", Mesh.Build("Corner basin star", m => m.Panel(Palette.Gold.Glowing(0.5f), default, Outlines.Star(0.22f, 0.1f, 5))), Vector3.Up * 1.55f)
            .Add(new Rotator { speed = 60, direction = Vector3.UnitY });

        var nozzle = fountain.Child("Nozzle", Vector3.Up * 1.2f);
        var jets = fountain.Child("Bells", Vector3.Up * 1.3f);
        Transform[] bells = [.. Enumerable.Range(0, 3).Select(i => Jet(jets, i))];

        fountain.Add<SoundSource>();
        fountain.Add<PlayAnimClipEvent>();
        var player = fountain.Add(new ClipPlayer(Rise, Play, Fall));
        // A show lasts about 8.2 seconds: 1.2 to rise, four loops of 1.5 and 1 to fall. It does
        // not play on enabling and waits for Build's delay.
        var show = fountain.Add(new AnimationEntryLoopExit
        {
            animation = player,
            PlayOnEnable = false,
            animationState = new() { EntryClip = Rise, LoopClip = Play, ExitClip = Fall, LoopCount = 4 },
        });
        fountain.Add(new ZeroScalePivotSetter { pivot = nozzle.Transform, transforms = bells });
        // Jet has already shrunk the bells to nothing, so the placement kept for them is unturned
        // and invisible, ready for the next rise.
        var placements = fountain.Add(new TransformStoreAtAwake { list = [.. bells] });

        // With no rate and no looping, each call of Play gives a single burst of 90 sparks.
        var fireworks = fountain.Child("Fireworks", Vector3.Up * 6).Sounding(Sounds.Firework).Add(new ParticleEmitter
        {
            PlaysOnEnable = false,
            Loops = false,
            Rate = 0,
            Burst = 90,
            Material = Material.Spark,
            Shape = EmitterShape.Sphere,
            Speed = (3, 7),
            Lifetime = 1.6f,
            Size = 0.35f,
            Acceleration = Vector3.Down * 2,
            StartColors = new Gradient((0, Palette.Coral), (0.5f, Palette.Gold), (1, Palette.Teal)),
        });
        return (show, fireworks, placements);
    }

    private static Transform Jet(Entity jets, int index)
    {
        var jet = jets.Model($"Bell {index + 1}", BellMesh, Vector3.Up * index * 0.12f, Bell);
        // A scale of zero keeps the bell out of sight until Rise enlarges it.
        jet.Transform.LocalScale = Vector3.Zero;
        jet.Add<SortTriangles>();
        // The wider bells hold the narrower ones, so from outside the fountain the narrower ones are drawn first.
        jet.Add(new RendererSortingLayer { sortingLayerID = 3 - index });
        return jet.Transform;
    }

    /// <summary>
    /// Higher indices are narrower and taller: widths of 1, 0.72 and 0.44 go with heights of 1,
    /// 1.45 and 1.9.
    /// </summary>
    private static Vector3 Size(int index) => new(1 - index * 0.28f, 1 + index * 0.45f, 1 - index * 0.28f);

    /// <summary>
    /// Passes the clip through the track function once for each bell. The paths start at the
    /// fountain, so they need the child Bells and the names Jet gives.
    /// </summary>
    private static Clip Each(Clip clip, Func<Clip, string, int, Clip> track)
    {
        for (int i = 0; i < 3; i++)
        {
            clip = track(clip, $"Bells/Bell {i + 1}", i);
        }

        return clip;
    }
}
