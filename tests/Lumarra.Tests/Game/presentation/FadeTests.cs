/*
 * Checks the effects that cover the picture: the camera fade, the screen fade, the screenshot
 * fader and the glitch. The tests start an effect, advance frames, and compare its strength, its
 * callback and what it leaves behind. Several effects are reached through static members, so it
 * also matters which instance is current and what happens once it is destroyed.
 */
namespace Lumarra.Tests;

public sealed class FadeTests
{
    /// <summary>
    /// A plain fade takes its share of the duration: 0.5 of 2 seconds is 60 frames. A fixed one
    /// takes all 120, a restarted one begins fully covered, and one that is already clear ends at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, false, false, 60)]
    [InlineData(0.5f, 2, false, true, 120)]
    [InlineData(0.5f, 1, true, false, 60)]
    [InlineData(0.5f, 0, false, false, 0)]
    [InlineData(0, 2, false, true, 0)]
    public void AFadeInTakesItsTime(float alpha, float duration, bool restart, bool isFixed, int frames) => Sandbox.Engine(game =>
    {
        var fade = NewFade();
        game.Frames(1);
        CameraFade.Alpha = alpha;
        // With -1 as the start value, a callback that never comes gives a negative span and fails
        // the range check.
        long start = Time.Frame, end = -1;
        CameraFade.In(() => end = Time.Frame, duration, restart, isFixed);
        game.Seconds(3);
        Assert.InRange(end - start, Math.Max(0, frames - 1), frames);
        Assert.Equal(0, fade.Require<Camera>().Fade.A);
    });

    [Fact]
    public void AFadeCoversItsOwnCameraAndANewOneDropsTheOld() => Sandbox.Engine(game =>
    {
        var (first, second) = (NewFade(), NewFade());
        game.Frames(1);
        first.FadeOut(() => Assert.Fail("dropped"), 1);
        game.Frames(30);
        Assert.Equal(0.5f, first.Require<Camera>().Fade.A, 0.02f);
        Assert.Equal(0, second.Require<Camera>().Fade.A);

        Time.Scale = 0;
        // The new fade drops the old one's callback. With time scale 0 it makes no progress, so
        // alpha stays near 0.5.
        first.FadeIn(1);
        game.Seconds(2);
        Assert.Equal(0.5f, first.alpha, 0.02f);

        (CameraFade.Alpha, CameraFade.Color) = (0.3f, Color.Red);
        // Setting the colour keeps the alpha set before it.
        Assert.Equal(Color.Red.WithAlpha(0.3f), CameraFade.Color);
        first.DestroyComponentNow();
        Assert.Equal(0, first.Require<Camera>().Fade.A);
        // The second fader still exists but does not take over, so this callback is never called,
        // even with no duration.
        CameraFade.Out(() => Assert.Fail("there is no current fader"), 0);
    });

    [Fact]
    public void TheScreenFadeIsMadeOnDemandAndRestsWhenClear() => Sandbox.Engine(game =>
    {
        bool covered = false;
        ScreenFade.Out(() => covered = true, 1);
        game.Until(() => covered, 2);
        Assert.Equal((1, true), (ScreenFade.Instance.Alpha, ScreenFade.Instance.Enabled));
        ScreenFade.In(0);
        Assert.False(ScreenFade.Instance.Enabled);

        ScreenFade.Instance.Entity.DestroyNow();
        Assert.Equal("Screen Fader", ScreenFade.Instance.Live?.Name);
    });

    [Fact]
    public void TheScreenShotFaderStopsTimeOnlyUntilItHasItsPicture() => Sandbox.Game(game =>
    {
        Texture? picture = null;
        Time.Scale = 0.5f;
        var fader = ScreenShotFader.Create(1, keepOnLevelLoad: true);
        fader.OnScreenShotTaken.Add(taken => picture = taken);
        Assert.Equal(0, Time.Scale);
        game.Frames(1);
        Assert.Equal((0.5f, Screen.Width), (Time.Scale, picture?.Width));
        game.Until(() => !fader.Exists, 1.1f);

        // Destroyed before its picture is taken, the fader must still give back the 0.5 it found.
        ScreenShotFader.Create(1, keepOnLevelLoad: false).Entity.DestroyNow();
        Assert.Equal(0.5f, Time.Scale);
    });

    [Fact]
    public void OneGlitchRunsAtATimeAndNeverOutlivesItsPlayer() => Sandbox.Engine(game =>
    {
        Assert.Null(GlitchEffect.PlayGlitchEffect(1));
        var camera = new Entity("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        Assert.NotNull(GlitchEffect.PlayGlitchEffect(1));
        Assert.Null(GlitchEffect.PlayGlitchEffect(1));
        Assert.Equal(["Alerady playing glitch"], game.Logged(LogLevel.Error));

        game.Seconds(1.1f);
        Assert.NotNull(GlitchEffect.PlayGlitchEffect(100));
        // The glitch sits on the camera but is run by this entity, so destroying the entity must
        // also clear the camera.
        Find.Named("glitch player")!.DestroyNow();
        game.Frames(1);
        Assert.Null(camera.Get<Glitch>());
    });

    private static CameraFade NewFade() => new Entity("Camera").Add<Camera>().Entity.Add<CameraFade>();
}
