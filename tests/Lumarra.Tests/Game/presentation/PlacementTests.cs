/*
 * Checks that ZeroScalePivotSetter keeps a transform of zero scale at the pivot's world position,
 * even while the pivot moves, and gives it back its own local position afterwards.
 */
namespace Lumarra.Tests;

public class PlacementTests
{
    [Fact]
    public void AShrunkObjectWaitsAtThePivotAndGoesHomeOnceItHasAnySize() => Sandbox.Engine(game =>
    {
        var pivot = new Entity("Pivot").Transform;
        pivot.Position = new Vector3(5, 0, 0);
        var parent = new Entity("Parent");
        parent.Transform.Position = new Vector3(0, 2, 0);
        var leaf = parent.Child("Leaf", new Vector3(1, 0, 0)).Transform;
        parent.Add(new ZeroScalePivotSetter { pivot = pivot, transforms = [leaf] });

        leaf.LocalScale = Vector3.Zero;
        game.Frames(1);
        Assert.Equal(pivot.Position, leaf.Position);

        pivot.Position = new Vector3(-5, 0, 0);
        game.Frames(1);
        Assert.Equal(pivot.Position, leaf.Position);

        // A hundredth of full size is enough: the leaf returns to the local (1, 0, 0) it was
        // created with.
        leaf.LocalScale = new Vector3(0.01f);
        game.Frames(1);
        Assert.Equal(new Vector3(1, 0, 0), leaf.LocalPosition);
    });
}
