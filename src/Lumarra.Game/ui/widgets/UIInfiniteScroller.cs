namespace Lumarra;

/// <summary>The base of a long list: it keeps the items, and drives a view that reuses its few visible rows.</summary>
public abstract class UIInfiniteScroller<T> : Component where T : class
{
    private const float ScrollDelay = 0.1f;

    public RecyclingList Scroll = null!;
    public int itemHeight = 87;

    private Routine? _initOp;

    // A burst of changes needs one scroll, once the last of them is in.
    private bool scrollPending;

    public int itemCount { get; private set; }

    protected List<T> localList { get; } = [];

    public virtual void Initialize(IEnumerable<T> items)
    {
        List<T> copy = [.. items];
        localList.Clear();
        localList.AddRange(copy);
        _initOp?.Stop();
        _initOp = Run(InitializeWhenReady());
    }

    /// <summary>Makes room for this many items in the list and its view at once.</summary>
    protected void Reserve(int count)
    {
        localList.EnsureCapacity(count);
        Scroll.Reserve(count);
    }

    public virtual void Add(T? item, ListSide direction = ListSide.Bottom)
    {
        if (item is not null)
        {
            localList.Add(item);
            ApplyChange(direction);
        }
    }

    public virtual void Remove(T? item, ListSide direction = ListSide.Bottom)
    {
        if (item is not null)
        {
            localList.Remove(item);
            ApplyChange(direction);
        }
    }

    protected override void OnEnable()
    {
        Scroll.Fill += OnFillItem;
        Scroll.Sample += OnSampleItem;
        Scroll.Pull += OnPull;
        Scroll.RowHeight += OnHeightItem;
    }

    protected override void OnDisable()
    {
        // A hidden page's routines end, its scroll among them.
        scrollPending = false;
        Scroll.Fill -= OnFillItem;
        Scroll.Sample -= OnSampleItem;
        Scroll.Pull -= OnPull;
        Scroll.RowHeight -= OnHeightItem;
    }

    protected abstract void OnFillItem(int index, Entity row);

    /// <summary>Fills a row with something like what the list will show, to be drawn once unseen before the first items come.</summary>
    protected virtual void OnSampleItem(Entity row) { }

    protected virtual void OnPull(ListSide direction) { }

    protected virtual int OnHeightItem(int index) => itemHeight;

    protected virtual void ScrollDirection()
    {
        if (Entity.ActiveInTree && !scrollPending)
        {
            scrollPending = true;
            Run(ScrollSoon());
        }
    }

    protected void ApplyChange(ListSide direction)
    {
        Scroll.ApplyChange(localList.Count, localList.Count - itemCount, direction);
        itemCount = localList.Count;
        ScrollDirection();
    }

    private Steps InitializeWhenReady()
    {
        while (!Scroll.IsReady)
        {
            yield return Wait.Frame;
        }

        Scroll.Initialize(itemCount = localList.Count);
        ScrollDirection();
    }

    // In real time, since lists are also read while the game is paused.
    private Steps ScrollSoon()
    {
        yield return Wait.RealSeconds(ScrollDelay);
        scrollPending = false;
        Scroll.ScrollTo(ListSide.Bottom);
    }
}
