namespace Lumarra.Content;

/// <summary>
/// For those who build the game: the frame rate and memory in a corner of the fair, the avatar's life written to the log, and
/// F8, which shows the normals of the robot's body.
/// </summary>
public static class DeveloperViews
{
    public static void Build(FairContext fair)
    {
        if (!DeveloperAids.Enabled)
        {
            return;
        }

        var hud = fair.Need<FairHud>().Canvas;
        var panel = hud.GlassPanel().AsRow().Pad(new Insets(14, 4)).Named("Frame rate").Height(30).At(Anchor.Bottom, 0, 6);
        var readout = panel.Text("", TextStyle.Caption).Width(520).Centered();
        readout.Entity.Add(new FPSDisplay { statueText = readout });
        fair.Need<PlayerController>().Entity.Add<ZV.VexaGame.Debugger>();
        fair.World.Add<NormalsSwitch>();
    }
}
