/*
 * Covers three separate things: when a particle emitter counts as finished, how bone weights move
 * the vertices of a skinned mesh, and whether a texture keeps its content and its upright
 * direction through encoding.
 */
namespace Lumarra.Tests;

public class RendererTests
{
    [Fact]
    public void AnEmitterThatDoesNotLoopEndsWithItsLastParticle() => Sandbox.Engine(game =>
    {
        var emitter = new Entity("Puff").Add(new ParticleEmitter { Burst = 5, Rate = 20, Duration = 0.5f, Loops = false, Lifetime = 1 });
        game.Seconds(0.75f);
        Assert.False(emitter.IsPlaying);
        // The burst of 5 and 20 a second for half a second make 15, give or take one; none has
        // reached its lifetime of 1 yet.
        Assert.InRange(emitter.Count, 14, 16);
        // At 1.55 seconds even a particle born at 0.5 has ended.
        game.Seconds(0.8f);
        Assert.False(emitter.IsAlive);
    });

    [Fact]
    public void BonesBendASkinnedMesh() => Sandbox.Engine(game =>
    {
        var mesh = Mesh.Quad.Copy();
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        mesh.BoneWeights = [new(0), new(0), new(1), new(0, 1, 0, 0, new Vector4(0.5f, 0.5f, 0, 0))];
        var root = new Entity("Root");
        var tip = root.Child("Tip").Transform;
        var skin = root.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [root.Transform, tip] });
        Assert.Equal(1, skin.Bounds.Size.Y);

        tip.LocalPosition = Vector3.Up * 2;
        // The third vertex follows the tip fully, 0.5 + 2, and the fourth by half, 0.5 + 1.
        Assert.Equal([-0.5f, -0.5f, 2.5f, 1.5f], skin.Posed.Positions.Select(position => position.Y));
    });

    [Fact]
    public void PicturesSurviveEncodingTheRightWayUp()
    {
        var texture = new Texture(3, 2);
        texture[2, 1] = new Pixel(200, 100, 50);

        using var bitmap = texture.ToBitmap();
        // Row 1 is the upper one in the texture, while the bitmap counts from the top.
        Assert.Equal(200, bitmap.GetPixel(2, 0).Red);
        Assert.Equal(texture.Bytes, Texture.Decode(texture.ToPng())!.Bytes);
        Assert.Equal(3, Texture.Decode(texture.ToJpeg())!.Width);
        Assert.Null(Texture.Decode("no picture"u8));
    }
}
