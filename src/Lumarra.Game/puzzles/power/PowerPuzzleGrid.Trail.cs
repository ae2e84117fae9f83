namespace Lumarra;

public sealed partial class PowerPuzzleGrid
{
    /// <summary>The board's space, in which a cell is one unit.</summary>
    public Transform? pivot;

    public Transform marker = null!;
    public Transform targetMarker = null!;

    /// <summary>One piece of the trail. It is turned so that its forward axis points at the next cell.</summary>
    public Template trail = null!;

    public Signal onStep = new();

    private readonly Stack<Cell> lastPositions = [];
    private readonly Stack<Entity> lastTrails = [];
    private readonly Stack<Dir> lastDirs = [];

    public event Action? OnTrailClear;

    /// <summary>Raised with the cell left and the cell entered.</summary>
    public event Action<Cell, Cell>? OnTrailPuch;

    public event Action? OnTrailPop;

    public enum Dir
    {
        None,
        Left,
        Right,
        Up,
        Down,
    }

    public Cell pos { get; private set; }

    /// <summary>The cells that the marker has left, newest first.</summary>
    public IReadOnlyCollection<Cell> TrailCells => lastPositions;

    public static Dir Opposite(Dir dir) => dir switch
    {
        Dir.Left => Dir.Right,
        Dir.Right => Dir.Left,
        Dir.Up => Dir.Down,
        Dir.Down => Dir.Up,
        _ => Dir.None,
    };

    public static Cell StepOf(Dir dir) => dir switch
    {
        Dir.Left => new Cell(-1, 0),
        Dir.Right => new Cell(1, 0),
        Dir.Up => new Cell(0, 1),
        Dir.Down => new Cell(0, -1),
        _ => default,
    };

    /// <summary>Takes a step if the way is free. A step straight back undoes the last one.</summary>
    public void MovePos(Dir dir)
    {
        if (lastDirs.TryPeek(out var last) && dir == Opposite(last))
        {
            Undo();
            onStep.Raise();
        }
        else if (Advance(dir))
        {
            onStep.Raise();
        }
    }

    private static void Place(Transform thing, Cell cell) => thing.LocalPosition = cell.AtHeight(thing.LocalPosition.Y);

    private bool Advance(Dir dir)
    {
        var (from, to) = (pos, pos + StepOf(dir));
        if (to == from || !IsFloor(to) || lastPositions.Contains(to))
        {
            return false;
        }

        FillLastTrail(from, to);
        lastPositions.Push(from);
        lastDirs.Push(dir);
        MoveMarker(to);
        OnTrailPuch?.Invoke(from, to);
        return true;
    }

    private void Undo()
    {
        lastDirs.Pop();
        lastTrails.Pop().DestroyNow();
        MoveMarker(lastPositions.Pop());
        OnTrailPop?.Invoke();
    }

    private void ForgetTrail()
    {
        ClearTrails();
        lastPositions.Clear();
        lastDirs.Clear();
        MoveMarker(start);
        OnTrailClear?.Invoke();
    }

    private void MoveMarker(Cell cell)
    {
        pos = cell;
        UpdateMarkerPos();
        UpdateState();
    }

    private void FillLastTrail(Cell cell, Cell next)
    {
        var piece = trail.Spawn(pivot!.Entity);
        Place(piece.Transform, cell);
        piece.Transform.LocalRotation = Quaternion.Look((next - cell).AtHeight(0));
        lastTrails.Push(piece);
    }

    private void ClearTrails()
    {
        while (lastTrails.TryPop(out var piece))
        {
            piece.DestroyNow();
        }
    }

    private void UpdateMarkerPos() => Place(marker, pos);

    private void UpdateTargetMarkerPos() => Place(targetMarker, end);
}
