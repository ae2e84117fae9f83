namespace Lumarra;

public sealed class QuestionData
{
    [Localize]
    public string questionText = "";

    public SoundClip? questionAudio;
    public int animationIndex = -1;
    public List<AnswerData> answers = [];
    public Signal OnStart = new();

    /// <summary>The index of the first right answer, or -1.</summary>
    public int RightAnswer => answers.FindIndex(answer => answer.isCorrect);
}
