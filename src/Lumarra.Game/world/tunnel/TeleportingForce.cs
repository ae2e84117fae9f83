/*
 * Once more than vibrationDuration real seconds have passed, OnUpdate places the transform afresh
 * from the anchor, so jolts never add up.
 */
namespace Lumarra;

/// <summary>Jolts the view round its anchor, in real time.</summary>
public sealed class TeleportingForce : Component
{
    public Vector3 vibrationOffset;
    public float vibrationDuration;
    public float vibrationForce = 1;
    public Transform AnchorPortal = null!;

    private float lastTime;

    /// <summary>
    /// Rotation keeps the length: an offset 2 long with force 0.5 gives 1.
    /// </summary>
    public Vector3 GetOffset() => Quaternion.AngleAxis(Rng.Range(0, 360), Transform.Forward) * vibrationOffset * vibrationForce;

    protected override void OnUpdate()
    {
        if (Time.Real - lastTime > vibrationDuration)
        {
            lastTime = Time.Real;
            Transform.SetPose(AnchorPortal.Position + GetOffset(), AnchorPortal.Rotation);
        }
    }
}
