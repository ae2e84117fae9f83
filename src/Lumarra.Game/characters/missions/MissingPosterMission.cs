/*
 * Gives the shared fetch mission its poster quest name, save key and member names, which forward
 * to the inherited state. OnCreate sets the static Instance, through which posters without a
 * mission of their own report their pickup.
 */
namespace Lumarra;

public sealed class MissingPosterMission : FetchMission
{
    public const string Quest = "Find Missing Posters";

    public MissingPosterMission() => saveKey = nameof(MissingPosterMission);

    public static MissingPosterMission? Instance { get; private set; }

    public List<Entity> posters => items;

    public int collectedPosters => collected;

    public Label collectPosterCountText { get => countText; set => countText = value; }

    public Signal PosterCollectFinishedEvent => FinishedEvent;

    public bool missionStarted => MissionStarted;

    protected override string QuestName => Quest;

    public void OnPosterCollected(Entity by) => OnItemCollected(by);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
