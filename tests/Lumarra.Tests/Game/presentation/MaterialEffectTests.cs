/*
 * Checks what changes the look of materials at run time: colour schemes, reflections, outlines,
 * turning wheels and tracks, sheet animation, beams and surface effects. Most tests build a small
 * entity, run frames and read the renderer's overrides or material, while others open the settings
 * page or a whole scene. Shared materials and static lists recur here, so several checks are about
 * what must stay unchanged or be given back afterwards.
 */
using System.Reflection;
using Lumarra.Content;
using Side = Lumarra.TracksTwisterRotation.WheelSide;

namespace Lumarra.Tests;

public class MaterialEffectTests
{
    [Fact]
    public void ASchemePaintsItsOwnRobotButNotOneNestedInIt() => Sandbox.Game(game =>
    {
        var (outer, inner) = (Painted(null, "2 Wheels", 1), new Entity("Rider"));
        inner.Transform.SetParent(outer.Transform);
        // The first has a robot type without a scheme and sits inside the outer robot. It keeps
        // its own red, which shows that the outer scheme stops at a nested robot.
        var (unknown, random) = (Painted(inner, "No such robot", 0), Painted(null, "Spheres", 9));
        game.Frames(1);
        Assert.Equal(Palette.Coral, outer.Overrides.SecondaryColor);
        Assert.Equal(Color.Red, unknown.Overrides.SecondaryColor);
        // Index 9 is no valid colour, so one from 1 to 3 is picked instead.
        Assert.InRange(random.Entity.Require<DiffuseColorBlock>().colorIndex, 1, 3);

        static MeshRenderer Painted(Entity? parent, string type, byte index)
        {
            var robot = new Entity("Robot", parent);
            // The stack finds its material by name, so this must equal the name given to the
            // renderer's material below.
            var stack = new DiffuseColorBlock.MaterialStack { materialName = "Shell", secondaryColor = Color.Red };
            stack.droidPart = DiffuseColorBlock.DroidPart.Body;
            robot.Add(new DiffuseColorBlock { droidType = type, colorIndex = index, materialStacks = [stack] });
            return robot.Add(new MeshRenderer { Material = new Material { Name = "Shell" } });
        }
    });

    [Fact]
    public void EveryRobotMirrorsTheSkyFromItsShellAndBarelyFromItsWheels() => Sandbox.Game(game =>
    {
        var chassis = new Entity("Chassis");
        RobotLooks.Build(chassis, RobotBody.All[0]);
        game.Frames(1);
        // Overrides are read slot by slot, because one renderer can carry several materials with
        // different values.
        var slots = chassis.GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Materials.Select((material, slot) => (material, values: renderer.OverridesAt(slot))))
            .Where(each => each.material.Name is "RobotHead" or "RobotWheels")
            .ToList();
        // Assert.All passes on an empty list, so a wheel slot is demanded first.
        Assert.Contains(slots, each => each.material.Name == "RobotWheels");
        Assert.All(slots, each => Assert.Equal(
            (Shading.Reflective, CubeMap.Sky, each.material.Name == "RobotHead" ? 0.5f : 0.2f),
            (each.material.Shading, each.values.GetTexture("_Cube"), each.values.GetColor("_ReflectColor")!.Value.A)));
    });

    [Fact]
    public void TheSettingsSwitchOutlinesOffEverywhereAndRememberItWhenOpenedAgain() => Sandbox.Game(game =>
    {
        const string Outlines = "Outline puzzle pieces";
        var page = Assets.Spawn(SettingsPage.Template);
        game.Frames(2).Click(Outlines);
        // Switching off lowers the detail limit of the shared outlined shading, which affects
        // every piece drawn with it.
        Assert.Equal(200, Shading.Outlined.MaxDetail);

        page.Destroy();
        Assets.Spawn(SettingsPage.Template);
        game.Frames(2);
        // A newly spawned page has to show the remembered state, not the toggle's default.
        Assert.False(Find.First<ToggleOutlineShader>()!.Entity.Require<Toggle>().IsOn);
        game.Click(Outlines);
        Assert.Equal(Shading.OutlineDetail, Shading.Outlined.MaxDetail);
    });

    [Fact]
    public void WheelsAndTracksFollowTheWayDriven() => Sandbox.Engine(game =>
    {
        var robot = new Entity("Robot");
        robot.Transform.Position = Vector3.Up;
        var (left, right) = (robot.Child("Left").Transform, robot.Child("Right").Transform);
        var belt = robot.Add(new MeshRenderer { Material = new Material { Name = "Belt", Tiling = new(3, 1) } });
        robot.Add(new TracksTwisterRotation
        {
            wheelDatas = [new() { transform = left, side = Side.left }, new() { transform = right, side = Side.right }],
            trackDatas = [new() { materialName = "Belt", side = Side.right }],
        });
        // These frames let the component take in the starting pose, so only the move that follows
        // counts as driving.
        game.Frames(2);
        robot.Transform.Position += Vector3.Forward * 0.11f;
        game.Frames(3);
        // Driving 0.11 forward turns the wheels by 22 degrees, 200 per unit. The right side turns
        // the opposite way, and 360 - 22 reads as 338.
        Assert.Equal(22, left.LocalEuler.Z, 0.1f);
        Assert.Equal(338, right.LocalEuler.Z, 0.1f);
        // The first two numbers are the material's own tiling, which must survive while the offset
        // moves.
        Assert.True(Vector4.Distance(new Vector4(3, 1, 0.8f, 0), belt.Overrides.TilingAndOffset!.Value) < 0.001f);
    });

    [Fact]
    public void ARestlessDroidNowAndThenPicksADriveOfWholeHundreds() => Sandbox.Engine(game =>
    {
        var robot = new Entity("Droid");
        var tracks = robot.Add(new TracksTwisterRotation { wheelDatas = [], trackDatas = [] });
        robot.Add(new DroidInputController { tracksTwisterRotation = tracks });
        HashSet<float> speeds = [];
        int changes = 0;
        // 3000 frames are 50 seconds of play, long enough for several random changes. Comparing
        // before and after each frame counts the changes, while the set collects the distinct
        // speeds.
        for (int frame = 0; frame < 3000; frame++)
        {
            float before = tracks.speed;
            game.Frames(1);
            changes += tracks.speed != before ? 1 : 0;
            speeds.Add(tracks.speed);
        }

        // A speed of 1 is no whole hundred and is left out of the check. Remove does nothing if it
        // never occurred.
        speeds.Remove(1);
        Assert.Subset(new HashSet<float> { -100, 0, 100, 200 }, speeds);
        Assert.True(speeds.Count >= 3, string.Join(", ", speeds));
        Assert.InRange(changes, 5, 40);
    });

    [Fact]
    public void FieldsThatNameAMaterialSayWhoseMaterialsTheyName()
    {
        // The fields are looked up by name as text, so renaming one breaks this test only when it
        // runs.
        var track = typeof(TracksTwisterRotation.TrackData).GetField("materialName")!.GetCustomAttribute<MaterialNameAttribute>()!;
        var localizer = typeof(TextureLocalizer).GetField("material")!.GetCustomAttribute<MaterialNameAttribute>()!;
        Assert.Equal((typeof(Renderer), typeof(MeshRenderer)), (track.componentType, localizer.componentType));
        var full = new MaterialNameAttribute(typeof(Renderer), 1, "belt");
        // Given a component type alone, the attribute leaves its material variable as an empty
        // string, not null.
        Assert.Equal((1, "belt", ""), (full.variableType, full.materialVariable, track.materialVariable));
    }

    [Fact]
    public void ASheetIsPlayedRowByRowOnAMaterialOfItsOwn() => Sandbox.Engine(game =>
    {
        var sheet = new Entity("Sheet").Add(new MeshRenderer { Material = Materials.Unlit });
        var animator = sheet.Entity.Add(new UVAnimator { framesXCount = 2, framesYCount = 2 });
        // On a sheet of 2 by 2, frame 1 is one column on and frame 2 starts the next row. The
        // index keeps counting past the last picture: frame 4 shows the first again.
        foreach (var (frame, offset) in new (int, Vector2)[] { (1, new(0.5f, 0)), (2, new(0, 0.5f)), (4, Vector2.Zero) })
        {
            game.Until(() => animator.frameIndex == frame);
            Assert.Equal(offset, sheet.Material.Offset);
        }

        // The animator works on a copy, so the shared material keeps its tiling.
        Assert.Equal(Vector2.One, Materials.Unlit.Tiling);
    });

    [Fact]
    public void BeamsAtTheVeryEndOfTheirPathEmitAndThenPause() => Sandbox.Engine(game =>
    {
        var holder = new Entity("Beams");
        holder.Child("Point");
        // The emitter's own rate is 0, so any particle seen comes from the beams.
        var sparks = holder.Add(new ParticleEmitter { Rate = 0, Lifetime = 0.5f });
        holder.Add(new LaserBeams { emitPlace = holder.Transform, _pathLocation = 1, _emissionRate = 200, _waitDuration = 3 });
        game.Frames(2);
        Assert.True(sparks.Count > 0);
        // Two seconds fall inside the 3 second pause and well past the particles' half second of
        // life.
        game.Seconds(2);
        Assert.Equal(0, sparks.Count);
        game.Until(() => sparks.Count > 0);
    });

    /// <summary>
    /// The test adds to a static list of effects, so it runs isolated to keep the extra entry away
    /// from other tests.
    /// </summary>
    [Fact]
    public void SurfaceEffectsNeedSpeedAndAreGivenBackWithTheScene() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var (sand, petals) = (PlayFloors.HitEffects.items[0], PlayFloors.HitEffects.items[1]);
        // Sand's material now has two entries, so driving on it must set off both effects.
        PlayFloors.HitEffects.items.Add(new() { material = sand.material, effect = petals.effect });
        var start = PlayFloors.Sandpit.At(0, 4, 180);
        PlayerController.Instance!.Teleport(start.Point(0, 0.1f, 0), start.Rotation);
        game.Seconds(2);
        // The robot already touches the sand here, but standing still starts nothing.
        Assert.Equal(0, sand.currentActive);

        game.Hold(0.9f, Key.W);
        Assert.True(sand.currentActive > 0 && petals.currentActive > 0);
        // Leaving the scene while effects are active must bring both counts back to zero.
        Scenes.Load("EmptyScene");
        game.Frames(3);
        Assert.Equal((0, 0), (sand.currentActive, petals.currentActive));
    });
}
