/*
 * Listens to a tag's added and removed events while enabled and lets the subclass write the text.
 * A tag of another type than the subclass expects is logged at start, and the component turns
 * itself off.
 */
namespace Lumarra;

/// <summary>Keeps a text beside a tag up to date with its count.</summary>
public abstract class TagInfo(NpcTag.Type shownType) : Component
{
    public NpcTag tagPoint = null!;
    public WorldText text = null!;

    public abstract void UpdateText(NpcTag tag);

    protected override void OnStart()
    {
        if (tagPoint.type != shownType)
        {
            Log.Error("Wrong linked Tag point type");
            Enabled = false;
        }
    }

    protected override void OnEnable()
    {
        tagPoint.eventItemAdded.Add(UpdateText);
        tagPoint.eventItemRemoved.Add(UpdateText);
        // Changes made while this was disabled raised events it did not hear, so the text is
        // brought up to date at once.
        UpdateText(tagPoint);
    }

    protected override void OnDisable()
    {
        tagPoint.eventItemAdded.Remove(UpdateText);
        tagPoint.eventItemRemoved.Remove(UpdateText);
    }
}
