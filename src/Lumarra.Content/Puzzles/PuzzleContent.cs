namespace Lumarra.Content;

/// <summary>The templates that puzzles ask for by name.</summary>
public sealed class PuzzleContent : IContentModule
{
    public void Register()
    {
        Assets.RegisterTemplate(LaserDragUI.Template, LaserMachine.Overlay);
        PowerGridMachine.RegisterGhosts();
    }
}
