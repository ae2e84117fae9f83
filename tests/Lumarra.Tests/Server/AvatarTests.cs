/*
 * Tests Avatars.IsAcceptable on both sides of its limits, with real JPEGs that pass and others
 * that are too large, cut short or of another format.
 */
using Lumarra.Content;
using Lumarra.Server;

namespace Lumarra.Tests;

public sealed class AvatarTests
{
    [Fact]
    public void OnlyAJpegOfAFewHundredPixelsIsKeptForOthersToSee()
    {
        byte[] portrait = Portraits.Presets[0].ToJpeg();
        Assert.True(Avatars.IsAcceptable(portrait));
        Assert.True(Avatars.IsAcceptable(Texture.Plain(512, 300, Color.White).ToJpeg()));

        // A width of 513 is one pixel past the 512 accepted above, which pins the limit exactly.
        byte[][] refused =
        [
            Bombs.Jpeg(portrait, 16000, 16000), Bombs.Jpeg(portrait, 100, 30000), Bombs.Jpeg(portrait, 0, 100),
            Texture.Plain(513, 20, Color.White).ToJpeg(), portrait[..20], [0xFF, 0xD8, 0xFF, 0xD9], Portraits.Presets[0].ToPng(),
        ];
        Assert.All(refused, jpeg => Assert.False(Avatars.IsAcceptable(jpeg)));
    }
}
