namespace Lumarra.Tools;

/// <summary>Turns the orbit camera by dragging, and takes a new grip when it runs out of window.</summary>
internal sealed class CameraHand(Journey game)
{
    public const float UsualPitch = -10;

    /// <summary>The longest move of the pointer that the camera follows in one frame.</summary>
    private const float FullMove = 20;

    private static readonly Vector2[] Grips = [new(0.5f, 0.7f), new(0.3f, 0.6f), new(0.7f, 0.6f), new(0.5f, 0.9f), new(0.5f, 0.35f)];

    private Vector2? pointer;

    /// <summary>Makes the coming frame's move towards a heading and a pitch, and returns how many degrees the camera is off now.</summary>
    public float Aim(Vector3 heading, float pitch)
    {
        var orbit = PlayerController.Instance!.playerCamera;
        float yaw = heading.Flat.IsNearZero ? orbit.angleH : MathF.Atan2(heading.X, heading.Z) * Maths.RadToDeg;
        var error = new Vector2(Maths.AngleBetween(orbit.angleH, yaw), pitch - orbit.angleV);
        var turn = error / new Vector2(orbit.horizontalAimingSpeed, orbit.verticalAimingSpeed);
        var move = Vector2.Clamp(turn, -Vector2.One, Vector2.One) * FullMove;
        if (pointer is null)
        {
            Grip();
        }
        else if (new Rect(Vector2.Zero, Screen.Size).Contains(pointer.Value + move))
        {
            InputFeed.MovePointer((pointer += move).Value);
        }
        else
        {
            Release();
        }

        return error.Length();
    }

    public void Release()
    {
        if (pointer is not null)
        {
            game.SetButton(false);
        }

        pointer = null;
    }

    // Only where nothing would take the press for a click.
    private void Grip()
    {
        foreach (var grip in Grips)
        {
            var pixel = grip * Screen.Size;
            if (PointerEvents.HitAt(pixel) is null)
            {
                pointer = pixel;
                game.PointAt(pixel).SetButton(true);
                return;
            }
        }
    }
}
