/*
 * Measures in each update how far the root moved along its forward axis and how its heading
 * changed, and passes both to the wheels and tracks through UpdateVisuals. OnStart hands this
 * component to the tracks and picks the root: a parent body, else a navigation agent, else the
 * topmost transform. The pose is stored last, because the differences need the previous one.
 */
namespace Lumarra;

/// <summary>Turns a robot's wheels and scrolls its tracks by how far it really moved, each side by itself as in tank steering.</summary>
public sealed partial class TracksTwisterRotation : Component
{
    public WheelData[] wheelDatas = [];
    public TrackData[] trackDatas = [];
    public float speed = 1;
    public float visualPower = 20;
    public float direction;

    private Transform _Root = null!;
    private Vector3 lastPosition;
    private Vector3 lastForward;

    public enum WheelSide
    {
        right = -1,
        center = 0,
        left = 1,
    }

    /// <summary>
    /// Center parts ignore turning. With a direction of 0.25, left gives 1 - 0.25 = 0.75 and right
    /// gives -1 - 0.25 = -1.25.
    /// </summary>
    public static float GetDirForce(WheelSide wheelSide, float direction) => wheelSide == WheelSide.center ? 1 : (int)wheelSide - direction;

    public void UpdateVisuals(float realDelta)
    {
        if (realDelta == 0)
        {
            return;
        }

        foreach (var wheel in wheelDatas)
        {
            wheel.Update(realDelta, direction);
        }

        foreach (var track in trackDatas)
        {
            track.Update(realDelta, direction);
        }
    }

    protected override void OnStart()
    {
        Array.ForEach(trackDatas, track => track.Start(this));
        _Root = GetInParents<Body>()?.Transform ?? GetInParents<NavAgent>()?.Transform ?? Transform.Root;
    }

    protected override void OnUpdate()
    {
        // Zero stands for no pose yet. Taking the current one makes the first differences zero
        // instead of a jump from the world origin.
        if (lastPosition == Vector3.Zero)
        {
            (lastPosition, lastForward) = (_Root.Position, _Root.Forward);
        }

        // The product is zero while the heading holds, and its sign tells to which side the root
        // has turned.
        direction = Vector3.Dot(_Root.Right, lastForward) * MathF.PI * visualPower;
        UpdateVisuals(Vector3.Dot(_Root.Forward, _Root.Position - lastPosition) * visualPower);
        (lastPosition, lastForward) = (_Root.Position, _Root.Forward);
    }
}
