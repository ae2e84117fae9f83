namespace Lumarra.Tests;

/// <summary>The electrons that each quest paid, payment by payment, as the game paid them.</summary>
internal sealed class QuestPayments
{
    private readonly List<(string Quest, float Electrons)> paid = [];
    private string completed = "";

    public QuestPayments()
    {
        Profile.OnQuestCompleted += quest => completed = quest;
        GenericCallBack.OnElectronsRewarded += electrons => paid.Add((completed, electrons));
    }

    public float[] Of(string quest) => [.. paid.Where(payment => payment.Quest == quest).Select(payment => payment.Electrons)];
}
