namespace Lumarra;

/// <summary>Walks a path like a character, but has nothing to say.</summary>
public sealed class RaceNPC : Component
{
    public string npcName = "";
    public Sprite? avatar;
    public LinePath? path;
    public bool clickToTalk;

    private StateAnimator? animator;
    private NavAgent agent = null!;
    private Routine? moveOp;
    private bool started;

    public bool isMoving { get; private set; }

    public void FollowPath(LinePath route, Action? callback) => Replace(WalkPath(route), callback);

    public void MoveTo(Vector3 point, Action? callback) => Replace(MoveTo(point), callback);

    public Steps MoveTo(Vector3 point)
    {
        isMoving = true;
        animator.Live?.SetBool(NpcAnimation.Walking, true);
        agent.GoTo(point);
        while (!agent.HasArrived)
        {
            yield return Wait.Frame;
        }

        isMoving = false;
        animator.Live?.SetBool(NpcAnimation.Walking, false);
    }

    public void PauseMove()
    {
        agent.IsPaused = true;
        animator.Live?.Trigger("DoIdle");
    }

    public void ResumeMove()
    {
        agent.IsPaused = false;
        animator.Live?.Trigger("DoWalk");
        clickToTalk = true;
    }

    // A character's animator sits on its model, below it.
    protected override void OnCreate() => (agent, animator) = (Require<NavAgent>(), Get<StateAnimator>() ?? GetInChildren<StateAnimator>());

    protected override void OnStart()
    {
        agent.DrivesPosition = true;
        started = true;
        WalkOwnPath();
    }

    // Switching the walker off ends its walk, so switching it on again sets it walking anew.
    protected override void OnEnable()
    {
        if (started)
        {
            WalkOwnPath();
        }
    }

    private void WalkOwnPath()
    {
        if (path.Exists)
        {
            FollowPath(path, null);
        }
    }

    private void Replace(Steps walk, Action? callback)
    {
        moveOp?.Stop();
        moveOp = Run(WalkAndReport());

        // The walk runs inside this routine, so that a later one really replaces it.
        Steps WalkAndReport()
        {
            while (walk.MoveNext())
            {
                yield return walk.Current;
            }

            callback?.Invoke();
        }
    }

    private Steps WalkPath(LinePath route)
    {
        for (int i = route.GetNearestPointIndex(Transform.Position); i >= 0 && (route.loop || i < route.pointsCount); i++)
        {
            yield return Run(MoveTo(route.GetPoint(i % route.pointsCount)));
        }
    }
}
