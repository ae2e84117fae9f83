using Lumarra;

namespace QuestSystem;

/// <summary>
/// Leads the way for a follow step: while the step is current, its character walks a route and waits whenever the player falls
/// behind. At the route's end it stands, to be talked to. Before the step it keeps to the route's start, and after it to the end.
/// </summary>
public sealed class GuideWalk : Component
{
    public FollowNPC step = null!;
    public GenericNPC guide = null!;
    public LinePath route = null!;

    /// <summary>The guide stops while the player is farther than this, and walks on once the player is nearer than half of it.</summary>
    public float waitBeyond = 9;

    private QuestEvent.EventStatus? shown;

    /// <summary>Whether the guide has come to the end of the route.</summary>
    public bool Arrived { get; private set; }

    /// <summary>Whether the guide stands still to let the player catch up.</summary>
    public bool IsWaiting { get; private set; }

    // A character far from the player is switched off, which ends its walk: it is taken up again on its return.
    protected override void OnEnable() => shown = null;

    protected override void OnUpdate()
    {
        if (step.qEvent is not { } followed || !guide.Exists)
        {
            return;
        }

        if (shown != followed.status)
        {
            shown = followed.status;
            Show(followed.status);
        }

        if (followed.status == QuestEvent.EventStatus.CURRENT && !Arrived && !guide.interacting
            && PlayerController.Instance.Live?.PlayerTransform.Live is { } player)
        {
            float apart = Vector3.Distance(guide.Transform.Position, player.Position);
            IsWaiting = apart > waitBeyond || (IsWaiting && apart > waitBeyond / 2);
            if (IsWaiting)
            {
                guide.PauseMove();
            }
            else
            {
                guide.ResumeMove();
            }
        }
    }

    private void Show(QuestEvent.EventStatus status)
    {
        IsWaiting = false;
        Arrived = status == QuestEvent.EventStatus.DONE;

        // The player is with the guide on purpose, and does not crowd it; nor does it stop to chat on the way.
        guide.triggeringPlayer = status == QuestEvent.EventStatus.CURRENT;
        guide.enableTalk = status != QuestEvent.EventStatus.CURRENT;
        if (status == QuestEvent.EventStatus.CURRENT)
        {
            guide.FollowPath(route, OnArrived);
            return;
        }

        guide.StopMoving();
        var stand = route.GetPoint(Arrived ? route.pointsCount - 1 : 0);
        if (Vector3.Distance(guide.Transform.Position, stand) > 1)
        {
            guide.Teleport(stand);
            if (Arrived)
            {
                guide.LookDirection(Back, 0);
            }
        }
    }

    // At the end the guide turns round, to those who followed it and with the place it led them to behind it.
    private void OnArrived()
    {
        (Arrived, IsWaiting) = (true, false);
        (guide.enableTalk, guide.triggeringPlayer) = (true, false);
        guide.LookDirection(Back, 0.5f);
    }

    private Vector3 Back => route.GetPoint(Math.Max(route.pointsCount - 2, 0)) - route.GetPoint(route.pointsCount - 1);
}
