namespace Lumarra.Engine;

/// <summary>A long upright list, beside a scroll view, that keeps only its visible rows and refills them as it scrolls.</summary>
public sealed class RecyclingList : Component
{
    // Low enough to round to nothing on the screen, and still drawn.
    private const float Unseen = 1e-3f;

    private readonly List<(int Index, Entity Row)> shown = [];
    private readonly Stack<Entity> spare = [];

    // The top of each row, and then the bottom of the last one with its gap.
    private readonly List<float> tops = [0];

    private bool rehearsed;
    private bool rehearsing;

    /// <summary>Asks for a row to show the item at an index.</summary>
    public event Action<int, Entity>? Fill;

    /// <summary>Asks for a spare row to show something typical, once, before any item needs it.</summary>
    public event Action<Entity>? Sample;

    /// <summary>The player dragged the list past one of its ends.</summary>
    public event Action<ListSide>? Pull;

    /// <summary>Asks for the height of the row at an index. With no answer, rows are as high as the pattern.</summary>
    public event Func<int, int>? RowHeight;

    public ScrollView View { get; set; } = null!;

    /// <summary>An inactive child of the view's content, of which the rows are copies.</summary>
    public Entity RowPattern { get; set; } = null!;

    public float Gap { get; set; }

    public bool IsReady { get; private set; }

    public int Count => tops.Count - 1;

    /// <summary>The rows in view, in no order.</summary>
    public IEnumerable<Entity> Rows => shown.Select(entry => entry.Row);

    /// <summary>Makes room for this many items at once, so that a list that fills quickly does not grow a little at a time.</summary>
    public void Reserve(int count) => tops.EnsureCapacity(count + 1);

    /// <summary>Starts over at the top with a number of items.</summary>
    public void Initialize(int count)
    {
        Measure(count);
        ScrollTo(ListSide.Top);
    }

    /// <summary>Items were added at one end, or with a negative change removed. The others stay where they are.</summary>
    public void ApplyChange(int count, int change, ListSide side)
    {
        // Rows added below the others leave those where they are, so only the new ones are measured, and those shown stay.
        if (side == ListSide.Bottom && change > 0 && count == Count + change)
        {
            MeasureFrom(Count, count);
            return;
        }

        float position = View.Position.Y - (side == ListSide.Top && change != 0 ? tops[^1] : 0);
        Measure(count);
        View.Position = new Vector2(0, position + (side == ListSide.Top && change != 0 ? tops[^1] : 0));
    }

    /// <summary>Measures and fills the rows again.</summary>
    public void Refresh() => Measure(Count);

    public void ScrollTo(ListSide side) => View.Share = new Vector2(0, side == ListSide.Top ? 0 : 1);

    protected override void OnStart()
    {
        View.Pulled.Add(side => Pull?.Invoke(side));

        // The rows that fill the view are made now, so that the first items to arrive do not each make one in the frame that shows it.
        int rows = (int)MathF.Ceiling(View.Viewport.Area.Height / MathF.Max(1, RowPattern.UiRect.Size.Y + Gap)) + 2;
        while (spare.Count < rows)
        {
            spare.Push(RowPattern.Clone(View.Content.Entity));
        }

        IsReady = true;
    }

    protected override void OnLateUpdate()
    {
        // A list hidden before its rehearsal was drawn ends it here.
        EndRehearsal();
        if (!rehearsed && IsSeen())
        {
            rehearsed = true;
            if (Count == 0 && Sample is not null)
            {
                BeginRehearsal();
                return;
            }
        }

        int first = RowAt(View.Position.Y);
        int last = Math.Min(Count - 1, RowAt(View.Position.Y + View.Viewport.Area.Height) + 1);
        KeepOnly(first - 1, last);
        for (int index = Math.Max(0, first - 1); index <= last; index++)
        {
            if (!IsShown(index))
            {
                Show(index);
            }
        }
    }

    // Once the list can be seen, and while it is still empty, its spare rows show a sample for one frame, too faint to
    // be seen, so that their meshes and the room that the canvas and the screen need for them are made then rather than in the
    // frames that show the first items. A list that is faded out would draw nothing, and make nothing.
    private void BeginRehearsal()
    {
        float height = RowPattern.UiRect.Size.Y;
        int place = 0;
        foreach (var row in spare)
        {
            Place(row, place++ * (height + Gap), height);
            row.UiRect.Fade = Unseen;
            row.SetActive(true);
            Sample?.Invoke(row);
        }

        // At once, for the canvas's part does not wait for the frame to be drawn.
        View.Content.Canvas?.Prepare();
        rehearsing = true;
        Run(EndAfterDrawing());
    }

    // Before the next frame reads the pointer, so that nothing in the rows can be pressed.
    private Steps EndAfterDrawing()
    {
        yield return Wait.EndOfFrame;
        EndRehearsal();
    }

    private void EndRehearsal()
    {
        if (!rehearsing)
        {
            return;
        }

        foreach (var row in spare)
        {
            row.SetActive(false);
            row.UiRect.Fade = 1;
        }

        rehearsing = false;
    }

    private bool IsSeen()
    {
        for (var rect = View.Content; rect is not null; rect = rect.Parent)
        {
            if (rect.Fade <= 0 || rect.Group is { Alpha: <= 0 })
            {
                return false;
            }
        }

        return true;
    }

    private static void Place(Entity row, float top, float height)
    {
        var rect = row.UiRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
        rect.Size = new Vector2(0, height);
        rect.Offset = new Vector2(0, -top);
    }

    private void Measure(int count)
    {
        KeepOnly(0, -1);
        tops.RemoveRange(1, Count);
        MeasureFrom(0, count);
    }

    private void MeasureFrom(int first, int count)
    {
        for (int index = first; index < count; index++)
        {
            tops.Add(tops[^1] + (RowHeight?.Invoke(index) ?? RowPattern.UiRect.Size.Y) + Gap);
        }

        View.Content.Size = View.Content.Size with { Y = MathF.Max(0, tops[^1] - Gap) };
    }

    private int RowAt(float depth)
    {
        int found = tops.BinarySearch(depth);
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }

    private bool IsShown(int index)
    {
        foreach (var entry in shown)
        {
            if (entry.Index == index)
            {
                return true;
            }
        }

        return false;
    }

    private void KeepOnly(int first, int last)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var (index, row) = shown[i];
            if (index >= first && index <= last && row.Exists)
            {
                continue;
            }

            shown.RemoveAt(i);
            if (row.Exists)
            {
                row.SetActive(false);
                spare.Push(row);
            }
        }
    }

    private void Show(int index)
    {
        var row = spare.Count > 0 ? spare.Pop() : RowPattern.Clone(View.Content.Entity);
        Place(row, tops[index], tops[index + 1] - tops[index] - Gap);
        shown.Add((index, row));
        row.SetActive(true);
        Fill?.Invoke(index, row);
    }
}
