/*
 * Gives each chapter of the story a hidden page, with a robot's letter beside a picture. The
 * story's event for that chapter shows the page; closing it hides it again and runs the step that
 * carries the story on. The button that opens the tablet is shared by the chapters, starts hidden
 * too and is handed to the story.
 */
using static Lumarra.VexaScenario;

namespace Lumarra.Content;

/// <summary>The tablet on which the base on Mars writes at the start of each chapter.</summary>
internal static class Tablet
{
    /// <summary>
    /// The total in each page's badge, as in "2 / 5". It does not follow from the calls in Build,
    /// so a new chapter must raise it as well.
    /// </summary>
    public const int Chapters = 5;

    public static void Build(FairContext fair)
    {
        var story = fair.Story;
        var button = fair.Need<FairHud>().Prompts.Prompt("New message", story.OnTabletOpen, Icons.Mail, Key.T);
        story.tabletButton = button.Entity.Hidden().Sounding(Sounds.Message);

        var tablet = fair.World.Child("Tablet");

        // The first chapter leads on to the tutorial, whose end starts the search.
        Chapter(1, story.ch1TabletOpen, () => story.ControlsTutorial.Active = true);
        Chapter(2, story.ch2TabletOpen, story.OnShowUnusualPowerSurge);
        Chapter(3, story.ch3TabletOpen, () => story.AdvanceScenarioIfStage(Stage.AfterMarsRaceDlg));
        Chapter(4, story.ch4TabletOpen, () => story.AdvanceScenarioIfStage(Stage.AfterMarsRaceDlg2));
        Chapter(5, story.exploreTabletOpen, () => story.AdvanceScenarioIfStage(Stage.AfterMarsRace4));

        void Chapter(int number, GameEvent opens, Action read)
        {
            var page = tablet.Child($"Chapter {number}").Hidden();
            story.Entity.On(opens, () => page.Active = true);
            // A reset hides the page without running the read step, so it does not move the story
            // on.
            story.Entity.On(story.resetScenarioEvent, () => page.Active = false);
            Page(page, number, () =>
            {
                // Hidden first, so that whatever the story opens next does not share the screen
                // with this page.
                page.Active = false;
                read();
            });
        }
    }

    private static void Page(Entity root, int number, Action close)
    {
        // The back key runs the same action as Continue, so leaving either way moves the story on.
        root.Add<BackKeyListener>().onBack.Add(close);
        root.Add<HideJoystick>();
        var panes = root.Dialog(980, 520, Theme.PageOrder).Body.Panes();
        panes.Picture(ChapterArt.Of(number), ChapterArt.Width, ChapterArt.Height, Theme.CardRadius);

        var letter = panes.Column(14).Grow();
        var sender = letter.Row(10).Height(30);
        sender.Icon(Icons.Robot, 28, Theme.Accent);
        sender.Label("chapter.sender", TextStyle.Strong).Tint(Theme.Accent).Grow();
        sender.Badge($"{number} / {Chapters}", ButtonStyle.Secondary);
        letter.Label($"chapter{number}.title", TextStyle.Title with { Size = 36 });
        letter.Divider();
        letter.Label($"chapter{number}.a", TextStyle.Body with { Size = 24 });
        letter.Label($"chapter{number}.b", TextStyle.Body with { Size = 24 });
        letter.Spacer();
        letter.PrimaryButton("Continue", close, Icons.Next).OnKeys(Key.Enter, Key.E);
    }
}
