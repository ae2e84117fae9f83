namespace Lumarra;

/// <summary>Shows one group of objects out of several: the last whose quality lies below the player's.</summary>
public sealed class SetQuality : Component
{
    public List<QualityRange> Ranges = [];

    public static void enableObjects(QualityRange range) => Array.ForEach(range.Objects, entity => entity.Active = true);

    public static void disableObjects(QualityRange range) => Array.ForEach(range.Objects, entity => entity.Active = false);

    public void disableAllExcept(QualityRange? kept) => Ranges.FindAll(range => range != kept).ForEach(disableObjects);

    public void setQuality()
    {
        var shown = Ranges.FindLast(range => range.Quality < Profile.Quality);
        disableAllExcept(shown);
        if (shown is not null)
        {
            enableObjects(shown);
        }
    }

    protected override void OnStart() => setQuality();
}
