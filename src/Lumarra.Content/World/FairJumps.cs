namespace Lumarra.Content;

/// <summary>For those who build the game: a button at the left edge that puts the robot before each story pavilion in turn.</summary>
public static class FairJumps
{
    public static void Build(FairContext fair)
    {
        if (!DeveloperAids.Enabled)
        {
            return;
        }

        var stops = fair.World.Child("Jumps");
        var jumps = stops.Add(new DebugPlayerTeleport());
        foreach (var pavilion in Pavilions.Story)
        {
            jumps.positions.Add(pavilion.Arrival.Mark("Arrival", stops.Child(pavilion.NameKey)).Transform);
        }

        var button = fair.Need<FairHud>().Canvas.TextButton("", jumps.OnClick, Icons.Map, ButtonStyle.Glass).Size(180, 50).At(Anchor.Left);
        jumps.label = button.Entity.GetInChildren<UniversalText>();
    }
}
