/*
 * Checks generated audio without playing it: rendered samples of the sound and music clips, the
 * notation that turns text into timed notes and pitches, and the robot voice.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

public sealed class SoundKitTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndJoinsUpOrEndsSoftly() => Parallel.ForEach(Sounds.All.Concat(Music.All), clip =>
    {
        float[] samples = [.. clip.Render().ToArray().Select(sample => sample / 32768f)];
        Assert.True(samples.Max(MathF.Abs) is > 0.04f and < 0.96f, $"{clip.Name} is silent or clips");
        // Indexing from the end by the channel count reaches the first channel of the last frame,
        // so one channel is compared with itself.
        Assert.True(MathF.Abs(samples[0] - samples[^clip.Channels]) < 0.03f, $"{clip.Name} clicks at its ends");
        Assert.True(clip.Channels == 1 || clip.Length >= 60, $"{clip.Name} is short");
    });

    [Fact]
    public void BarsShareTheirTimeAndHoldsCrossThem()
    {
        // Each bar lasts 1: four words get 0.25 each, two get 0.5. Eb4 starts at 0.75 and the hold
        // in the next bar adds 0.5, which makes 0.75.
        Assert.Equal([new("C4", 0, 0.5f), new("Eb4", 0.75f, 0.75f), new("x", 1.5f, 0.5f)], Notation.Bars("C4 - . Eb4 | - x"));
        Assert.Throws<FormatException>(() => Notation.Bars("C4 D4 E4 F4 G4 A4 B4"));
    }

    [Theory]
    [InlineData("A4+C#5+Bb3", "C", new[] { 69, 73, 58 })]
    [InlineData("*", "F", new[] { 65, 57, 60 })]
    [InlineData("3", "Am", new[] { 60 })]
    [InlineData("7", "G7", new[] { 65 })]
    [InlineData("10", "Bb", new[] { 74 })]
    public void WordsBecomePitches(string word, string chord, int[] pitches) =>
        Assert.Equal(pitches, Notation.Pitches(word, Chord.Parse(chord), Instruments.Keys));

    [Fact]
    public void BabbleIsRepeatableAndGrowsWithTheLineUpToALimit()
    {
        var voice = RobotVoice.Of("Pelko");
        Assert.Equal(voice.Say("Hello there!").Render(), RobotVoice.Of("Pelko").Say("Hello there!").Render());
        Assert.True(voice.Say("Hi").Length < voice.Say("欢迎来到世界博览会。").Length);
        // 1,200 characters, yet the length stays between 3 and 4.
        Assert.InRange(voice.Say(string.Concat(Enumerable.Repeat("la, ", 300))).Length, 3, 4);
        Assert.False(voice.Say("").Render().ContainsAnyExcept((short)0));
    }
}
