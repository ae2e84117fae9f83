namespace Lumarra;

/// <summary>A row of the standings.</summary>
public sealed class UIRaceItem : Component
{
    public Label text = null!;
    public Entity? highlight;

    private string? shownName;

    public void Show(string racerName, bool isPlayer = false)
    {
        if (racerName != shownName)
        {
            shownName = racerName;
            text.Text = Localization.GetString(racerName.Replace("(Clone)", ""), "");
        }

        highlight.Live?.SetActive(isPlayer);
        Entity.Active = true;
    }

    public void Hide() => Entity.Active = false;

    // The language may change before the next race.
    protected override void OnDisable() => shownName = null;
}
