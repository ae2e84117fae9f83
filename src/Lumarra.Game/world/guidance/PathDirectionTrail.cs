namespace Lumarra;

/// <summary>A short band of nodes on the ground ahead of the robot, which bends towards the guidance target.</summary>
public sealed class PathDirectionTrail : Component
{
    private const float NearOnGround = 10;
    private const float NearInAir = 100;
    private const float RampReach = 2;

    public Template? nodeTemplate;
    public int nodesCount = 10;
    public float pathlength = 10;

    /// <summary>How fast the bend follows the target, in degrees per second.</summary>
    public float angularSpeed = 180;

    public bool isAxis2D = true;

    /// <summary>The share of the nodes that lie behind the robot.</summary>
    public float _trailBehind;

    public float offset = 0.05f;

    private readonly LayerMask ramps = LayerMask.Of("Bounce");
    private Entity band = null!;
    private float lastAngle;
    private float dirDotFront = 0.5f;
    private float dirDotDown = 0.5f;

    public static PathDirectionTrail? Instance { get; private set; }

    public Transform? target { get; private set; }

    public List<Transform> nodes { get; private set; } = [];

    public bool isVisible => band.Active;

    public void SetTarget(Transform? next) => target = next;

    public void Show() => band.Active = target.Exists;

    public void Hide() => band.Active = false;

    public void SetColor(Color color) => band.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(part => part.Color = color.WithAlpha(part.Color.A));

    /// <summary>The turn from the trail's heading to the target; negative to the left.</summary>
    public float GetAngle(Vector3 direction) => Vector3.Angle(Transform.Forward, direction) * Maths.Sign(Vector3.Dot(Transform.Right, direction));

    public void UpdateNodes(float angle)
    {
        float step = pathlength / nodesCount;
        int behind = (int)(_trailBehind * nodesCount);
        var heading = Transform.Rotation;
        var place = Transform.Position - Transform.Forward * (behind * step);
        for (int i = 0; i < nodes.Count; i++)
        {
            place += heading * Vector3.Forward * step;
            var turn = heading = Transform.Rotation * Quaternion.Euler(0, Math.Max(i - behind, 0) * angle / (nodesCount - behind), 0);
            if (isAxis2D && Physics.CastRay(new Ray(place + Vector3.Up * RampReach, Vector3.Down), out var ramp, RampReach, ramps))
            {
                (place, turn) = (ramp.Point, Quaternion.Look(Vector3.Cross(heading * Vector3.Right, ramp.Normal), ramp.Normal));
            }

            nodes[i].SetPose(place + turn * Vector3.Up * offset, turn);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        band = Entity.Child("Nodes");
        CreateNodes();
        Hide();
    }

    protected override void OnLateUpdate()
    {
        if (!target.Exists || PlayerController.Instance.Live is not { IsInteracting: false, PlayerTransform: { } robot })
        {
            Hide();
            return;
        }

        Transform.Position = robot.Position;
        var direction = target.Position - robot.Position;
        band.Active = isAxis2D ? Axis2D(robot, direction) : Axis3D(robot, direction);
        lastAngle = Maths.MoveToward(lastAngle, GetAngle(direction), Time.Delta * angularSpeed);
        UpdateNodes(lastAngle);
    }

    /// <summary>Lays out the band's nodes anew from the template, the first third fading in and the rest out.</summary>
    public void CreateNodes()
    {
        nodes.ForEach(node => node.Entity.Destroy());
        nodes.Clear();
        var (rise, fall) = (Math.Max(nodesCount / 3, 1), Math.Max(2 * nodesCount / 3, 1));
        for (int index = 0; index < nodesCount; index++)
        {
            var node = nodeTemplate?.Spawn(band) ?? band.Child("Node");
            float alpha = index <= rise ? (float)index / rise : 1 - (float)(index - rise) / fall;
            node.GetAllInChildren<MeshRenderer>().ForEach(part => FixUvColorMesh(part, alpha));
            nodes.Add(node.Transform);
        }
    }

    /// <summary>
    /// Gives one part of a node its share of the band's fade. The part's own colour carries it, so its mesh stays shared and its
    /// texture, which draws the chevron, keeps its coordinates.
    /// </summary>
    public static void FixUvColorMesh(MeshRenderer part, float alpha) => part.Color = part.Color.WithAlpha(alpha);

    private bool Axis2D(Transform robot, Vector3 direction)
    {
        Transform.Forward = robot.Forward.Flat;
        return direction.Length() >= NearOnGround;
    }

    private bool Axis3D(Transform robot, Vector3 direction)
    {
        dirDotFront = Maths.Blend(dirDotFront, MathF.Abs(MathF.Max(Vector3.Dot(direction, robot.Forward), -5)), Time.Delta);
        dirDotDown = Maths.Blend(dirDotDown, -direction.Y, Time.Delta);
        Transform.Forward = robot.Forward * dirDotFront + Vector3.Down * dirDotDown;
        return Vector3.Dot(direction.Normalized, robot.Forward) < -0.3f || direction.Length() >= NearInAir;
    }
}
