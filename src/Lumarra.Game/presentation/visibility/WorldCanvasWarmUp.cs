namespace Lumarra;

/// <summary>
/// Lays out and paints every world canvas of its scene as the scene starts, behind the loading screen, so that the first sight
/// of a sign or a screen builds nothing.
/// </summary>
public sealed class WorldCanvasWarmUp : Component
{
    protected override void OnStart()
    {
        var canvases = Canvas.All;
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].InWorld)
            {
                canvases[i].Prepare();
            }
        }
    }
}
