/*
 * OnClick arms the button or disarms it, and while it is armed OnUpdate follows a press of the
 * primary button from start to release. A release close to where the press began teleports the
 * robot and disarms; a drag only drops the press, so the button stays armed for another try. Every
 * change of mode goes through SetMode, which also forgets the press and swaps the picture.
 */
namespace Lumarra;

/// <summary>The HUD button that arms one short teleport, for the next click on the ground.</summary>
public sealed class ShortTeleportButton : Component
{
    /// <summary>Pixels that the pointer may stray in a click; beyond them it is turning the camera.</summary>
    private const float ClickSlack = 8;

    public Sprite activeImage = null!;
    public Sprite idleImage = null!;

    private PlayerShortTeleport? teleport;
    /// <summary>
    /// Null while no press is being followed; a press that begins over the UI is not recorded.
    /// </summary>
    private Vector2? pressedAt;

    public enum Mode
    {
        Idle,
        Active,
    }

    public Mode mode { get; private set; }

    public void OnClick() => SetMode(mode == Mode.Idle && teleport.Live is { Enabled: true } ? Mode.Active : Mode.Idle);

    public void Interactable(bool state) => HudButtonFade.Show(Entity, state);

    protected override void OnStart()
    {
        SetMode(Mode.Idle);
        teleport = Find.First<PlayerShortTeleport>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        if (mode != Mode.Active)
        {
            return;
        }

        if (Input.Pressed(PointerButton.Primary) && !PointerEvents.IsOverUi)
        {
            pressedAt = Input.Pointer;
        }

        if (pressedAt is not { } start)
        {
            return;
        }

        // Checked in each frame, so a pointer that strays 9 pixels loses the click even if it
        // comes back before the release.
        if (Vector2.Distance(start, Input.Pointer) > ClickSlack)
        {
            pressedAt = null;
        }
        else if (!Input.Held(PointerButton.Primary))
        {
            if (PlayerController.Instance is not { IsInteracting: true })
            {
                teleport.Live?.TeleportPlayer(Input.Pointer);
            }

            // Disarms even if the ray met no ground to land on.
            SetMode(Mode.Idle);
        }
    }

    private void SetMode(Mode value)
    {
        (mode, pressedAt) = (value, null);
        Require<Image>().Sprite = value == Mode.Active ? activeImage : idleImage;
    }
}
