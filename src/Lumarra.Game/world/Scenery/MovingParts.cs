namespace Lumarra;

/// <summary>Scenery that opens and closes: the leaves of a gate, the wings of a roof. Closed, each part rests on its parent.</summary>
public sealed class MovingParts : Component
{
    public MovingPart[] parts = [];
    public float seconds = 2;

    private Tween? motion;

    /// <summary>From 0 (closed) to 1 (open). Set it to jump there, or let a clip animate it.</summary>
    public float Openness
    {
        get;
        set
        {
            field = value;
            foreach (var part in parts)
            {
                part.Transform.LocalPosition = part.Shift * value;
                part.Transform.LocalRotation = Quaternion.Euler(part.Turn * value);
            }
        }
    }

    public void Open() => MoveTo(1);

    public void Close() => MoveTo(0);

    /// <summary>Opens or closes at once, whatever motion is under way.</summary>
    public void JumpTo(bool open)
    {
        motion?.Stop();
        Openness = open ? 1 : 0;
    }

    private void MoveTo(float openness) => motion = Tween.To(this, moving => moving.Openness, openness, seconds).Eased(Ease.InOutSine);
}
