/*
 * Checks the sound components by letting game time pass and then reading the state of their
 * SoundSource: which clip it holds, whether it plays, its volume and its pitch. The radio tests
 * also follow the selected track in the profile, because the choice is stored there. Steps within
 * a test build on each other, so their order and the number of frames between them matter.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

public sealed class SoundHelperTests
{
    [Fact]
    public void TheRadioButtonStepsThroughTheTracksAndSilence() => Sandbox.Game(game =>
    {
        // 7 lies past the last track. The first click below therefore has to land on -1, which is
        // silence, and the cycle goes on from there through 0, 1 and 2.
        Profile.SetInt("SelectedRadio", 7);
        Profile.SFXMusic = false;
        var radio = Radio.ForFair();
        var button = new Entity("Hud").ScreenCanvas(0).RadioButton(radio);
        game.Frames(3);
        // SFXMusic set to false takes SFX_VOL down to -80, while MUSIC_VOL stays at -14.
        Assert.Equal((-14, -80), (Mixer.Main.Get("MUSIC_VOL"), Mixer.Main.Get("SFX_VOL")));
        Assert.False(radio.audio.IsPlaying);

        foreach (int track in new[] { -1, 0, 1, 2, -1, 0 })
        {
            button.Clicked.Raise();
            game.Frames(3);
            Assert.Equal(track, Profile.GetInt("SelectedRadio"));
            // ElementAtOrDefault gives null for -1, which matches the null taken when nothing
            // plays, so this one line covers silence and tracks alike.
            Assert.Equal(Music.Radio.ElementAtOrDefault(track), radio.audio.IsPlaying ? radio.audio.Clip : null);
            Assert.Equal(track < 0 ? Icons.Mute : Icons.Music, radio.MusicBtnImage!.Sprite);
        }
    });

    [Fact]
    public void ThePlaylistWrapsSkipsMissingTracksAndWaitsWhileTheGameIsPaused() => Sandbox.Game(game =>
    {
        string[] tracks = ["gone", Sounds.Success.Name, Sounds.Chime.Name];
        var radio = new Entity("Radio").Add(new RadioChanger { audios = tracks, defaultTrack = 2 });
        // Five seconds at time scale 0 must not move the playlist on, and the source still has to
        // count as playing, or the radio would take the pause for the end of the track.
        Time.Scale = 0;
        game.Seconds(5);
        Assert.Equal((2, true), (radio.selected, radio.audio.IsPlaying));

        Time.Scale = 1;
        // From track 2 the playlist wraps to 0, finds no clip called "gone", logs that and goes on
        // to 1.
        game.Until(() => radio.audio.Clip == Sounds.Success, 3);
        Assert.Equal(1, Profile.GetInt("SelectedRadio"));
        Assert.Contains("=========== Can not find audio file gone", game.Logged(LogLevel.Error));
    });

    [Fact]
    public void SoundsFadeInAndOutAndMayOutliveTheirOwner() => Sandbox.Engine(game =>
    {
        var (fade, source) = Construction.Build(() =>
        {
            var music = new Entity("Music").Add(new FadeSound { PlayOnAwake = true, Volume = 0.5f });
            return (music, music.Entity.Add(new SoundSource { Clip = new SoundClip("long", 9, _ => { }) }));
        });
        game.Seconds(3);
        Assert.Equal((0.5f, true), (source.Volume, source.IsPlaying));

        // The copy is asked for while the source can still be heard, before Stop fades the source
        // itself out.
        FadeSoundAfterDestroy.Play(source.Entity);
        fade.Stop();
        game.Seconds(fade.Period + 0.1f);
        Assert.False(source.IsPlaying);

        // DestroyNow removes the source at once, so the search on the next line can only find the
        // copy.
        source.Entity.DestroyNow();
        var copy = Find.First<SoundSource>()!;
        game.Seconds(2);
        // At 0.3 the copy is still on its way down from 0.5. It then has to remove itself, since
        // its owner is gone.
        Assert.Equal(0.3f, copy.Volume, 0.01f);
        game.Until(() => !copy.Exists, 7);
    });

    [Fact]
    public void AMotorFollowsTheBodysSpeedAndStepsAreSpacedOut() => Sandbox.Engine(game =>
    {
        var robot = new Entity("Robot").AddRobotSounds();
        var source = robot.Require<SoundSource>();
        // Moves the robot by the given length in one second. Linear easing keeps the speed
        // constant, so the argument is the speed that the motor sees at the end.
        SoundClip? ClipAt(float speed)
        {
            robot.Transform.MoveTo(robot.Transform.Position + Vector3.Forward * speed, 1).Eased(Ease.Linear);
            game.Seconds(1);
            return source.Clip;
        }

        Assert.Equal(Sounds.MotorIdleLoop, ClipAt(0.1f));
        Assert.Equal(Sounds.MotorLoop, ClipAt(0.3f));
        Assert.Equal(0.5f, source.Pitch, 0.03f);
        // The tuple is evaluated from left to right, so the pitch is read after the robot has
        // stood still for a second.
        Assert.Equal((Sounds.MotorIdleLoop, 1), (ClipAt(0), source.Pitch));

        robot.PlayFootStep();
        game.Frames(3);
        // Stopping the source by hand makes IsPlaying show whether the next call starts a sound.
        // Three frames after the first step it must not, seven frames after it must.
        source.Stop();
        robot.PlayFootStep();
        Assert.False(source.IsPlaying);
        game.Frames(4);
        robot.PlayFootStep();
        Assert.True(source.IsPlaying);
    });

    [Fact]
    public void TheSpectrumFindsAToneAndImitatesSpeechInSilence() => Sandbox.Engine(game =>
    {
        // This comes to 421.875 Hz. The clip below lasts 64 whole periods, so it loops without a
        // jump that would add other frequencies.
        const float Hertz = 18 * 23.4375f;
        // A sine with a peak of 0.1 times the root of 2 has an effective value of 0.1, which the
        // spectrum is expected to report as 0 dB.
        var tone = new SoundRecipe("tone", 64 / Hertz, isLoop: true).Drone(Hertz).Clip(0.1f * MathF.Sqrt(2));
        tone.Render();
        var source = new Entity("Speaker").Add(new SoundSource { Clip = tone, Loop = true, PlayOnEnable = true });
        var (bars, lamp) = (new Entity("Bars").Transform, new Entity("Lamp").Add<Light>());
        var spectrum = source.Entity.Add(new SoundSpectrum
        {
            nodePrefab = new Entity("Bar") { Active = false }.Transform,
            visualRoot = bars,
            mouthObjects = [new() { light = lamp, valuePower = 5 }],
        });
        game.Seconds(1);
        Assert.Equal(Hertz, spectrum.pitchValue, 0.5f);
        Assert.Equal(0, spectrum.dbValue, 0.1f);
        Assert.Equal(0.5f, lamp.Intensity, 0.01f);
        Assert.Equal(2, bars.Children.ToArray().MaxBy(bar => bar.LocalScale.Y)!.SiblingIndex);
        // The bar at index 16 points along X and keeps a length of about 1, as the tone has
        // nothing in its range.
        Assert.True(bars.Children[16].Up.X > 0.999f && bars.Children[16].LocalScale.Y < 1.01f);

        source.Stop();
        game.Seconds(1);
        // With no sound left, more than 32 bars still have to rise, so the movement cannot come
        // from the source.
        Assert.True(bars.Children.ToArray().Count(bar => bar.LocalScale.Y > 1.1f) > 32);
    });
}
