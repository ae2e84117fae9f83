/*
 * Holds one choice of a quiz question; if several are marked correct, only the first counts as
 * right.
 */
namespace Lumarra;

public sealed class AnswerData
{
    [Localize]
    public string answerText = "";

    public bool isCorrect;
}
