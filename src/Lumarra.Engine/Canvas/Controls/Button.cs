/*
 * Raises the inherited Used signal before Clicked, and neither while Responds is false.
 */
namespace Lumarra.Engine;

public class Button : Control, IClickable
{
    public Signal Clicked { get; } = new();

    public void OnClick(PointerEvent pointer)
    {
        if (!Responds)
        {
            return;
        }

        Used.Raise();
        Clicked.Raise();
    }
}
