/*
 * Checks sound playback with no audio device, from a source's clock to the samples that come out
 * of the mixer. Steady supplies clips of constant level, so the expected output can be worked out
 * by multiplying gains. Listen steps one frame and then mixes one frame's worth of interleaved
 * stereo; a change to a source has to be made before that call to be heard in it.
 */
namespace Lumarra.Tests;

public sealed class AudioTests
{
    [Fact]
    public void SourcesKeepTimeWithoutADeviceOrAnySynthesis() => Sandbox.Engine(game =>
    {
        // The generator fails the test if it is ever run: loading and timing must manage with the
        // clip's stated length.
        var clip = new SoundClip("unheard", 2, _ => Assert.Fail("synthesised"));
        var source = new Entity("Speaker").Add(new SoundSource { Clip = clip, Pitch = 2, PlayOnEnable = true });
        Assert.True(clip.Load().IsDone);
        // The frame in which playback starts adds nothing, so 31 frames count as 30: half a second
        // at pitch 2 is 1 second of the clip.
        game.Frames(31);
        Assert.Equal(1, source.Time, 0.001f);

        source.Pause();
        game.Seconds(5);
        // A paused source still counts as playing, and its time stands still.
        Assert.True(source.IsPlaying);
        source.Play();
        // 28 more frames bring the time to just under 2 seconds, and another four carry it over
        // the end.
        game.Frames(28);
        Assert.True(source.IsPlaying);
        game.Frames(4);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        game.Seconds(10);
        Assert.True(source.IsPlaying);
        source.Entity.Active = false;
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void LevelsFollowVolumePanDistanceAndTheMixer() => Sandbox.Engine(game =>
    {
        new Entity("Ear").Add<SoundListener>();
        var source = new Entity("Speaker").Add(new SoundSource { Clip = Steady(), Loop = true, PlayOnEnable = true, Volume = 0.8f });
        // The first buffer gives level changes time to settle, and only the last left and right
        // samples of the second are compared.
        void Expect(float left, float right)
        {
            Listen(game);
            float[] heard = Listen(game);
            Assert.Equal(left, heard[^2], 0.002f);
            Assert.Equal(right, heard[^1], 0.002f);
        }

        // 0.5 from the clip times a volume of 0.8. Panning half way left then halves the right
        // side only.
        Expect(0.4f, 0.4f);
        source.Pan = -0.5f;
        Expect(0.4f, 0.2f);

        (source.Pan, source.Spatial, source.Rolloff, source.MinDistance, source.MaxDistance) = (0, 1, Rolloff.Linear, 2, 10);
        source.Transform.Position = new Vector3(6, 0, 0);
        // At distance 6, between 2 and 10, linear rolloff leaves half: 0.2 in the ear facing the
        // source and a quarter of that in the other. At 11 nothing is left.
        Expect(0.05f, 0.2f);
        source.Transform.Position = new Vector3(0, 0, 11);
        Expect(0, 0);

        source.Spatial = 0;
        Mixer.Main.Set("MUSIC_VOL", -20);
        // -20 dB is a factor of 0.1, but it applies only once the source is in the Music group.
        // The snapshot's -6 dB comes on top of it, about 0.5 more, which gives 0.02.
        Expect(0.4f, 0.4f);
        source.Group = Mixer.Main.Music;
        Expect(0.04f, 0.04f);
        Mixer.Main.MoveTo(new MixerSnapshot(MusicDecibels: -6), 0);
        Expect(0.02f, 0.02f);
        Audio.Paused = true;
        Expect(0, 0);
    });

    [Fact]
    public void StoppingDoesNotClickAndAPileOfSoundsDoesNotClip() => Sandbox.Engine(game =>
    {
        var source = new Entity("Speaker").Add(new SoundSource { Clip = Steady(), PlayOnEnable = true });
        float last = Listen(game)[^1];
        source.Stop();
        foreach (float sample in Listen(game))
        {
            // Each sample may fall by 0.01 at most and must not rise, so the stop is a short fade
            // that reaches zero within this buffer. Left and right are equal here, which allows
            // walking the interleaved samples as one row.
            Assert.InRange(last - sample, -1e-6f, 0.01f);
            last = sample;
        }

        Assert.Equal(0, last, 1e-6f);
        for (int i = 0; i < 10; i++)
        {
            Audio.Play(source.Clip);
        }
        // Ten sounds of 0.5 add up to 5, yet the peak has to stay loud and not exceed 1.
        Assert.InRange(Listen(game).Max(), 0.9f, 1);
    });

    [Fact]
    public void TheRoomRingsOnAfterASoundAndThenDies() => Sandbox.Engine(game =>
    {
        Mixer.Main.Set("ReverbRoom", 0);
        Audio.Play(Steady(0.05f));
        float[] peaks = [.. Enumerable.Range(0, 240).Select(_ => Listen(game).Max(MathF.Abs))];
        // The sound lasts 0.05 seconds, so a peak a quarter of a second in can only be the room.
        // After four seconds it must have died away.
        Assert.InRange(peaks[15], 0.01f, 0.5f);
        Assert.InRange(peaks[^1], 0, 0.0001f);
    });

    [Fact]
    public void MusicThatCarriesOverGoesOnIntoTheNextSceneOnlyWhereThatSceneCarriesTheSameClip() => Sandbox.Engine(game =>
    {
        // The two levels tell the clips apart in the mix. Two sources sounding at once would show
        // as a sum, such as 0.75.
        var (tune, other) = (Steady(5, 0.5f), Steady(5, 0.25f));
        SoundSource? playing = null;
        // Registers a builder that runs when the scene loads, so "playing" then refers to the new
        // scene's source.
        void Scene(string name, SoundClip clip, bool carries = true) => Scenes.Register(name, () => playing =
            new Entity("Music").Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true, CarriesOver = carries }));
        Scene("Menu", tune);
        Scene("Booth", tune);
        Scene("Hangar", tune);
        Scene("Race", other);
        Scene("Plain", tune, carries: false);

        Scenes.Load("Menu");
        game.Frames(61);
        Scenes.Load("Booth");
        game.Frames(1);
        Assert.True(playing!.IsPlaying);
        Assert.Equal(1, playing.Time, 0.05f);
        Assert.Equal(0.5f, Listen(game)[^1], 0.001f);

        // Another piece begins at its start and the carried one stops; so it does in a scene that takes nothing over.
        Scenes.Load("Race");
        game.Frames(2);
        Assert.Equal(0.25f, Listen(game)[^1], 0.001f);
        Assert.InRange(playing!.Time, 0, 0.1f);
        Scenes.Load("Hangar");
        game.Frames(1);
        Assert.InRange(playing!.Time, 0, 0.1f);
        game.Frames(60);
        Scenes.Load("Plain");
        game.Frames(2);
        Assert.InRange(playing!.Time, 0, 0.1f);
        Assert.Equal(0.5f, Listen(game)[^1], 0.001f);

        // Switched off within a scene, it stops there and then.
        Scenes.Load("Booth");
        game.Frames(30);
        playing!.Entity.Active = false;
        Assert.Equal(0, Listen(game)[^1], 0.001f);
    });

    private static SoundClip Steady(float seconds = 1, float level = 0.5f)
    {
        var clip = new SoundClip("steady", seconds, samples => Array.Fill(samples, level));
        // Renders right away, so the samples exist before anything is mixed.
        clip.Render();
        return clip;
    }

    private static float[] Listen(Journey game)
    {
        float[] stereo = new float[2 * Audio.SampleRate / HeadlessHost.FramesPerSecond];
        game.Frames(1);
        Audio.Mix(stereo);
        return stereo;
    }
}
