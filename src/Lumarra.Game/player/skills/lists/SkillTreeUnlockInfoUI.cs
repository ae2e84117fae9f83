/*
 * Fills a panel with the picture, title and location that belong to a node's name, then shows it.
 */
namespace Lumarra;

/// <summary>Shows where and how one of the first bodies is won. Its texts are localization keys.</summary>
public sealed class SkillTreeUnlockInfoUI : Component
{
    public Image picture = null!;
    public Label title = null!;
    public Label location = null!;
    public Sprite? mechanicalPuzzle, vexaRace, laserPuzzle, comingSoon;
    public string twoWheels = "", spheres = "", tracks = "", walk = "";
    public string mechanicalLocation = "", vexaRaceLocation = "", laserLocation = "", walkLocation = "";

    public void Show(SkillTreeNode node)
    {
        // The cases compare with the node's name exactly, so renaming a node in the table sends it
        // to the last case: no picture, and empty keys for both texts.
        var (sprite, what, where) = node.name switch
        {
            "2 Wheels" => (mechanicalPuzzle, twoWheels, mechanicalLocation),
            "Spheres" => (vexaRace, spheres, vexaRaceLocation),
            "Caterpillars tracks" => (laserPuzzle, tracks, laserLocation),
            "Walking" => (comingSoon, walk, walkLocation),
            _ => (null, "", ""),
        };
        (picture.Sprite, title.Text, location.Text) = (sprite, Localization.GetString(what, ""), Localization.GetString(where, ""));
        Entity.Active = true;
    }
}
