/*
 * Ties the walking state to a recording: once the session is there, each field is registered with
 * a getter to record it and a setter to play it back.
 */
namespace Lumarra;

public sealed partial class MoveBehaviour
{
    /// <summary>No input starts a jump, but recordings have a field for it.</summary>
    public bool jumping { get; private set; }

    private Steps MirrorFields(ObjectID identity)
    {
        yield return Run(identity.WaitForSession());
        identity.MirrorFloat(this, nameof(speed), () => speed, value => speed = Maths.Clamp(value, 0, sprintSpeed));
        identity.MirrorFloat(this, nameof(speedSeeker), () => speedSeeker, value => speedSeeker = value);
        // Flags travel as 1 or 0, and any other number reads as false.
        identity.MirrorInt(this, nameof(grounded), () => grounded ? 1 : 0, value => grounded = value == 1);
        identity.MirrorInt(this, nameof(jumping), () => jumping ? 1 : 0, value => jumping = value == 1);
    }
}
