/*
 * Makes, moves and removes the tile entities that stand for the values in matrix. Spawn places a
 * tile at full size, and Grow builds on it for tiles that swell up, both new ones and merged ones.
 * An Item's GO links the value to its entity, so a merge has to replace it.
 */
namespace Lumarra;

public sealed partial class GameManager2048
{
    public LocationMatrix locationMatrix = null!;
    public Entity container = null!;

    public Template? GO2;
    public Template? GO4;
    public Template? GO8;
    public Template? GO16;
    public Template? GO32;
    public Template? GO64;
    public Template? GO128;
    public Template? GO256;
    public Template? GO512;
    public Template? GO1024;
    public Template? GO2048;

    public float AnimationDuration = 0.05f;
    public Signal onSlide = new();
    public Signal onMerge = new();

    /// <summary>
    /// Fetched on first use and then kept; indexed by row, then column.
    /// </summary>
    private Transform[,] boxLocation => field ??= locationMatrix.GetLocationMatrix();

    /// <summary>
    /// Throws both for a value without a case and for one whose template is not set.
    /// </summary>
    public Template GetGOBasedOnValue(int value) => value switch
    {
        2 => GO2,
        4 => GO4,
        8 => GO8,
        16 => GO16,
        32 => GO32,
        64 => GO64,
        128 => GO128,
        256 => GO256,
        512 => GO512,
        1024 => GO1024,
        2048 => GO2048,
        _ => null,
    } ?? throw new ArgumentOutOfRangeException(nameof(value), $"Uknown value:{value}");

    private void CreateNewItem(int value)
    {
        // Runs on a fresh board or after a push that moved something, so there is a free cell.
        matrix.GetRandomRowColumn(out int row, out int column);
        matrix[row, column] = new Item { Value = value, GO = Grow(value, boxLocation[row, column]) };
    }

    private Entity Spawn(int value, Transform anchor)
    {
        var tile = GetGOBasedOnValue(value).Spawn(anchor.Position, anchor.Rotation, container);
        tile.Transform.LocalScale = anchor.LocalScale;
        return tile;
    }

    private Entity Grow(int value, Transform anchor)
    {
        var tile = Spawn(value, anchor);
        tile.Transform.LocalScale = new Vector3(0.01f);
        tile.Transform.ScaleTo(anchor.LocalScale, AnimationDuration).After(AnimationDuration / 2).Eased(Ease.OutBack);
        return tile;
    }

    private void AnimateItems(List<ItemMovementDetails> moves)
    {
        // A higher score at the end means that something merged, which picks the one signal for
        // the whole push.
        int scoreBefore = score;
        foreach (var move in moves)
        {
            var anchor = boxLocation[move.NewRow, move.NewColumn];
            move.GOToAnimatePosition.Live?.Transform.MoveTo(anchor.Position, AnimationDuration);
            // The matrix is already in its new state here. When two 4s merge, their cell holds the
            // 8: it gets a new tile, the score rises by 8, and both old tiles slide there and are
            // destroyed.
            if (move.GOToAnimateScale.Live is { } absorbed && matrix[move.NewRow, move.NewColumn] is { } merged)
            {
                UpdateScore(merged.Value);
                merged.GO = Grow(merged.Value, anchor);
                absorbed.Transform.MoveTo(anchor.Position, AnimationDuration);
                absorbed.Destroy(AnimationDuration);
                move.GOToAnimatePosition.Live?.Destroy(AnimationDuration);
            }
        }

        (score > scoreBefore ? onMerge : onSlide).Raise();
    }

    public void ClearContainer()
    {
        // DestroyNow matters: the loop ends only if each child leaves the list at once.
        while (container.Transform.ChildCount > 0)
        {
            container.Transform.Children[0].Entity.DestroyNow();
        }
    }

    public void ClearMatrix()
    {
        foreach (var cell in matrix.AllCells())
        {
            matrix[cell.Y, cell.X]?.GO.Live?.DestroyNow();
        }

        matrix = new ItemArray(Rows, Columns) { IgnoreValue = TargetScore };
    }
}
