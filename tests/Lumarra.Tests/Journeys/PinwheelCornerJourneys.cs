/*
 * Plays the pinwheel corner in both modes: the three wheels are clicked in order, the third starts
 * the fountain, and the third show ends in fireworks with a lantern lit. In Nobe mode a hint names
 * the next wheel, while in Pro it is expected to stay hidden. Spin clicks a wheel where the camera
 * sees it, so each step that turns the camera away has to turn it back before the next click. Next
 * reads the awaited task, and TurnPerFrame measures how fast a wheel turns.
 */
using Lumarra.Content;
using static Lumarra.VexaScenario;

namespace Lumarra.Tests;

public sealed class PinwheelCornerJourneys
{
    [Theory]
    [InlineData(Profile.Mode.Nobe)]
    [InlineData(Profile.Mode.Pro)]
    public void ThreeSpunPinwheelsWakeTheFountainAndItsThirdShowEndsInFireworks(Profile.Mode mode) => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.CollectCrystals, mode);
        var corner = Find.Named("Pinwheel corner")!;
        var wheels = Enumerable.Range(1, 3).Select(i => corner.Transform.FindChild($"Pinwheel {i}/Wheel")!.Entity).ToList();
        var jets = Enumerable.Range(1, 3).Select(i => corner.Transform.FindChild($"Fountain/Bells/Bell {i}")!).ToList();
        var (nozzle, hint) = (corner.Transform.FindChild("Fountain/Nozzle")!, corner.Transform.FindChild("Guided/Hint")!.Entity);
        List<Vector3> homes = [Vector3.Zero, Vector3.Up * 0.12f, Vector3.Up * 0.24f];
        PlayerController.Instance!.Teleport(Place.Point(0, 0, -7), Place.At(0, -7).Rotation);
        game.Seconds(1).TurnCameraTo(corner.Transform.Position + Vector3.Up * 2).Seconds(1);

        // The idle speed is measured before the first click, because the wound speed only has
        // meaning as a multiple of it.
        float idle = TurnPerFrame(wheels[0]);
        Spin(0).Seconds(0.5f);
        float wound = TurnPerFrame(wheels[0]);
        Assert.True(wound > 3 * idle, $"a clicked pinwheel winds up: {idle} then {wound}");
        Assert.Equal(mode == Profile.Mode.Nobe, hint.ActiveInTree);
        if (mode == Profile.Mode.Nobe)
        {
            // The hint turns with the camera's heading, wherever that looks.
            game.TurnCameraTo(Place.Point(-6, 1.5f, -7)).Frames(2);
            Assert.Equal(0, Maths.AngleBetween(Camera.Main!.Transform.Euler.Y, hint.Transform.Euler.Y), 1);
            game.TurnCameraTo(corner.Transform.Position + Vector3.Up * 2).Frames(2);
        }

        Assert.Equal("pinwheels.gold", Next());
        // In Pro the label still holds the bare key. Inactive labels are searched too, since the
        // hint is hidden there.
        Assert.Equal(mode == Profile.Mode.Nobe ? "Next: the gold pinwheel" : "pinwheels.gold", hint.GetAllInChildren<Label>(includeInactive: true)[^1].Text);
        Assert.All(jets, jet => Assert.Equal(nozzle.Position, jet.Position, Near));
        // The first wheel is out of turn while gold is awaited. Clicking it must neither advance
        // the order nor reset it, so the second wheel still leads on to teal.
        Spin(0);
        Spin(1).Seconds(1);
        Assert.All(jets, jet => Assert.Equal(Vector3.Zero, jet.LocalScale));
        Assert.Equal(("pinwheels.teal", mode == Profile.Mode.Nobe), (Next(), hint.ActiveInTree));

        // Unheeded, the hint goes by itself some eight seconds after it came.
        game.Seconds(4.5f);
        Assert.Equal(mode == Profile.Mode.Nobe, hint.ActiveInTree);
        game.Seconds(2);
        Assert.False(hint.ActiveInTree, "the hint outstays its eight seconds");

        for (int show = 1; show <= 3; show++)
        {
            Spin(2).Until(() => jets[0].LocalScale.Y > 0.5f, seconds: 3);
            Assert.False(hint.ActiveInTree);
            if (show == 1)
            {
                Assert.Equal([3, 2, 1], jets.Select(jet => jet.Entity.Require<MeshRenderer>().SortingLayer));
                SeenFromBothSides(jets[0].Entity.Require<MeshRenderer>());
            }

            Assert.Equal(homes[0], jets[0].LocalPosition, Near);
            // The third bell shrunk to nothing marks the end of a show. By then the bells must be
            // back at the nozzle with no turn left, ready for the next one.
            game.Until(() => jets[2].LocalScale == Vector3.Zero, seconds: 12).Frames(2);
            Assert.All(jets, jet => Assert.Equal((nozzle.Position, 0f), (jet.Position, jet.LocalEuler.Y), Near2));
            Assert.Equal(show == 3, corner.Transform.FindChild("Fountain/Fireworks")!.Entity.Require<ParticleEmitter>().IsAlive);
            if (show < 3)
            {
                // After a show the order begins anew, so the first two wheels are spun again
                // before the third. Nothing is spun after the last show, whose end state is
                // checked below.
                Spin(0);
                Spin(1);
            }
        }

        Assert.False(hint.ActiveInTree);
        Assert.True(corner.Transform.FindChild("Pinwheel 1/Lantern")!.Entity.Active);

        // The bell's triangles are drawn from the farthest to the nearest, so a view from the far side reverses their order.
        void SeenFromBothSides(MeshRenderer bell)
        {
            // Copies the indices, because the mesh may sort its own array in place when the camera
            // moves, and both names would then show the same order.
            int[] near = [.. bell.Mesh!.Triangles];
            game.TurnCameraTo(Place.Point(0, 1.5f, 14)).Frames(3);
            int[] far = [.. bell.Mesh.Triangles];
            Assert.NotEqual(near, far);
            Assert.Equal(Faces(near), Faces(far));
            game.TurnCameraTo(corner.Transform.Position + Vector3.Up * 2).Frames(3);
        }

        // Writes each face as text such as "0,1,2" and sorts the texts, so two lists are equal
        // when they hold the same faces in whatever order. The order of the corners within a face
        // still counts.
        static IEnumerable<string> Faces(int[] triangles) => triangles.Chunk(3).Select(face => string.Join(",", face)).Order();

        // Lets one frame of the game pass and gives the angle turned in it, so measuring also
        // moves the game on.
        float TurnPerFrame(Entity wheel)
        {
            var before = wheel.Transform.Rotation;
            game.Frames(1);
            return Quaternion.Angle(before, wheel.Transform.Rotation);
        }

        string? Next() => Find.Named("Pinwheel tasks")!.Require<LevelManager>().GetCurrentTask()?.name;

        // The wheel's place is projected to the screen for the click, so it must be in view. Two
        // frames follow for the click to take effect.
        Journey Spin(int wheel) => game.ClickAt(Camera.Main!.WorldToScreen(wheels[wheel].Transform.Position).XY).Frames(2);
    });

    private static Spot Place => PinwheelCorner.Place;

    /// <summary>
    /// Near in place within 0.01 and in angle within 0.1. The angles are compared as plain numbers,
    /// so 359.95 does not count as near 0.
    /// </summary>
    private static readonly IEqualityComparer<(Vector3, float)> Near2 =
        EqualityComparer<(Vector3, float)>.Create((a, b) => Vector3.Distance(a.Item1, b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.1f, _ => 0);

    /// <summary>
    /// The hash is the same for all values, since two near but different vectors count as equal and
    /// equal values must share a hash.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 0.01f, _ => 0);
}
