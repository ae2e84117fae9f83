/*
 * Plays the opening of a new game through its real controls and takes numbered pictures on the
 * way. Take goes from the language page and menu into the fair, then follows the story to Pelko,
 * the power puzzle, Zumi and the gear puzzle, and ends at the skill tree. Before most steps it
 * waits for a story stage and for the player to be in control, because input given during a
 * scripted scene could be lost. The steps build on each other and can't be reordered.
 */
using Lumarra.Content;
using static Lumarra.VexaScenario;

namespace Lumarra.Tools;

/// <summary>The first ten minutes of a new game, as a player sees them: from the language page to the gear puzzle.</summary>
public static class FirstMinutes
{
    public static void Take(Photographer photographer, string language)
    {
        using var game = Journey.Start(photographer.Options);
        // Looks the story up at each call and not once here, since the fair's scene isn't loaded
        // yet at this point.
        static VexaScenario story() => StoryRoutes.Story;
        game.Frames(10).Until(() => Controls.Has(language));
        game.Click(language).Seconds(0.5f);
        photographer.Take("01-language");
        // Either the menu or the sign-in page may come next, so the wait accepts both and the
        // guest button is pressed just for the second.
        game.Click("Continue").Until(() => game.IsIn(MainMenuScene.Name) || Controls.Has("Play as guest"));
        if (!game.IsIn(MainMenuScene.Name))
        {
            game.Click("Play as guest");
        }

        game.Until(() => game.IsIn(MainMenuScene.Name) && !Profile.IsUploading).Seconds(1);
        photographer.Take("02-menu");
        game.Click("New game").Seconds(0.5f);
        photographer.Take("03-mode");
        game.Click("Guided/Start").Until(() => game.IsIn(FairScene.Name)).Seconds(2);
        photographer.Take("04-opening");
        game.Seconds(4);
        photographer.Take("05-opening");
        // The controls' cards and the first message come in the story's own order.
        bool sawCards = false, sawMessage = false;
        // Runs until both cards and message have been seen, in either order. Cards, cards, message
        // gives 06-cards, 06-more-cards and 07-gate; message then cards gives 07-gate and
        // 06-cards.
        while (!(sawCards && sawMessage))
        {
            game.Until(() => Controls.Has("Next slide") || Controls.Has("New message"), 90).Seconds(1);
            if (Controls.Has("Next slide"))
            {
                photographer.Take(sawCards ? "06-more-cards" : "06-cards");
                // Stops after eight clicks, so cards that never end can't hold the loop here.
                for (int slides = 0; slides < 8 && Controls.Has("Next slide"); slides++)
                {
                    game.Click("Next slide").Seconds(0.6f);
                }

                sawCards = true;
            }
            else
            {
                photographer.Take("07-gate");
                game.Press(Key.T).Seconds(1.5f);
                photographer.Take("08-tablet");
                game.Click("Tablet/Continue").Seconds(0.5f);
                sawMessage = true;
            }
        }

        // The stage alone isn't enough: it may change while a scene still holds the controls, and
        // the talk below needs the player free.
        game.Settle(() => story().stage == Stage.PelkoDlg1 && Driver.IsInControl);

        game.OpenTalk(story().pelko).Seconds(1.5f);
        photographer.Take("09-pelko");
        game.ReadDialogue().Settle(() => story().stage == Stage.PowerPuzzle1 && Driver.IsInControl).Seconds(7);
        photographer.Take("10-objective");
        var power = story().powerPuzzle1.Require<GenericPuzzle>();

        // Come on it from behind, where the pointer over its spot shows the way round to the front.
        var (stand, spot) = (power.Transform, power.pointOfInteraction!);
        // Subtracting the forward direction puts the player 2.2 behind the stand.
        game.WalkTo(stand.Position - stand.Forward * 2.2f, 0.6f).TurnCameraTo(spot.Position, pitch: 0).Seconds(1);
        photographer.Take("10b-behind");
        game.WalkTo(spot.Position, 0.5f).Seconds(0.5f);
        photographer.Take("11-play");
        game.Press(Key.E).Until(() => power.IsPlaying, 10).Seconds(1);
        photographer.Take("12-power-grid");
        // Waits for the upgrade effect to exist, then gives it 3.5 seconds to play before the
        // picture; its OK leads on to the reward.
        game.Solve(power).Until(() => Find.First<UIUpgradeSkillEffect>() is not null, 20).Seconds(3.5f);
        photographer.Take("12b-upgrade");
        game.Click("OK").Until(() => Controls.Has("Claim"), 20).Seconds(1);
        photographer.Take("13-reward");
        game.Click("Claim").Settle(() => story().stage == Stage.VisitUaePavilion1 && Driver.IsInControl).Seconds(1);
        photographer.Take("14-next");
        game.Press(Key.M).Seconds(0.5f);
        photographer.Take("15-map");
        // The same key closes the map again, so that the walk to Zumi starts from the normal view.
        game.Press(Key.M).Seconds(0.5f);

        // Walking ends as soon as a talk begins, which may happen before the player is within 2.5
        // of Zumi.
        game.WalkTo(story().zumi, 2.5f, () => TalkRoutes.IsTalking).Until(() => TalkRoutes.IsTalking, 10).Seconds(1.5f);
        photographer.Take("16-zumi");
        game.ReadDialogue().Settle(() => story().stage == Stage.MechanicalPuzzle1 && Driver.IsInControl);
        var gears = story().mechanicalPuzzle1.Require<GenericPuzzle>();
        game.WalkTo(gears.pointOfInteraction!.Position, until: () => Controls.Has("Play")).Press(Key.E).Until(() => gears.IsPlaying, 10).Seconds(1);
        photographer.Take("17-gears");
        // Accepts any later stage, where the waits above name one exact stage, so it still ends if
        // the story moves on quickly.
        game.Solve(gears).Settle(() => story().stage > Stage.MechanicalPuzzle1 && Driver.IsInControl).Seconds(1);
        photographer.Take("18-after-gears");
        game.OpenSkillTree().Seconds(1.5f);
        photographer.Take("19-skills");
    }
}
