namespace Lumarra.Engine;

/// <summary>Carries a camera (on this object or below it) behind one target while aiming it at another.</summary>
public sealed class CameraRig : Component
{
    private bool hasSettled;

    public Transform? Follow
    {
        get;
        set => (field, hasSettled) = (value, false);
    }

    public Transform? LookAt { get; set; }

    /// <summary>From the followed target, turning with its heading but not with its pitch or roll.</summary>
    public Vector3 Offset { get; set; } = new(0, 2.5f, -5);

    /// <summary>From the looked-at target, in world axes.</summary>
    public Vector3 LookOffset { get; set; } = new(0, 1, 0);

    /// <summary>Seconds by which the position trails; 0 is rigid.</summary>
    public float MoveLag { get; set; } = 0.2f;

    /// <summary>Seconds by which the aim trails; 0 is rigid.</summary>
    public float AimLag { get; set; } = 0.08f;

    /// <summary>Jumps into place in the next frame, as after a teleport.</summary>
    public void Cut() => hasSettled = false;

    protected override void OnEnable() => Cut();

    protected override void OnLateUpdate()
    {
        if (Follow.Exists)
        {
            var heading = Quaternion.Look(Follow.Forward.Flat);
            Transform.Position = Vector3.Lerp(Transform.Position, Follow.Position + heading * Offset, CatchUp(MoveLag));
        }

        if (LookAt.Exists)
        {
            var aim = Quaternion.Look(LookAt.Position + LookOffset - Transform.Position);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, aim, CatchUp(AimLag));
        }

        hasSettled = true;
    }

    private float CatchUp(float lag) => hasSettled && lag > 0 ? 1 - MathF.Exp(-Time.Delta / lag) : 1;
}
