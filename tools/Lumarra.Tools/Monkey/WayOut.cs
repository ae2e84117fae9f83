using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>What a player who wants to stop does from anywhere: the back key, and the pause menu's way to the main menu.</summary>
public static class WayOut
{
    public const float Patience = 90;

    /// <summary>The exits of the pause menus and race panels, the first that is on offer taken first.</summary>
    private static readonly string[] Exits = ["Main menu", "Exit Game", "Give up", "Continue", "Exit", "Skip", "OK", "Play as guest"];

    /// <summary>Fails if the main menu is not reached within <see cref="Patience"/> seconds of the game's clock.</summary>
    public static Journey GetOut(this Journey game)
    {
        for (int steps = 0; !game.IsIn(MainMenuScene.Name); steps++)
        {
            if (steps * StepFrames > Patience * HeadlessHost.FramesPerSecond)
            {
                throw new JourneyException(
                    $"The player cannot get out of \"{Scenes.Current}\" to the main menu. Within reach: {Controls.Describe()}. Showing: {Showing()}");
            }

            Step(game);
        }

        return game;
    }

    /// <summary>Fails if the robot does not answer the keys again within so many seconds, by the back key alone.</summary>
    public static Journey BackToTheFair(this Journey game, float seconds = 20)
    {
        for (int steps = 0; !Driver.IsInControl || TalkRoutes.IsTalking; steps++)
        {
            if (steps * StepFrames > seconds * HeadlessHost.FramesPerSecond)
            {
                throw new JourneyException($"The back key does not give the robot back. Within reach: {Controls.Describe()}");
            }

            game.Press(TalkRoutes.IsTalking ? Key.Enter : Key.Escape).Frames(StepFrames - 4);
        }

        return game;
    }

    private const int StepFrames = 20;

    /// <summary>The texts on the frontmost canvas that holds a control within reach, for a failure's message.</summary>
    public static string Showing()
    {
        var front = Controls.All.FirstOrDefault(control => control.Responds && Controls.PixelOf(control.UiRect) is not null);
        var labels = front?.UiRect.Canvas?.Rects.Select(rect => rect.Get<Label>()).Where(label => label is { IsLive: true }) ?? [];
        return string.Join(" | ", labels.Select(label => label!.Text).Where(text => text.Length > 0).Take(20));
    }

    private static void Step(Journey game)
    {
        if (ProgressLoading.IsLoading || SaveGameSystem.IsLoading)
        {
            game.Frames(StepFrames);
        }
        else if (Controls.Find<Control>("Accept") is { } accept)
        {
            // The back key leaves alerts alone, and the language may be any: the exit question is told by its text.
            bool isExit = Controls.Shows(Localization.GetString("Are you sure you want to exit?", ""));
            game.Click(!isExit && Controls.Find<Control>("Reject") is { } reject ? reject : accept).Frames(StepFrames - 3);
        }
        else if (Exits.Select(Controls.Find<Control>).FirstOrDefault(exit => exit is not null) is { } exit)
        {
            game.Click(exit).Frames(StepFrames - 3);
        }
        else
        {
            game.Press(TalkRoutes.IsTalking ? Key.Enter : Key.Escape).Frames(StepFrames - 4);
        }
    }
}
