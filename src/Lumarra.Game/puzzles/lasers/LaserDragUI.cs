/*
 * Shows one shared set of buttons over the pillar given to Init and passes their clicks on to it.
 * Choosing to move closes the overlay, while choosing to rotate swaps in the left and right
 * buttons until Hide. OnLateUpdate keeps the ring on the pillar as the camera or the pillar moves.
 */
namespace Lumarra;

/// <summary>The buttons round the chosen pillar. One overlay serves all pillars of a scene.</summary>
public sealed class LaserDragUI : Component
{
    public const string Template = "UI/LaserDragUI";

    private static LaserDragUI? instance;

    /// <summary>Holds the buttons, and is kept over the pillar.</summary>
    public UiRect ring = null!;

    public Button moveBtn = null!;
    public Button rotateBtn = null!;
    public Button rotateRightBtn = null!;
    public Button rotateLeftBtn = null!;

    /// <summary>
    /// Spawns the overlay at first use, and again if the earlier one no longer lives. IsVisible and
    /// IsActive read the field instead, so asking them spawns nothing.
    /// </summary>
    public static LaserDragUI Instance => instance = instance.Live ?? Assets.Spawn<LaserDragUI>(Template);

    public static bool IsVisible => instance.Exists && instance.Entity.Active;

    public static bool IsActive => instance.Live?.target.Live is { state: LaserDrag.State.Move or LaserDrag.State.Rotate };

    public LaserDrag? target { get; private set; }

    public void Init(LaserDrag pillar)
    {
        // The overlay is hidden during a move, so another pillar can be tapped then; the first
        // must give up its action.
        if (IsActive && target.Exists)
        {
            target.ResetToIdle();
        }

        // Must be set before ShowButtons, which reads its guides.
        target = pillar;
        Entity.Active = true;
        ShowButtons(isTurning: false);
        pillar.cameraRotator.Live?.shouldRotate = false;
        // Places the ring at once instead of leaving it over the previous pillar.
        OnLateUpdate();
    }

    public void Hide()
    {
        Entity.Active = false;
        // Move is left out because OnMove hides the overlay just as the move begins. For an idle
        // pillar the reset frees the camera that Init stopped and restarts the pause before the
        // next tap.
        if (target.Live is { state: LaserDrag.State.Rotate or LaserDrag.State.Idle } pillar)
        {
            pillar.ResetToIdle();
        }
    }

    public void OnMove()
    {
        target.Live?.StartMove();
        Hide();
    }

    public void OnRotate()
    {
        target.Live?.StartRotate();
        ShowButtons(isTurning: true);
    }

    public void OnLeft() => target.Live?.RotateLeft();

    public void OnRight() => target.Live?.RotateRight();

    protected override void OnLateUpdate()
    {
        if (target.Exists && Camera.Main.Live is { } camera)
        {
            // Equal anchors pin the ring to a single point of the viewport.
            ring.AnchorMin = ring.AnchorMax = camera.WorldToViewport(target.Transform.Position).XY;
        }
    }

    private void ShowButtons(bool isTurning)
    {
        moveBtn.Entity.Active = !isTurning && target!.moveGuide.Exists;
        rotateBtn.Entity.Active = !isTurning && target!.rotateGuide.Exists;
        rotateLeftBtn.Entity.Active = rotateRightBtn.Entity.Active = isTurning;
    }
}
