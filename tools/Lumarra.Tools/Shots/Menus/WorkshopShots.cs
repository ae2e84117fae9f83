/*
 * Opens the workshop from the main menu, clicks out part of a figure, then moves on to the robot
 * yard and opens a character's program. Each scene is waited for before anything in it is used.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The developer's workshop with a figure half drawn, and the robot yard that it leads to, with a program open.</summary>
public sealed class WorkshopShots : IShotGroup
{
    public string Name => "workshop";

    public void Take(Photographer photographer)
    {
        DeveloperAids.Enabled = true;
        using var game = Journey.Start(photographer.Options).ToMainMenu().Click("Workshop");
        // The clicks below are projected through the main camera, so the scene's name alone is not
        // enough to wait for.
        game.Until(() => game.IsIn(WorkshopScene.Name) && Camera.Main is not null).Frames(5);
        // Four corners of an 8 by 6 rectangle, then a fifth point 2 beyond its far edge.
        foreach (var corner in (Vector3[])[new(-4, 0, -3), new(4, 0, -3), new(4, 0, 3), new(-4, 0, 3), new(0, 0, 5)])
        {
            game.ClickAt(Camera.Main!.WorldToScreen(corner).XY).Frames(2);
        }

        game.Seconds(0.5f).CheckLayout();
        photographer.Take("figure");

        game.Click("Robot yard").Until(() => game.IsIn(RobotTasksScene.Name) && PlayerController.Instance?.currentRobot is not null);
        game.Seconds(4).CheckLayout();
        photographer.Take("robot-yard");
        game.OpenProgram(SideQuestRoutes.Character<GenericNPC>("porter")).Seconds(1);
        photographer.Take("robot-yard-program");
    }
}
