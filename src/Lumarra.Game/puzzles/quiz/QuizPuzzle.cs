/*
 * Runs the quiz as one long routine: intro, each question in turn, a closing line that depends on
 * the score, then the exit. StartPuzzle shows a question with ShowQuiz, which waits for the
 * answer, and has Mark compare and colour it. The score lives only in that routine and is not
 * saved; gameState carries the outcome to ExitPuzzle, which clears the screens and shows the
 * prize.
 */
namespace Lumarra;

/// <summary>A host asks multiple-choice questions; enough right answers win.</summary>
public sealed partial class QuizPuzzle : GenericPuzzle
{
    public Dialog introDialog = new();
    public Dialog solveAllDialog = new();
    public Dialog solveMinimumDialog = new();
    public Dialog wrongSolveDialog = new();
    public List<QuestionData> questions = [];
    public int correctAnswersToWin;
    public Signal OnCorrectAnswer = new();
    public Signal OnWrongAnswer = new();

    /// <summary>The prize: shown from the win until the story has used it.</summary>
    public Entity? collectCodePanel;

    /// <summary>
    /// Without a scenario the stage is null, which equals no stage, so this is false.
    /// </summary>
    private static bool IsCodeWanted => VexaScenario.Instance.Live?.CurrentStage == VexaScenario.Stage.VisitMobilityPav;

    protected override Steps StartPuzzle()
    {
        if (!MayStart)
        {
            yield break;
        }

        // Set before the base start, as the panel is to appear only after the intro.
        showGeneralPuzzlePanel = false;
        yield return Run(base.StartPuzzle());
        yield return Wait.Seconds(3);
        yield return Run(ShowDialog(introDialog));
        yield return Wait.Seconds(1);

        UIVexa.Instance.Live?.ShowGeneralPuzzlePanel(true);
        int score = 0;
        ShowScore(score);
        foreach (var question in questions)
        {
            yield return Run(ShowQuiz(question));
            if (Mark(question))
            {
                ShowScore(++score);
            }

            yield return Wait.Seconds(2);
            correctEffect.SetActive(false);
        }

        yield return Wait.Seconds(2);
        quiUI.SetActive(false);
        UIVexa.Instance.Live?.ShowGeneralPuzzlePanel(false);
        bool passed = score >= correctAnswersToWin;
        // With 5 questions and 3 needed, a score of 5 gets the first dialog, 3 or 4 the second,
        // and 2 the last.
        yield return Run(ShowDialog(score == questions.Count ? solveAllDialog : passed ? solveMinimumDialog : wrongSolveDialog));

        Log.Info($"======== answered {score} correctly ============");
        // Must be set before leaving, because ExitPuzzle reads it to decide about the prize.
        gameState = passed ? GameState.Won : GameState.Idle;
        _ExitPuzzle();
    }

    protected override Steps ExitPuzzle()
    {
        quizResult.Text = " ";
        quiUI.SetActive(false);
        dialogUI.SetActive(false);
        correctEffect.SetActive(false);
        yield return Run(base.ExitPuzzle());
        // A quiz left in mid-question never reaches the last lines of Speak and ShowQuiz, so their
        // clean-up is repeated after the stop.
        StopRoutines();
        Hush();
        Asking = null;
        collectCodePanel.Live?.SetActive(gameState == GameState.Won && !isFreeMode);
    }

    protected override void Write(BinaryWriter writer) => WriteState(writer);

    protected override void Read(BinaryReader reader, int version)
    {
        var state = ReadState(reader);
        SaveRecord.AtEnd(reader);
        ResetPuzzle();
        ShowLoadedState(state);
        // Both conditions are tested when the two seconds are over, not at loading.
        TimerUtil.DelayCall(2, () => collectCodePanel.Live?.SetActive(gameState == GameState.Won && IsCodeWanted));
    }

    // The quiz is not mirrored into recordings.
    protected override void OnStart()
    {
    }

    private void ShowScore(int score) => quizResult.Text = $"{score} / {questions.Count}";

    private bool Mark(QuestionData question)
    {
        bool isRight = answer == question.RightAnswer;
        correctEffect.SetActive(isRight);
        (isRight ? OnCorrectAnswer : OnWrongAnswer).Raise();
        // The order matters: when both indexes are the same, the second call replaces the wrong
        // look with the correct one.
        ShowAnswerAs(answer, wrong);
        ShowAnswerAs(question.RightAnswer, correct);
        return isRight;
    }

    /// <summary>One line of the host's.</summary>
    public sealed class Dialog
    {
        [Localize]
        public string text = "";

        public SoundClip? audio;
        public int animationIndex;
        public Signal OnStart = new();
    }
}
