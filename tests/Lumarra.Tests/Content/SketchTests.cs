using Lumarra.Content;

namespace Lumarra.Tests;

public sealed class SketchTests
{
    [Fact]
    public void ASketchDrawnWhenShownWaitsAndThenMatchesOneDrawnAtOnce()
    {
        static void Draw(Sketch art) => art.Box(4, 2, 30, 12, Palette.Coral, 3).Circle(30, 16, 5, Palette.Teal);
        var later = Sketch.SpriteWhenShown(40, 20, Draw, density: 1.5f);
        var now = Sketch.Sprite(40, 20, Draw, density: 1.5f);
        Assert.True(later.Texture.WaitsToBePainted);
        Assert.Equal((now.Texture.Width, now.Texture.Height, now.Density), (later.Texture.Width, later.Texture.Height, later.Density));

        Assert.Equal(now.Texture.Bytes.ToArray(), later.Texture.Bytes.ToArray());
        Assert.False(later.Texture.WaitsToBePainted);
    }
}
