/*
 * Flies a quest giver by a small state machine that OnPhysicsStep runs, after adding the hover,
 * while no talk holds it still. It orbits centerTarget until it sees the player, flies over, idles
 * close by, and returns to oldPosition to orbit again. The state methods set moveState themselves,
 * and ResetNPC sends it back from wherever it is. Movement is written straight to the Transform,
 * so obstacles are found by the sphere cast in IsBlocked.
 */
namespace Lumarra;

/// <summary>A quest giver that circles a point in the air, and flies over to a player who comes into view.</summary>
public sealed class ZidevNPC : QuestNPC
{
    private const float LongestWait = 10;

    public Transform startPosition = null!;
    public Transform centerTarget = null!;

    /// <summary>Metres per second in flight, degrees per second on the orbit, and the rate of turning.</summary>
    public float moveSpeed = 1;

    /// <summary>Metres per physics step.</summary>
    public float hoverRange = 1;

    public float hoverSpeed = 1;
    public float reachDistance = 5;
    public float sightDistance = 100;
    public List<Transform> ignoreCollision = [];

    private readonly CastHit[] hitsBuffer = new CastHit[5];
    /// <summary>
    /// Where MoveBack returns to: the start position at first, later the point at which the orbit
    /// was left.
    /// </summary>
    private Vector3 oldPosition;
    private float idleTime;

    public enum MoveState
    {
        Idle,
        Orbiting,
        MoveToPlayer,
        MoveBack,
    }

    public MoveState moveState { get; private set; }

    public void Hover() => Transform.Position += Vector3.Up * MathF.Cos(Time.Now * hoverSpeed) * hoverRange;

    public void Idle()
    {
        // The wait adds up over physics steps; past LongestWait the NPC flies back and the count
        // starts again from zero.
        if ((idleTime += Time.Delta) > LongestWait)
        {
            (moveState, idleTime) = (MoveState.MoveBack, 0);
        }
    }

    public void OrbitAround()
    {
        Transform.RotateAround(centerTarget.Position, Vector3.Up, moveSpeed * Time.Delta);
        if (!clickToTalk && !PlayerController.Instance.Exists)
        {
            // With clickToTalk on, the NPC just orbits and does not look for a player, so a
            // missing controller is reported only when it is off.
            Log.Error("======= no player controller in scene or application did recompile while playing ======");
        }
        else if (!clickToTalk && WithinDistance(sightDistance) && InsidePlayerCamera())
        {
            (oldPosition, moveState) = (Transform.Position, MoveState.MoveToPlayer);
        }
    }

    public void MoveToPlayer()
    {
        if (Player is not { } player || IsBlocked(player))
        {
            moveState = MoveState.MoveBack;
            return;
        }

        FlyToward(player.Position);
        bool lost = !WithinDistance(sightDistance) || Vector3.Distance(Transform.Position, centerTarget.Position) >= 2 * sightDistance || !InsidePlayerCamera();
        // Arrival goes before loss: within reachDistance the NPC idles even if it has left the
        // camera's view. With the default sightDistance of 100, it gives up when it is 200 or more
        // from centerTarget.
        moveState = WithinDistance(reachDistance) ? MoveState.Idle : lost ? MoveState.MoveBack : moveState;
    }

    public void MoveBack()
    {
        FlyToward(oldPosition);
        // MoveToward lands exactly on its goal once that is within one step, so this tiny
        // tolerance can be met.
        moveState = Vector3.Distance(Transform.Position, oldPosition) <= 0.001f ? MoveState.Orbiting : moveState;
    }

    public override void ResetNPC() => (moveState, interacting) = (MoveState.MoveBack, false);

    public override void OnLoadSaveData(string key, byte[] data)
    {
        base.OnLoadSaveData(key, data);
        clickToTalk = currentQuest >= 0;
    }

    protected override void OnStart()
    {
        (path, oldPosition) = (null, startPosition.Position);
        base.OnStart();
    }

    protected override void OnPhysicsStep()
    {
        // A talk stops the hover too, so the NPC stays where it is while the player interacts with
        // it.
        if (interacting || (PlayerController.lastTalkingTo == this && PlayerController.Instance is { IsInteracting: true }))
        {
            return;
        }

        Hover();
        switch (moveState)
        {
            case MoveState.Idle: Idle(); break;
            case MoveState.Orbiting: OrbitAround(); break;
            case MoveState.MoveToPlayer: MoveToPlayer(); break;
            case MoveState.MoveBack: MoveBack(); break;
        }
    }

    private void FlyToward(Vector3 point)
    {
        float step = moveSpeed * Time.Delta;
        // The height difference is left out so that the NPC turns without tilting. Straight above
        // or below the point no heading remains, and the old rotation is kept.
        var heading = (point - Transform.Position).Flat;
        Transform.Position = Vector3.MoveToward(Transform.Position, point, step);
        Transform.Rotation = heading.IsNearZero ? Transform.Rotation : Quaternion.BlendLinear(Transform.Rotation, Quaternion.Look(heading), step);
    }

    private bool IsBlocked(Transform player)
    {
        var way = player.Position + Vector3.Up - Transform.Position;
        // The cast covers only the near part of the way: a player 10 away gives a length of 4, one
        // 3 away gives 2, and it is at least 1. At most five hits fit the buffer.
        int count = Physics.CastSphereAll(new Ray(Transform.Position, way), 0.3f, hitsBuffer, Maths.Clamp(way.Length() - 1, 1, 4));
        foreach (var hit in hitsBuffer.AsSpan(0, count))
        {
            // Parts of the NPC and of the player do not block the way. Entries of ignoreCollision
            // are compared exactly, so their children still block.
            if (!hit.Transform.IsWithin(Transform) && !hit.Transform.IsWithin(player) && !ignoreCollision.Contains(hit.Transform))
            {
                Log.Error($"Zidev can not talk to player because he is behind {hit.Entity.Name}");
                return true;
            }
        }

        return false;
    }
}
