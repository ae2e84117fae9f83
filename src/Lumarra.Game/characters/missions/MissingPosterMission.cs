namespace Lumarra;

public sealed class MissingPosterMission : FetchMission
{
    public const string Quest = "Find Missing Posters";

    public MissingPosterMission() => saveKey = nameof(MissingPosterMission);

    protected override string QuestName => Quest;
}
