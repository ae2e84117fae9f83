/*
 * Fills a row from a move command and shows the target list only for a fixed position.
 */
namespace Lumarra;

/// <summary>Shows where a preset program walks. The player's moves always go to what was last found.</summary>
public sealed class MoveToCommandUI : CommandUI
{
    public DropDown moveType = null!;
    public DropDown target = null!;

    private NpcMoveTo Move => (NpcMoveTo)Command!;

    public override void Init(NpcCommand cmd, CommandGoupUI parent)
    {
        base.Init(cmd, parent);
        List<string> places = [.. NpcTag.GetAll(sort: true).Select(tag => tag.PointId)];
        target.Options = places;
        // The command holds a position, not a tag, so the nearest tag stands for it. Without
        // enabled tags the index is not set, and of equal names IndexOf picks the first.
        if (NpcTag.FindNearest(Move.position) is { } nearest)
        {
            target.Index = places.IndexOf(nearest.PointId);
        }

        moveType.Changed.Add(ShowTarget);
        moveType.SetQuietly((int)Move.type);
        ShowTarget((int)Move.type);
    }

    public override NpcCommand UpdateCommand()
    {
        Move.type = NpcMoveTo.Type.LastFind;
        return Move;
    }

    private void ShowTarget(int type) => target.Entity.Active = (NpcMoveTo.Type)type == NpcMoveTo.Type.FixedPosition;
}
