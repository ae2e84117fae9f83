/*
 * Walks the character by steering its NavAgent from routines. Walk replaces whatever routine
 * moveOp holds, MoveTo steers to one point and lasts until the agent arrives, and WalkPath strings
 * such legs together along a route. Pausing holds the agent but leaves the routine waiting, so a
 * resumed walk carries on. ShowGait works out the animation from IsMoving, movePaused and
 * pauseAgentFor.
 */
namespace Lumarra;

public partial class GenericNPC
{
    /// <summary>Walked from the start.</summary>
    public LinePath? path;

    public float MoveSpeed;
    public float pauseAgentFor;

    private Routine? moveOp;

    public NavAgent? Agent { get; private set; }

    public bool IsMoving { get; protected set; }

    /// <summary>
    /// Starts true, so no walking gait shows until ResumeMove, which FollowPath calls and MoveTo
    /// does not.
    /// </summary>
    public bool movePaused { get; private set; } = true;

    public void PauseMove() => SetPaused(true);

    public void ResumeMove() => SetPaused(false);

    public virtual Steps MoveTo(Vector3 point)
    {
        (IsMoving, agentDist) = (true, point);
        Agent.Live?.GoTo(point);
        // The wait comes before the first test of the agent, so a leg takes at least a frame.
        // Without that, a looping route would spin forever within one frame if the agent were
        // missing.
        do
        {
            ShowGait();
            yield return Wait.Frame;
        }
        while (Agent.Live is { IsLive: true, HasArrived: false });

        IsMoving = false;
    }

    public void MoveTo(Vector3 point, Action? callback) => Walk(MoveTo(point), callback);

    public void FollowPath(LinePath route, Action? callback = null)
    {
        Walk(WalkPath(route), callback);
        ResumeMove();
    }

    /// <summary>
    /// A stopped routine does not reach the end of MoveTo, so the flag and the gait are put right
    /// here.
    /// </summary>
    public void StopMoving()
    {
        moveOp?.Stop();
        Agent.Live?.ClearPath();
        IsMoving = false;
        ShowGait();
    }

    public void PauseAgentFor(float period)
    {
        if (Agent.Live is { IsPaused: false } agent)
        {
            Run(Linger(agent, period));
        }
    }

    public void Teleport(Vector3 pos)
    {
        Transform.Position = pos;
        if (Agent.Live is { IsLive: true, DrivesPosition: true } agent)
        {
            agent.PlaceAt(pos);
        }
    }

    public void Teleport(Vector3 pos, Quaternion rot)
    {
        Teleport(pos);
        // Keeps only the turn about the vertical axis, so that a tilted target does not tip the
        // character over.
        Transform.Euler = new Vector3(0, rot.EulerAngles.Y, 0);
    }

    public void Teleport(Transform target) => Teleport(target.Position, target.Rotation);

    protected void FollowOwnPath()
    {
        if (path.Exists && Entity.ActiveInTree)
        {
            FollowPath(path);
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused != movePaused)
        {
            movePaused = paused;
            Agent.Live?.IsPaused = paused;
            ShowGait();
        }
    }

    // A character with nowhere to go must not walk on the spot.
    private void ShowGait() => animator.Live?.SetBool(NpcAnimation.Walking, IsMoving && !movePaused && pauseAgentFor <= 0);

    // The walk's steps run inside the one routine, so that a later walk really replaces it.
    private void Walk(Steps walk, Action? callback)
    {
        // A walk that is stopped or replaced never calls its callback; only one that runs to its
        // end does.
        moveOp?.Stop();
        moveOp = Run(WalkAndReport());

        Steps WalkAndReport()
        {
            while (walk.MoveNext())
            {
                yield return walk.Current;
            }

            ShowGait();
            callback?.Invoke();
        }
    }

    private Steps WalkPath(LinePath route)
    {
        // Starts at the nearest point, not the first. From index 2 of 4, an open route visits 2
        // and 3, while a loop goes on with 0, 1, 2 through the remainder. A negative index walks
        // nothing.
        for (int i = route.GetNearestPointIndex(Transform.Position); i >= 0 && (route.loop || i < route.pointsCount); i++)
        {
            for (var leg = MoveTo(route.GetPoint(i % route.pointsCount)); leg.MoveNext();)
            {
                yield return leg.Current;
            }
        }
    }

    /// <summary>
    /// A talk holds the agent even after the period has run out. At the end the agent takes the
    /// value of movePaused, so a pause asked for in the meantime stays in force.
    /// </summary>
    private Steps Linger(NavAgent agent, float period)
    {
        (agent.IsPaused, pauseAgentFor) = (true, period);
        while ((pauseAgentFor -= Time.Delta) > 0 || interacting)
        {
            yield return Wait.Frame;
        }

        (agent.IsPaused, pauseAgentFor) = (movePaused, 0);
    }
}
