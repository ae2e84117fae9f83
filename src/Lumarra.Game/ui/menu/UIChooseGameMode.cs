/*
 * Shows or hides the choice of game mode by switching its own entity.
 */
namespace Lumarra;

public sealed class UIChooseGameMode : Component
{
    public void Show() => Entity.Active = true;

    public void Close() => Entity.Active = false;
}
