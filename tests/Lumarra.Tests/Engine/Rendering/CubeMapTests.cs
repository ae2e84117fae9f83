/*
 * Checks the direction of each cube face and that the sky's pixels are repainted only after a
 * change of the hour.
 */
namespace Lumarra.Tests;

public class CubeMapTests
{
    [Fact]
    public void EachFaceLooksAlongItsAxis()
    {
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        Assert.Equal(axes, Enumerable.Range(0, 6).Select(face => CubeMap.DirectionOf(face, new Vector2(0.5f))));
        // Near the far edge of the +Y face the direction leans towards +Z.
        Assert.True(CubeMap.DirectionOf(2, new Vector2(0.5f, 0.99f)).Z > 0.6f);
    }

    [Fact]
    public void TheSkyIsPaintedAgainOnlyWhenTheAtmosphereChanges() => Sandbox.Engine(game =>
    {
        var day = new Entity("Sky").Add(new DayCycle { Hour = 12, Runs = false });
        game.Frames(1);
        var sky = CubeMap.Sky;
        // Taking the changed rows also clears them, so this discards the first painting and the
        // next count covers only later frames.
        sky.TakeChangedRows();
        game.Frames(3);
        Assert.Equal(0, sky.TakeChangedRows().Count);
        // Faces are 32 rows high and stacked in order, so row 3 * 32 + 16 is the middle of the -Y
        // face.
        var (zenith, ground) = (Overhead(), sky[16, (3 * 32) + 16]);
        Assert.True(zenith.B > zenith.R && ground.B < zenith.B, $"{zenith} over {ground}");

        day.Hour = 0;
        game.Frames(1);
        Assert.Equal(sky.Height, sky.TakeChangedRows().Count);
        Assert.True(Overhead().B < zenith.B / 2);

        Pixel Overhead() => sky[16, (2 * 32) + 16];
    });
}
