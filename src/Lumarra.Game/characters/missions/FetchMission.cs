/*
 * Counts pickups against a list of items, shows the count on the HUD and pays a quest once the
 * count reaches the list's length. StartMission switches the items on and zeroes the count;
 * pickups then come in through OnItemCollected, which raises FinishedEvent before it pays. Whether
 * the mission has started, the count and which items are shown go into the save.
 */
namespace Lumarra;

/// <summary>A mission to pick up every item of a set, with a counter on the HUD.</summary>
public abstract class FetchMission : SavedComponent, IPaysQuests
{
    private const float FlashTime = 2;

    public List<Entity> items = [];
    public Entity collectPanel = null!;
    public Label countText = null!;
    public Entity collectEffect = null!;
    public Signal FinishedEvent = new();

    public bool MissionStarted { get; private set; }

    public IEnumerable<string> PaidQuests => [QuestName];

    public int collected { get; private set; }

    /// <summary>
    /// An empty list is complete at once, as 0 &gt;= 0.
    /// </summary>
    public bool IsComplete => collected >= items.Count;

    /// <summary>The name under which the profile pays it, once.</summary>
    protected abstract string QuestName { get; }

    public void Reset() => Begin(started: false);

    public void StartMission()
    {
        // A second call must not zero the count of a running mission.
        if (!MissionStarted)
        {
            Begin(started: true);
        }
    }

    public void OnItemCollected(Entity by)
    {
        collected++;
        ShowCount();
        collectEffect.Active = true;
        CallAfter(FlashTime, () => collectEffect.Active = false);
        if (IsComplete)
        {
            FinishedEvent.Raise();
            RewardFuelCells();
        }
    }

    /// <summary>Pays the mission's electrons; the profile pays its name once.</summary>
    public void RewardFuelCells() => Profile.PayQuest(QuestName);

    protected override void OnStart() => Reset();

    protected override void Write(BinaryWriter writer)
    {
        writer.Write(MissionStarted);
        writer.Write(collected);
        ShownItems.Write(writer, items);
    }

    protected override void Read(BinaryReader reader, int version)
    {
        // Fields are read in the order Write put them, and into locals first, so a read that
        // throws leaves the mission as it was.
        var (started, count, shown) = (reader.ReadBoolean(), reader.ReadInt32(), ShownItems.Read(reader));
        SaveRecord.AtEnd(reader);
        (MissionStarted, collected) = (started, count);
        ShownItems.Show(items, shown);
        ShowCount();
    }

    private void Begin(bool started)
    {
        (MissionStarted, collected) = (started, 0);
        items.ForEach(item => item.Active = started);
        ShowCount();
    }

    /// <summary>
    /// With 3 items a started mission shows "0 / 3"; at "3 / 3" the panel goes.
    /// </summary>
    private void ShowCount() => (countText.Text, collectPanel.Active) = ($"{collected} / {items.Count}", MissionStarted && !IsComplete);
}
