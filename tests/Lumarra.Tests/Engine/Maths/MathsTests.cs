/*
 * Checks the handedness, angle order and edge cases of the vector and quaternion maths, then how a
 * transform converts between local and world pose. The first tests are pure arithmetic; the
 * transform test builds entities and so runs inside Sandbox.Engine. Vectors are compared through
 * AssertNear, which allows an error below 0.001.
 */
using CsCheck;

namespace Lumarra.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// X comes in steps of 15 degrees so that samples often land exactly on a pitch of 90 or -90,
    /// where yaw and roll turn about the same axis.
    /// </summary>
    private static readonly Gen<Vector3> Angles = Gen.Select(Gen.Int[-24, 24], Gen.Int[-360, 360], Gen.Int[-360, 360], (x, y, z) => new Vector3(x * 15, y, z));

    [Fact]
    public void TheWorldIsLeftHandedAndAnglesApplyZThenXThenY()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Z turns right to up, X turns up to forward and Y turns forward to right; another order
        // ends elsewhere.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        AssertNear(new Vector3(350, 270, 0), Quaternion.Euler(-10, -90, 0).EulerAngles);
    }

    [Fact]
    public void AnglesAndLooksReadBackAsTheSameRotation() => Angles.Sample(angles =>
    {
        var turn = Quaternion.Euler(angles);
        return Quaternion.Angle(turn, Quaternion.Euler(turn.EulerAngles)) < 0.1f
            && Quaternion.Angle(turn, Quaternion.Look(turn * Vector3.Forward, turn * Vector3.Up)) < 0.1f;
    });

    [Fact]
    public void DegenerateInputGivesNoNaN()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        AssertNear(Vector3.Up, Quaternion.Look(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Left, Quaternion.FromTo(Vector3.Right, Vector3.Left) * Vector3.Right);
        AssertNear(Vector3.One, Vector3.Blend(Vector3.Zero, Vector3.One, float.PositiveInfinity));
    }

    [Fact]
    public void ATransformKeepsItsWorldPoseUnderANewParent() => Sandbox.Engine(_ =>
    {
        var (parent, child) = (new Entity("parent").Transform, new Entity("child").Transform);
        parent.SetPose(new Vector3(1, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        child.Position = new Vector3(5, 0, 0);
        child.SetParent(parent);
        // The world offset (4, 0, 0) turned back by 90 degrees is (0, 0, 4), and the parent's
        // scale of 2 halves it.
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.One, child.Scale);

        parent.Rotate(Vector3.Up, 90);
        AssertNear(new Vector3(1, 0, -4), child.Position);
    });

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
