/*
 * Reads the move keys and plays the matching clips and effects. Jumps and hops go through TryMove,
 * which spaces them by a shared gap that OnUpdate counts up in lastPlayedElapsed. A hop also turns
 * the ship, and a double tap on the fire key starts the dash.
 */
namespace ZV.Race;

public sealed partial class PlayerShip
{
    public const string JumpClip = "jump";
    public const string RightClip = "rotateRight";
    public const string LeftClip = "rotateLeft";
    public const string StretchClip = "stretch";

    private const float MoveGap = 0.5f;
    private const float DoubleTap = 0.2f;
    private const float HopAngle = 15;

    private float lastPlayedElapsed;
    /// <summary>
    /// Infinitely long ago, so the first press cannot count as the second half of a double tap.
    /// </summary>
    private float lastFireTime = float.NegativeInfinity;

    private ClipPlayer? animation => raceShip.Live?.Get<ClipPlayer>();

    /// <summary>Only for show: the ship's motion is unchanged.</summary>
    public void Jump()
    {
        if (TryMove(JumpClip))
        {
            raceShip.Live?.ShowJumpEffect();
        }
    }

    public void RotateRight()
    {
        if (TryHop(RightClip, HopAngle))
        {
            raceShip.Live?.ShowJumpRightEffect();
        }
    }

    public void RotateLeft()
    {
        if (TryHop(LeftClip, -HopAngle))
        {
            raceShip.Live?.ShowJumpLeftEffect();
        }
    }

    public void ShowDistortionEffect() => animation.Live?.Play(StretchClip);

    private void ReadMoves()
    {
        if (Input.Pressed(ShipInput.JumpKey))
        {
            Jump();
        }

        // A hop on the grid would only leave the ship pointing at the wall.
        if (inRace && Input.Pressed(ShipInput.HopLeftKey))
        {
            RotateLeft();
        }

        if (inRace && Input.Pressed(ShipInput.HopRightKey))
        {
            RotateRight();
        }

        if (Input.Pressed(ShipInput.FireKey))
        {
            // Unscaled time keeps the window the same while a dash slows the game. Presses at 1.00
            // and 1.15 seconds are 0.15 apart and start a dash.
            if (Time.UnscaledNow - lastFireTime < DoubleTap)
            {
                Teleport();
            }

            lastFireTime = Time.UnscaledNow;
        }
    }

    private bool TryHop(string clip, float degrees)
    {
        if (!TryMove(clip))
        {
            return false;
        }

        // Set from the road's heading, not the ship's, so repeated hops to one side do not add up
        // beyond 15 degrees.
        rigid.TurnTo(closestPoint.Rotation * Quaternion.Euler(0, degrees, 0));
        return true;
    }

    private bool TryMove(string clip)
    {
        if (lastPlayedElapsed < MoveGap)
        {
            return false;
        }

        // The gap restarts and the move succeeds even without a clip player, so a hop still turns
        // a ship that has no model.
        lastPlayedElapsed = 0;
        if (animation.Live is { } player)
        {
            stopStreatch();
            player.Stop();
            player.Play(clip);
        }

        return true;
    }

    /// <summary>Undoes a stretch that is under way, which would otherwise leave the hull long.</summary>
    public void stopStreatch()
    {
        if (animation.Live is { } player)
        {
            // Jumps to the clip's last frame, where the stretch has run its course.
            player.Sample(StretchClip, player[StretchClip].Length);
        }
    }
}
