using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumarra.Engine;

/// <summary>Finds the shapes that a query has to test. An answer holds until the next search.</summary>
internal static class ShapeSearch
{
    private static readonly List<RigidBodyShape> found = [];
    private static readonly Stack<int> open = [];

    /// <summary>Lets go of the last answer, whose shapes hold their colliders and so a left scene's objects.</summary>
    public static void Forget() => found.Clear();

    public static ReadOnlySpan<RigidBodyShape> Around(JBoundingBox box, float margin) =>
        Along(box.Center, Vector3.Zero, (Vector3)(box.Max - box.Min) / 2 + new Vector3(margin));

    /// <summary>The shapes whose bounds an upright box would touch as it travels from <paramref name="start"/>.</summary>
    public static ReadOnlySpan<RigidBodyShape> Along(Vector3 start, Vector3 travel, Vector3 halfSize)
    {
        Simulation.Flush();
        found.Clear();
        var tree = Simulation.World.DynamicTree;
        var nodes = tree.Nodes;
        var inverse = new Vector3(Invert(travel.X), Invert(travel.Y), Invert(travel.Z));
        if (tree.Root != DynamicTree.NullNode)
        {
            open.Push(tree.Root);
        }

        while (open.TryPop(out int index))
        {
            ref readonly var node = ref nodes[index];
            var low = ((Vector3)node.ExpandedBox.Min - halfSize - start) * inverse;
            var high = ((Vector3)node.ExpandedBox.Max + halfSize - start) * inverse;
            var (enter, leave) = (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
            float first = MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0));
            float last = MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, 1));
            if (!(first <= last))
            {
                continue;
            }

            if (node.IsLeaf)
            {
                found.Add((RigidBodyShape)node.Proxy!);
                continue;
            }

            open.Push(node.Left);
            open.Push(node.Right);
        }

        return CollectionsMarshal.AsSpan(found);
    }

    // A huge number in place of infinity, which times zero would not be a number.
    private static float Invert(float value) => MathF.Abs(value) < 1e-20f ? 1e20f : 1 / value;
}
