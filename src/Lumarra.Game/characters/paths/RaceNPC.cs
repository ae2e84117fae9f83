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

    public bool isMoving { get; private set; }

    public void FollowPath(LinePath route, Action? callback) => Replace(WalkPath(route), callback);

    public void MoveTo(Vector3 point, Action? callback) => Replace(MoveTo(point), callback);

    public Steps MoveTo(Vector3 point)
    {
        isMoving = true;
        agent.GoTo(point);
        while (!agent.HasArrived)
        {
            yield return Wait.Frame;
        }

        isMoving = false;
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

    protected override void OnCreate() => (agent, animator) = (Require<NavAgent>(), Get<StateAnimator>());

    protected override void OnStart()
    {
        agent.DrivesPosition = true;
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
