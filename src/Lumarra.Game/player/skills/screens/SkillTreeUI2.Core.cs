namespace Lumarra;

public sealed partial class SkillTreeUI2
{
    /// <summary>Units of the world a second, which on the screen are pixels: the core drifts rather than flies.</summary>
    private const float CoreSpeed = 1;

    /// <summary>A light that wanders over the hidden parts of the map. It hangs on the map, to be zoomed and panned with it.</summary>
    public Transform? coreObj;

    /// <summary>The map's zoom and pan, under which the core is hung at the start, so that it moves with the map.</summary>
    public UIZoomPanPanel? zoomPanPanel;

    /// <summary>Places on the screen, also taken in turn through <see cref="list"/>.</summary>
    public List<UiRect> points = [];

    private OrderedList<UiRect> list = new([]);

    private Routine? moveOp;

    private void HangCoreOnMap()
    {
        if (zoomPanPanel.Live is { } panel && coreObj.Live is { } core)
        {
            core.SetParent(panel.Transform, keepWorldPose: true);
        }
    }

    private void OnUpdatedSkill(SkillTreeNode node)
    {
        if (moveOp is { IsRunning: true })
        {
            moveOp.Stop();
            moveOp = Run(MoveCore());
        }
    }

    private Steps MoveCore()
    {
        yield return Wait.Frame;
        if (coreObj.Live is not { Parent: { } map } core)
        {
            yield break;
        }

        core.Entity.Active = true;
        var rect = core.Entity.UiRect;
        while (fow.GetRandonHiddenPosition(out var spot))
        {
            var (from, to) = (rect.Offset, map.PointToLocal(spot.Position).XY);
            float seconds = Vector3.Distance(core.Position, spot.Position) / CoreSpeed;
            for (float time = 0; time < seconds; time += Time.Delta)
            {
                rect.Offset = Vector2.Lerp(from, to, time / seconds);
                yield return Wait.Frame;
            }

            rect.Offset = to;
            yield return Wait.Seconds(Rng.Range(10f, 15f));
        }

        core.Entity.Active = false;
    }
}
