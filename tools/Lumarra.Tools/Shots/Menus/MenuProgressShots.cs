namespace Lumarra.Tools;

/// <summary>The main menu after an hour of play: the robot in the body that the player wears, before the gate that the story
/// opened.</summary>
public sealed class MenuProgressShots : IShotGroup
{
    public string Name => "menu-progress";

    public void Take(Photographer photographer)
    {
        using var game = Journey.InFair(VexaScenario.Stage.VisitUaePavilion1, options: photographer.Options).Settle();
        game.WearTwoWheelsAndLeave().Seconds(2);
        photographer.Take("two-wheels");
    }
}
