namespace Lumarra;

/// <summary>Keeps one visitor walking, on whichever of its paths lies nearest to the player, so that a few make a crowd everywhere.</summary>
public sealed class CrowdTeleport : Component
{
    private const float Spacing = 5;
    private const float JamPeriod = 3;
    private const int PlacesToTry = 6;

    /// <summary>A visitor made in view takes no talk at once: the player did not walk up to it.</summary>
    private const float TalkAfter = 0.2f;

    public float distanceFromPlayerToTriggerTeleport = 50;
    public string templatePath = "";
    public List<LinePath> paths = [];

    private readonly Dictionary<LinePath, GenericNPC> ghosts = [];

    public GenericNPC? currentNPC { get; private set; }

    private static Vector3 PlayerPosition => PlayerController.Instance.Live?.Transform.Position ?? Vector3.Zero;

    public GenericNPC CreateGhost(LinePath path, Vector3 pos)
    {
        var ghost = Assets.Load<Template>(templatePath).Spawn(pos, Quaternion.Identity, Entity).Require<GenericNPC>();
        (ghost.path, ghost.enableTalk, ghost.MoveSpeed) = (path, false, ghost.Agent.Live?.Speed ?? 0);
        Run(AllowTalk(ghost));
        return ghosts[path] = ghost;
    }

    /// <summary>A path's visitor goes on from where it was left; only a new one starts at the position.</summary>
    public void TeleportTo(LinePath path, Vector3 pos)
    {
        currentNPC.Live?.Entity.SetActive(false);
        if (!paths.Contains(path))
        {
            Log.Error($"not able to find path {path} in crowd path list");
        }
        else if (!ghosts.TryGetValue(path, out var ghost))
        {
            currentNPC = CreateGhost(path, pos);
        }
        else
        {
            // Long past its first moments, even if the crowd was put away before they were over.
            (currentNPC, ghost.Entity.Active, ghost.pauseAgentFor, ghost.enableTalk) = (ghost, true, 0, true);
            ghost.PauseMove();
            ghost.FollowPath(path);
        }
    }

    public LinePath findClosestPathToPlayer()
    {
        LinePath? closest = null;
        var (gap, player) = (float.PositiveInfinity, PlayerPosition);
        foreach (var path in paths)
        {
            if (Vector3.DistanceSquared(path.Transform.Position, player) is var each && each < gap)
            {
                (closest, gap) = (path, each);
            }
        }

        return closest!;
    }

    public GenericNPC? ClosestNpcDistance(Vector3 p, out float distance)
    {
        (GenericNPC? closest, distance) = (null, float.PositiveInfinity);
        foreach (var crowd in CrowdTeleportManager.all)
        {
            if (crowd != this && crowd.currentNPC.Live is { IsLive: true } other && Vector3.Distance(other.Transform.Position, p) < distance)
            {
                (closest, distance) = (other, Vector3.Distance(other.Transform.Position, p));
            }
        }

        return closest;
    }

    protected override void OnCreate()
    {
        CrowdTeleportManager.Add(this);

        // A path's visitor is made when the path is first walked. The meshes that all its visitors share are readied now, so
        // that making one later costs its frame a fraction of a millisecond.
        var model = Assets.Load<Template>(templatePath).Prototype;
        model.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(static part => part.Mesh?.Prepare());
    }

    protected override void OnEnable()
    {
        Run(Jump());
        Run(AvoidJams());
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnDestroy() => CrowdTeleportManager.Remove(this);

    private static Vector3 RandomPointOf(LinePath path) => path.GetPoint(Rng.Range(0, path.pointsCount));

    private Steps Jump()
    {
        yield return Wait.Frame;
        TeleportTo(currentNPC.Live?.path.Live ?? paths[0], RandomPointOf(paths[0]));
        while (true)
        {
            if (!currentNPC!.WithinDistance(distanceFromPlayerToTriggerTeleport) && findClosestPathToPlayer() is var closest && closest != currentNPC.path)
            {
                TeleportTo(closest, UnseenPointOf(closest));
            }

            yield return Wait.Seconds(Rng.Range(4f, 5f));
        }
    }

    private Vector3 UnseenPointOf(LinePath path)
    {
        for (int tries = 1; ; tries++)
        {
            var point = RandomPointOf(path);
            ClosestNpcDistance(point, out float gap);
            if (tries == PlacesToTry || (gap > Spacing && Vector3.Distance(point, PlayerPosition) > distanceFromPlayerToTriggerTeleport))
            {
                return point;
            }
        }
    }

    private Steps AllowTalk(GenericNPC ghost)
    {
        yield return Wait.Seconds(TalkAfter);
        (ghost.clickToTalk, ghost.enableTalk) = (true, true);
    }

    /// <summary>Of two visitors that come close, the slower waits.</summary>
    private Steps AvoidJams()
    {
        while (true)
        {
            GenericNPC? own;
            while ((own = currentNPC.Live) is not { IsLive: true, pauseAgentFor: <= 0 })
            {
                yield return Wait.Frame;
            }

            if (ClosestNpcDistance(own.Transform.Position, out float gap) is { pauseAgentFor: <= 0 } other && gap < Spacing)
            {
                (other.MoveSpeed < own.MoveSpeed ? other : own).PauseAgentFor(JamPeriod);
            }

            yield return Wait.Seconds(JamPeriod);
        }
    }
}
