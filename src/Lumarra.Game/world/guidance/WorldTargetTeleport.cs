namespace Lumarra;

/// <summary>A click on the world target carries the robot to the nearest point of the roads.</summary>
public sealed class WorldTargetTeleport : Component
{
    /// <summary>Pixels that the pointer may stray in a click; beyond them it is turning the camera.</summary>
    private const float ClickSlack = 8;

    public PlayerShortTeleport transition = null!;
    public MeshRenderer teleportMesh = null!;
    public Transform teleportPoint = null!;

    private ClosestPointToMesh? calculator;
    private Vector2? pressedAt;

    public void TeleportToTarget() => Teleport(Transform.Position);

    /// <summary>For those who build the game: a jump to the roads near a random place about the middle of the fair.</summary>
    public void TeleportTest() => Teleport(new Vector3(Rng.Range(-10f, 10f), 0, Rng.Range(-10f, 10f)));

    public void Teleport(Vector3 point)
    {
        var landing = (calculator ??= new ClosestPointToMesh(teleportMesh)).GetClosestPointTo(point).Flat;
        transition.JumpTo(landing, Transform.Position - landing, Screen.Size / 2);
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed(PointerButton.Primary))
        {
            pressedAt = PointerEvents.IsOverUi ? null : Input.Pointer;
        }
        else if (pressedAt is { } start && Vector2.Distance(start, Input.Pointer) > ClickSlack)
        {
            pressedAt = null;
        }
        else if (pressedAt is not null && Input.Released(PointerButton.Primary) && transition.CanJump && IsUnderPointer())
        {
            TeleportToTarget();
        }
    }

    private bool IsUnderPointer()
    {
        var ray = transition.playerCamera.ScreenToRay(Input.Pointer);
        float reach = Transform.Scale.Length();
        return reach > 1 && Vector3.Dot(teleportPoint.Position - ray.Origin, ray.Direction) > 0 && ZV.Util.Distance(ray, teleportPoint.Position) < reach;
    }
}
