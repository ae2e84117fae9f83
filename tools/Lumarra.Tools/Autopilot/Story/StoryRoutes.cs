/*
 * Moves the story on stage by stage. PlayTo repeats PlayStage, which repeats Step until the stage
 * changes. Step gives the stage to the first route that knows it; without one, it settles the
 * player and goes to the world target to talk, solve or just arrive. Routes call Settle too, to
 * clear dialogue and pop-ups before they drive. A stage or a hold-up that does not pass ends in a
 * JourneyException that tells the stage and the controls within reach.
 */
using static Lumarra.VexaScenario;

namespace Lumarra.Tools;

/// <summary>Follows the story as a player does.</summary>
public static class StoryRoutes
{
    private const int TriesPerStage = 6;

    private static readonly List<IStoryRoute> Routes = [.. Discovery.All<IStoryRoute>()];

    /// <summary>The buttons that close what the story puts in the player's way.</summary>
    private static readonly string[] Dismissals =
    [
        "Skip", "Next slide", "New message", "Tablet/Continue", "Claim", "Hologram/Close", "OK",
        "Open/Spotlight", "Select/Spotlight", "Improve/Spotlight", "Leave/Spotlight",
    ];

    public static VexaScenario Story => VexaScenario.Instance ?? throw new JourneyException($"There is no story in \"{Scenes.Current}\"");

    /// <summary>
    /// This stays false up to and including StoryHowYouGetHere, so settling there needs a condition
    /// of its own, as ChapterRoute passes.
    /// </summary>
    private static bool IsFree => Driver.IsInControl && GenericNPC.CanTalk && !GenericCutScene.IsPlaying && !SaveGameSystem.IsLoading
        && Story.stage > Stage.StoryHowYouGetHere && !Story.kuwaitCutScene!.Active;

    extension(Journey game)
    {
        public Journey PlayTo(Stage last)
        {
            // Stages compare by their enum order, so nothing is played if the story is already at
            // the last one or past it.
            while (VexaScenario.Instance is { } story && story.stage < last)
            {
                game.PlayStage();
            }

            return game;
        }

        /// <summary>Plays until the story has moved on and is saved, or has ended.</summary>
        public Journey PlayStage()
        {
            var stage = Story.stage;
            // A story that has gone, as after the ending, yields null, which equals no stage and
            // so ends the loop too.
            for (int tries = 0; VexaScenario.Instance?.stage == stage; tries++)
            {
                if (tries == TriesPerStage)
                {
                    throw new JourneyException($"The story stalls at {stage}. Within reach: {Controls.Describe()}");
                }

                Step(game, stage);
                game.Frames(2);
            }

            return game.Frames(2).Until(() => !SaveGameSystem.Saving);
        }

        /// <summary>Reads and closes whatever holds the player up, until the robot answers the keys.</summary>
        public Journey Settle(Func<bool>? until = null)
        {
            for (int looks = 0; !(until?.Invoke() ?? IsFree); looks++)
            {
                // Each look runs at least 10 frames, so the limit is reached after 4000 frames or
                // more.
                if (looks == 400)
                {
                    throw new JourneyException($"The player is held up at {Story.stage}. Within reach: {Controls.Describe()}");
                }

                if (TalkRoutes.IsTalking)
                {
                    game.ReadDialogue();
                }
                else if (Dismissals.Select(Controls.Find<Button>).FirstOrDefault(button => button is not null) is { } button)
                {
                    // One button is clicked per look, the first found in the order of Dismissals,
                    // because a click can change what is on show.
                    game.Click(button);
                }

                game.Frames(10);
            }

            return game;
        }
    }

    private static void Step(Journey game, Stage stage)
    {
        if (Routes.Find(route => route.Knows(stage)) is { } route)
        {
            route.Play(game, Story);
            return;
        }

        // Reading a dialogue can itself finish the stage. Settling stops then, and the step ends
        // before it takes the next stage's target for this one's.
        game.Frames(2).Settle(() => IsFree || Story.stage != stage);
        if (Story.stage != stage)
        {
            return;
        }

        var target = WorldTarget.Instance?.Target.Live ?? throw new JourneyException($"{stage} has no target, and no route knows it");
        if (target.Entity.TryGet(out GenericNPC? character))
        {
            game.TalkTo(character);
        }
        else if (target.Entity.TryGet(out GenericPuzzle? puzzle))
        {
            game.Solve(puzzle);
        }
        else
        {
            // A target that goes inactive on the way counts as reached, so the walk ends early.
            game.WalkTo(target.Position, within: 1, until: () => !target.Entity.Active);
        }

        // A chamber, a teleport or a launch takes its time to move the story on.
        for (int frames = 0; frames < 20 * HeadlessHost.FramesPerSecond && Story.stage == stage && !Driver.IsInControl; frames++)
        {
            game.Frames(1);
        }
    }
}
