namespace Lumarra.Tools;

/// <summary>
/// The fair as a developer sees it: the frame rate at the bottom, on F8 the normals of the robot's body, and the page of the
/// nearest character's probes.
/// </summary>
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
        game.Press(Key.F8).Click("Character probes").Seconds(0.5f).CheckLayout();
        photographer.Take("character-probes");
    }
}
