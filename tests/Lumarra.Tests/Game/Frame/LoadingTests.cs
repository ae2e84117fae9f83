/*
 * Follows a scene change through the loading screen, from the call to Load until the screen has
 * gone. Scene events and the final callback write their name and time into one list, so both order
 * and pauses can be checked. A scene has to be registered before Load accepts it; the second test
 * shows the refusal.
 */
namespace Lumarra.Tests;

public class LoadingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoadPassesThroughTheEmptySceneAndCallsBackLast(bool async) => Sandbox.Game(game =>
    {
        Scenes.Register("Target", () => { });
        List<(string What, float When)> steps = [];
        Scenes.Loaded += scene => steps.Add((scene, Time.Now));
        GenericCallBack.OnSceneLoaded += scene => steps.Add(("told " + scene, Time.Now));
        ProgressLoading.Load("Target", () => steps.Add(($"done while loading is {ProgressLoading.IsLoading}", Time.Now)));
        var screen = Find.First<ProgressLoading>()!;
        // Load has already made the screen, so the mode is set on it here, before the first frame
        // runs.
        screen.Async = async;
        float hide = screen.Require<ClipPlayer>()["Hide"].Length;
        Assert.NotEmpty(screen.tipsTxt!.Text);

        // The dial beside "Loading..." ticks round an eighth of a turn at a time.
        var dial = screen.GetInChildren<LoadingSpinner>()!.Transform;
        float before = dial.LocalEuler.Z;
        // And the line under the name opens out from its middle.
        var rule = screen.GetInChildren<TweenAnchorMaxMin>()!.Entity.UiRect;
        Assert.Equal((0.5f, 0.5f), (rule.AnchorMin.X, rule.AnchorMax.X));
        game.Seconds(0.35f);
        // Any whole number of steps leaves a remainder of 0 after division by 45; the 720 keeps
        // the difference positive. The next check rules out a dial that stood still.
        Assert.Equal(0, (dial.LocalEuler.Z - before + 720) % 45, 0.01);
        Assert.NotEqual(before, dial.LocalEuler.Z, 0.01);
        Assert.InRange(rule.AnchorMax.X - rule.AnchorMin.X, 0.05f, 0.95f);
        float centre = (rule.AnchorMin.X + rule.AnchorMax.X) / 2;
        Assert.True(MathF.Abs(centre - 0.5f) < 0.01f, $"the line opens about {centre:0.00} of the width, not its middle");

        game.Until(() => steps.Count == 3);
        Assert.Equal((Vector2.Zero, Vector2.One), (rule.AnchorMin, rule.AnchorMax));
        game.Seconds(1.2f + hide);
        // The faded screen must stop catching the pointer before the callback runs, while loading
        // still counts as under way.
        Assert.False(PointerEvents.IsOverUi);
        game.Until(() => !ProgressLoading.IsLoading).Frames(1);
        Assert.Equal(["EmptyScene", "Target", "told Target", "done while loading is True"], steps.Select(step => step.What));
        Assert.Equal(1, steps[1].When - steps[0].When, 0.1);
        // Three seconds and the length of the Hide clip pass between the news of the scene and the
        // callback. IsLoading is still true in that callback, and the screen goes afterwards.
        Assert.Equal(3 + hide, steps[3].When - steps[2].When, 0.1);
        Assert.False(screen.Exists);
    });

    [Fact]
    public void AnUnknownSceneIsRefused() => Sandbox.Game(game =>
    {
        ProgressLoading.Load("Nowhere");
        Assert.False(ProgressLoading.IsLoading);
        Assert.Contains("Unable to find Nowhere", game.Logged(LogLevel.Error));
    });
}
