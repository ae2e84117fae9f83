namespace Lumarra;

/// <summary>The standings of a fair race, as they were when shown.</summary>
public class UIRaceFinal : Component
{
    public UIRaceItem[] items = [];
    public VexaRaceController? raceController;

    private readonly List<Racer> standings = [];

    public void Show()
    {
        Entity.Active = true;
        Refresh();
    }

    public void Hide() => Entity.Active = false;

    protected void Refresh()
    {
        standings.Clear();
        if (raceController.Exists)
        {
            standings.AddRange(raceController.racers);

            // As the place is: the distance driven counts a wide line short, so a rival who overtook on the outside would still be listed behind.
            standings.SortDescending(static racer => racer.Order);
        }

        for (int i = 0; i < items.Length; i++)
        {
            if (i < standings.Count)
            {
                items[i].Show(standings[i].GetName(), isPlayer: standings[i].Entity.Tag == PlayerController.PlayerTag);
            }
            else
            {
                items[i].Hide();
            }
        }
    }
}
