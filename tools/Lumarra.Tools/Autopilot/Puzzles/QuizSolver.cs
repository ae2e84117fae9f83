/*
 * Waits until the quiz wants input, then clicks Next or the answer button, whose label counts from
 * one where RightAnswer counts from zero.
 */
namespace Lumarra.Tools;

public sealed class QuizSolver : PuzzleSolver<QuizPuzzle>
{
    protected override void Move(Journey game, QuizPuzzle quiz)
    {
        bool AwaitsPlayer() => quiz.dialogUI.Active || quiz.Asking is not null || !quiz.IsPlaying;
        game.Until(AwaitsPlayer);
        game.Click(quiz.Asking is { } question ? $"Answer {question.RightAnswer + 1}" : "Next").Frames(3).Until(AwaitsPlayer);
    }
}
