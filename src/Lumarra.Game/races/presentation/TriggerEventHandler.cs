/*
 * Turns trigger and click callbacks into signals; enter and exit are raised only when the
 * collider's own entity carries the player tag, so a collider on an untagged child entity raises
 * nothing.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>A zone whose events the scene binds.</summary>
public sealed class TriggerEventHandler : Component, IClickable
{
    public Signal playerEnter = new();
    public Signal playerExit = new();
    public Signal mouseClick = new();

    public void OnClick(PointerEvent pointer) => mouseClick.Raise();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerController.PlayerTag)
        {
            playerEnter.Raise();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerController.PlayerTag)
        {
            playerExit.Raise();
        }
    }
}
