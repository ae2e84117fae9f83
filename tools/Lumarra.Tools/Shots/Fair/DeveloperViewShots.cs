namespace Lumarra.Tools;

/// <summary>The fair as a developer sees it: the frame rate at the bottom, and on F8 the normals of the robot's body.</summary>
public sealed class DeveloperViewShots : IShotGroup
{
    public string Name => "developer-views";

    public void Take(Photographer photographer)
    {
        DeveloperAids.Enabled = true;
        using var game = Tours.OpenFair(photographer.Options);
        game.Seconds(1.5f).CheckLayout();
        photographer.Take("frame-rate");
        game.Press(Key.F8).Seconds(0.5f);
        photographer.Take("normals");
    }
}
