/*
 * Moves a camera around a visitor at the origin and checks, one frame after each move, whether the
 * visitor's model child is still active.
 */
namespace Lumarra.Tests;

public class ShyOfCameraTests
{
    [Fact]
    public void AVisitorIsHiddenOnlyWhileTheCameraIsAlmostInsideIt() => Sandbox.Engine(game =>
    {
        var camera = new Entity("Camera") { Tag = Camera.MainTag };
        camera.Add<Camera>();
        var visitor = new Entity("Visitor");
        var model = visitor.Child("Model");
        model.Add(new MeshRenderer { Mesh = Mesh.Quad });
        visitor.Add(new ShyOfCamera { model = model, height = 1.6f });

        bool ShownWithCameraAt(Vector3 place)
        {
            camera.Transform.Position = place;
            game.Frames(1);
            return model.Active;
        }

        Assert.True(ShownWithCameraAt(new Vector3(0, 1.5f, -4)));
        Assert.False(ShownWithCameraAt(new Vector3(0.5f, 1.2f, -0.6f)));
        // Same spot on the ground as the hidden case above, 0.78 from the visitor's axis, but 3 is
        // over its height of 1.6.
        Assert.True(ShownWithCameraAt(new Vector3(0.5f, 3, -0.6f)));
        Assert.False(ShownWithCameraAt(new Vector3(-0.3f, 0.2f, 0.8f)));
        Assert.True(ShownWithCameraAt(new Vector3(1.5f, 1, 0)));
    });
}
