/*
 * Checks the pixels that sketches produce by comparing whole byte arrays. A sprite painted on
 * demand must equal one painted at once, and a stamp must follow later writes to the sheet it is
 * cut from.
 */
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
        // This has to come before Bytes is read below, because that read paints the waiting
        // texture.
        Assert.True(later.Texture.WaitsToBePainted);
        Assert.Equal((now.Texture.Width, now.Texture.Height, now.Density), (later.Texture.Width, later.Texture.Height, later.Density));

        Assert.Equal(now.Texture.Bytes.ToArray(), later.Texture.Bytes.ToArray());
        Assert.False(later.Texture.WaitsToBePainted);
    }

    [Fact]
    public void AStampShowsItsSheetAsItIsNowAfterTheSheetChanged()
    {
        var sheet = new Texture(16, 16, TextureFormat.Alpha) { KeepsPixels = true };
        var icon = new Sprite(sheet, new Rect(4, 4, 8, 8));
        byte[] Stamped() => Sketch.Texture(10, 10, art => art.Stamp(icon, 5, 5, 8, Palette.Gold), density: 1).Bytes.ToArray();
        // Stamping before the write matters: anything kept from the sheet's old pixels would show
        // up in the second stamp.
        var blank = Stamped();

        var mark = new byte[8 * 4];
        mark.AsSpan().Fill(255);
        // Columns 4 to 11 and rows 6 to 9, inside the icon's rectangle, at one byte a pixel.
        sheet.Write(4, 6, 8, 4, mark);
        var marked = Stamped();
        Assert.NotEqual(blank, marked);

        // The same as a stamp from a sheet that was never stamped from before.
        var fresh = new Texture(16, 16, TextureFormat.Alpha) { KeepsPixels = true };
        fresh.Write(4, 6, 8, 4, mark);
        var freshIcon = new Sprite(fresh, new Rect(4, 4, 8, 8));
        Assert.Equal(Sketch.Texture(10, 10, art => art.Stamp(freshIcon, 5, 5, 8, Palette.Gold), density: 1).Bytes.ToArray(), marked);
    }
}
