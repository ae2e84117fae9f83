/*
 * Checks how the window's size is chosen from the screen and a remembered size, and how that size
 * is kept in the data folder.
 */
using Lumarra.Desktop;

namespace Lumarra.Tests;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// The default is 85 percent of the width at 16 to 9: 1024 gives 870 by 489. On 640 by 400 that
    /// would be 544 wide, but 640 by 360 is expected. Remembered sizes of 1280 by 720 on a smaller
    /// screen, and of 200 by 100, give way to the default.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1632, 918)]
    [InlineData(1024, 768, 0, 0, 870, 489)]
    [InlineData(1280, 1024, 0, 0, 1088, 612)]
    [InlineData(800, 600, 0, 0, 680, 382)]
    [InlineData(640, 400, 0, 0, 640, 360)]
    [InlineData(1920, 1080, 1500, 900, 1500, 900)]
    [InlineData(1024, 768, 1280, 720, 870, 489)]
    [InlineData(1920, 1080, 200, 100, 1632, 918)]
    public void TheFirstWindowFitsItsScreenAndARememberedSizeThatFitsIsKept(
        int screenWidth, int screenHeight, int rememberedWidth, int rememberedHeight, int width, int height)
    {
        (int, int)? remembered = rememberedWidth > 0 ? (rememberedWidth, rememberedHeight) : null;
        Assert.Equal((width, height), WindowPlacement.Fit((screenWidth, screenHeight), remembered));
    }

    [Fact]
    public void TheSizeIsRememberedInTheDataFolderAndABrokenFileIsIgnored()
    {
        using var folder = new TempFolder();
        Assert.Null(WindowPlacement.Remembered(folder.Path));
        WindowPlacement.Remember(folder.Path, (1500, 844));
        Assert.Equal((1500, 844), WindowPlacement.Remembered(folder.Path));
        File.WriteAllText(Path.Combine(folder.Path, WindowPlacement.FileName), "wide 12");
        Assert.Null(WindowPlacement.Remembered(folder.Path));
    }
}
