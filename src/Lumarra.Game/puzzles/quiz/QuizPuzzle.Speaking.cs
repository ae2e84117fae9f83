/*
 * Gives the quiz its voice and its screens: the host's dialog lines and the questions with their
 * answer buttons. ShowDialog and ShowQuiz are routines that fill their screen and then run Speak,
 * which starts sound and animation and waits frame by frame until a condition holds. The click
 * handlers store a flag or an index, which that condition reads. The chosen index stays in the
 * answer field after ShowQuiz ends, for marking.
 */
namespace Lumarra;

public sealed partial class QuizPuzzle
{
    private const string TextContext = "Quiz puzzle";
    private const int NoAnswer = -1;

    [Localize]
    public string npcName = "";

    public Entity npc = null!;
    public SoundSource? audioPlayer;
    public Entity dialogUI = null!;
    public Label dialogName = null!;
    public Label dialogText = null!;
    public Entity quiUI = null!;
    public Label QuestionLabel = null!;

    /// <summary>Each lies inside the image that shows its button's state.</summary>
    public Label[] AnswerLabel = [];

    public Label quizResult = null!;
    public Entity correctEffect = null!;
    public Sprite normal = null!;
    public Sprite wrong = null!;
    public Sprite correct = null!;

    private StateAnimator? animator;
    private int answer = NoAnswer;
    private bool dialogNextClicked;

    /// <summary>The question that waits for its answer.</summary>
    public QuestionData? Asking { get; private set; }

    public void answerClicked(int index)
    {
        answer = index;
        audioPlayer.Live?.Stop();
    }

    public void dialogNextButtonClicked() => dialogNextClicked = true;

    public void playAudio(SoundClip? clip)
    {
        if (clip is not null && audioPlayer.Exists)
        {
            audioPlayer.Clip = clip;
            audioPlayer.Play();
        }
    }

    public void playAnimation(int index)
    {
        animator.Live?.SetInt("TalkAnimIndex", index);
        animator.Live?.SetBool("Talk", true);
    }

    public Steps ShowDialog(Dialog dialog)
    {
        dialogUI.SetActive(true);
        dialogName.Text = Localization.GetString(npcName, TextContext);
        dialogText.Text = Localization.GetString(dialog.text, TextContext);
        dialog.OnStart.Raise();
        // Cleared before the wait, or a click on the previous line would skip this one.
        dialogNextClicked = false;
        yield return Run(Speak(dialog.audio, dialog.animationIndex, until: () => dialogNextClicked));
        dialogUI.SetActive(false);
    }

    public Steps ShowQuiz(QuestionData question)
    {
        question.OnStart.Raise();
        quiUI.SetActive(true);
        QuestionLabel.Text = Localization.GetString(question.questionText, "Quiz Question");
        for (int i = 0; i < Math.Min(question.answers.Count, AnswerLabel.Length); i++)
        {
            AnswerLabel[i].Text = Localization.GetString(question.answers[i].answerText, "Quiz Answer");
            // Takes off the marks left by the question before.
            ShowAnswerAs(i, normal);
        }

        // Must be cleared before Speak, which would otherwise end at once on the previous answer.
        answer = NoAnswer;
        Asking = question;
        yield return Run(Speak(question.questionAudio, question.animationIndex, until: () => answer != NoAnswer));
        Asking = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = npc.Get<StateAnimator>();
    }

    private Steps Speak(SoundClip? clip, int animationIndex, Func<bool> until)
    {
        playAudio(clip);
        playAnimation(animationIndex);
        // The talking animation ends half a second before the clip, so a 4 second clip gives 3.5,
        // and no clip gives 1. The wait itself goes on until the condition holds.
        for (float talkTime = clip?.Length - 0.5f ?? 1; !until(); talkTime -= Time.Delta)
        {
            if (talkTime < 0)
            {
                animator.Live?.SetBool("Talk", false);
            }

            yield return Wait.Frame;
        }

        Hush();
    }

    private void Hush()
    {
        animator.Live?.SetBool("Talk", false);
        audioPlayer.Live?.Stop();
    }

    /// <summary>
    /// An index without a label, such as -1 for a question with no right answer, is passed over.
    /// </summary>
    private void ShowAnswerAs(int index, Sprite look) => AnswerLabel.ElementAtOrDefault(index)?.GetInParents<Image>()?.Sprite = look;
}
