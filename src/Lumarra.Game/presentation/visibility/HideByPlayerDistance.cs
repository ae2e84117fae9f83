/*
 * Measures the distance to the player about ten times a second and switches the listed renderers
 * when it crosses a threshold. Hiding starts farther out than showing, which keeps them from
 * flickering at the border. OnStart puts the two thresholds in order before it starts the routine,
 * and OnEnable starts the routine again if it has stopped.
 */
namespace Lumarra;

/// <summary>Switches some renderers off while the player is far from this object, which must not move.</summary>
public sealed class HideByPlayerDistance : Component
{
    public float showDistance;
    public float hideDistance;
    public List<Renderer> renderers = [];

    private Transform? player;
    private Routine? watch;

    public bool visible { get; private set; }

    public void Show(bool show)
    {
        visible = show;
        foreach (var renderer in renderers)
        {
            renderer.Live?.Enabled = show;
        }
    }

    public void FillChildRenderers() => renderers = Entity.GetAllInChildren<Renderer>();

    protected override void OnStart()
    {
        showDistance = MathF.Abs(showDistance);
        // Hiding has to begin beyond showing: distances of 20 and 10 become 20 and 21, while 20
        // and 30 stay.
        hideDistance = showDistance >= hideDistance ? showDistance + 1 : hideDistance;
        watch = Run(Watch());
    }

    protected override void OnEnable()
    {
        // Before OnStart the routine is null and does not match, so the first start is left to
        // OnStart, after the thresholds are in order.
        if (watch is { IsRunning: false })
        {
            watch = Run(Watch());
        }
    }

    private Steps Watch()
    {
        var position = Transform.Position;
        while (true)
        {
            player = player.Live ?? PlayerController.Instance.Live?.PlayerTransform;
            // A missing player counts as distance 0, so the renderers are shown until one is
            // found.
            float distance = player.Exists ? Vector3.Distance(player.Position, position) : 0;
            if (visible ? distance >= hideDistance : distance <= showDistance)
            {
                Show(!visible);
            }

            yield return Wait.Seconds(0.1f);
        }
    }
}
