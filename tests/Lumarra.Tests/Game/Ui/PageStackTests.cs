/*
 * Exercises GuiManager: its stack of pages, the Escape key, alerts and the progress overlay.
 * RecordingPage writes what a page is told into a list shared by the pages, which makes the order
 * between them visible. PauseOnEscape plays the game's part, opening a page when Escape is left
 * over. GuiManager's stack is static state, so each test works in its own Sandbox.Game.
 */
namespace Lumarra.Tests;

public class PageStackTests
{
    [Fact]
    public void PagesHearWhatBecomesOfThem() => Sandbox.Game(game =>
    {
        List<string> heard = [];
        Entity a = Page("a", heard), b = Page("b", heard), c = Page("c", heard);
        // b comes twice on purpose: the second push is refused with a logged error, and no page
        // hears of it.
        foreach (var page in new[] { a, b, b, c })
        {
            GuiManager.Instance.Push(page);
        }

        Assert.Equal(["a shown", "a covered", "b shown", "b covered", "c shown"], heard);
        Assert.Contains("GuiManager already contains b (Entity)", game.Logged(LogLevel.Error));

        heard.Clear();
        // b is switched off while covered, to show that losing the page above it switches it on
        // again.
        b.SetActive(false);
        c.DestroyNow();
        game.Frames(1);
        Assert.True(b.Active);
        GuiManager.Clear();
        // Clear hides the pages from the bottom up, and the destroyed c hears nothing more.
        Assert.Equal(["b uncovered", "a hidden", "b hidden"], heard);
        Assert.Empty(GuiManager.Pages);
    });

    [Fact]
    public void OneStrokeOfEscapeHasOneEffect() => Sandbox.Game(game =>
    {
        // With a second manager in the scene, one press must still close just one page.
        new Entity("Another manager").Add<GuiManager>();
        GuiManager.Instance.Push(Page("a", []));
        GuiManager.Instance.Push(Page("b", []));
        var screen = new Entity("Screen").Add<BackKeyListener>();
        // The response destroys the listener's own entity while the press is being handled, and
        // that press must not go on to the pages.
        screen.onBack.Add(screen.Entity.DestroyNow);
        new Entity("Pause").Add<PauseOnEscape>();

        string[] PagesAfterEscape()
        {
            game.Press(Key.Escape);
            return [.. GuiManager.Pages.Select(page => page.Name)];
        }

        // The presses go in turn to the screen, to b, to a, to the pause opener once the stack is
        // empty, and to the pause page, which closes and is not opened again by the same press.
        Assert.Equal(["a", "b"], PagesAfterEscape());
        Assert.False(screen.Exists);
        Assert.Equal(["a"], PagesAfterEscape());
        Assert.Empty(PagesAfterEscape());
        Assert.Equal(["pause"], PagesAfterEscape());
        Assert.Empty(PagesAfterEscape());
    });

    [Fact]
    public void AnAlertIsTranslatedAndAnswersOnce() => Sandbox.Game(game =>
    {
        Profile.CurrentLanguageCode = LanguageCode.FR;
        List<string> answers = [];
        GuiManager.ShowAlert("A server's <b>words</b>", "Yes", () => answers.Add("yes"), "No", () => answers.Add("no"));
        var alert = Lookup.Found(Find.Named(GuiManager.TwoButtonAlert));
        // Escape must neither answer the alert nor close it; the click below is still the first
        // answer.
        game.Seconds(0.5f).Press(Key.Escape);
        // The buttons are translated, while a message that is not in the table stays as it came.
        // Sorting makes the order of the labels in the tree irrelevant.
        Assert.Equal(["A server's <b>words</b>", "Non", "Oui"], alert.GetAllInChildren<Label>().Select(label => label.Text).Order());
        // With markup off, tags in a message from elsewhere show as text and cannot style it.
        Assert.False(Utils.findChildByName<Label>(alert, "msg")!.Markup);

        game.Click("Reject").Frames(1);
        Assert.Equal(["no"], answers);
        Assert.False(alert.Exists);
    });

    [Fact]
    public void ThereIsOneProgressOverlayAndItLeavesByItself() => Sandbox.Game(game =>
    {
        GuiManager.ShowProgress("");
        GuiManager.ShowProgress("Claiming..");
        game.Frames(2);
        // The second call must leave one overlay, with the newer caption.
        var overlay = Assert.Single(Find.All<ProgressGUI>());
        Assert.Equal("Claiming..", overlay.Caption!.Text);
        var ring = Lookup.Found(overlay.Entity.GetInChildren<RotateUI>()).Transform;
        float angle = ring.LocalEuler.Z;
        game.Seconds(0.1f);
        // The ring turns clockwise, so its angle falls: 36 degrees in 0.1 second is one turn a
        // second. Adding 360 before the remainder covers a pass through zero.
        Assert.Equal(36, (angle - ring.LocalEuler.Z + 360) % 360, tolerance: 0.5);
        // Nothing here hides the overlay, so it has to go by its own time limit, with a second to
        // spare.
        game.Until(() => !overlay.Exists, overlay.MaxTime + 1);
    });

    private static Entity Page(string name, List<string> heard) => new Entity(name).Add(new RecordingPage(heard)).Entity;

    private sealed class RecordingPage(List<string> heard) : Component, IGuiPage
    {
        public void ShowUI() => heard.Add(Name + " shown");

        public void HideUI() => heard.Add(Name + " hidden");

        public void AnotherUIPushed() => heard.Add(Name + " covered");

        public void AnotherUIPoped() => heard.Add(Name + " uncovered");
    }

    private sealed class PauseOnEscape : Component
    {
        protected override void OnUpdate()
        {
            // TakePress uses the press up, so it is true only if no page or screen took it first.
            if (BackKey.TakePress())
            {
                GuiManager.Instance.Push(Page("pause", []));
            }
        }
    }
}
