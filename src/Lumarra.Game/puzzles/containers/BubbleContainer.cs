/*
 * Keeps a stack of items with its load text, tint and lightning, and reports clicks to the
 * BubbleManager above it. The manager decides what a click does and pushes and pops the items
 * itself, so it has to call CalculateLoad or Arrange afterwards to bring currentLoad and the text
 * up to date. Capacity is checked in the manager's SelectContainer, not here. OnCreate fills the
 * stack from the child items, and Data gives a copy of the contents.
 */
namespace Lumarra;

/// <summary>A stack of items that the player clicks, to take its top item or to put one there.</summary>
public sealed class BubbleContainer : Component
{
    private const float TintAlpha = 0.1f;

    public int capacity = 5;
    public float itemHeight = 1;

    /// <summary>Unique within a puzzle, because saves find a container by it.</summary>
    public Bubble.BubbleColor color;

    public int maxLoad;
    public WorldText? loadText;
    public MeshRenderer mr = null!;
    public Color loadMatchColor = Color.Green;
    public Color loadNotMatchColor = Color.Red;
    public Signal onSelect = new();
    public Signal onDeSelect = new();

    private BubbleManager bubbleManager = null!;
    private LightningBolt? lightningBoltPrefabScript;
    private Collider _collider = null!;

    public Stack<Bubble> bubbles { get; } = new();

    public int currentLoad { get; private set; }

    public Bubble? Top => bubbles.TryPeek(out var top) ? top : null;

    public BubbleManager.ContainerData Data => new(capacity, color, maxLoad, [.. bubbles.Select(bubble => bubble.Data)]);

    public Vector3 PlaceOf(int height) => Vector3.Up * (height * itemHeight);

    public void PositionBubbles()
    {
        // A stack is walked from the top down, so the height counts down: of three items the top
        // one gets 2 and the bottom one 0.
        int height = bubbles.Count;
        foreach (var bubble in bubbles)
        {
            bubble.Transform.LocalPosition = PlaceOf(--height);
            bubble.Reset();
        }
    }

    public int CalculateLoad()
    {
        currentLoad = bubbles.Sum(bubble => bubble.weight);
        if (loadText.Exists)
        {
            loadText.Text = $"{currentLoad}/{maxLoad}";
            loadText.Color = currentLoad == maxLoad ? loadMatchColor : loadNotMatchColor;
        }

        return currentLoad;
    }

    /// <summary>Sparks between the top two batteries for as long as a move takes.</summary>
    public void ConfigureLightning()
    {
        if (bubbleManager.gameType != SortingRules.BalanceLoads || !lightningBoltPrefabScript.Exists)
        {
            return;
        }

        // A clear still pending from an earlier call would cut the new bolt short.
        CancelCalls(disableLightningScript);
        // With fewer than two items an end is null, and LightningBolt draws nothing.
        lightningBoltPrefabScript.Source = bubbles.Count >= 2 ? Top!.Transform : null;
        lightningBoltPrefabScript.Destination = bubbles.ElementAtOrDefault(1)?.Transform;
        // With the manager's default times this is 0.1 + 0.1 + 0.2 = 0.4 s.
        CallAfter(bubbleManager.moveOutTime + bubbleManager.moveInTime + bubbleManager.moveTime, disableLightningScript);
    }

    public void disableLightningScript() => lightningBoltPrefabScript.Live?.Clear();

    public void Select()
    {
        Tint(Color.Green);
        onSelect.Raise();
    }

    public void Reset()
    {
        Tint(Color.White);
        onDeSelect.Raise();
    }

    public void Tint(Color tint) => mr.Color = tint.WithAlpha(TintAlpha);

    public Bubble.BubbleColor IsSorted() => SortingRules.CommonColor(Data);

    public void Clear()
    {
        // Empties the stack as it destroys the items, so that no dead one is left in it. The load
        // and its text stay as they were until CalculateLoad runs.
        while (bubbles.TryPop(out var bubble))
        {
            bubble.Entity.DestroyNow();
        }
    }

    /// <summary>Shows a stack that was filled all at once.</summary>
    public void Arrange()
    {
        PositionBubbles();
        CalculateLoad();
        ConfigureLightning();
        Tint(Color.White);
    }

    public void PrintInfo() => Log.Info($"bubble count : {bubbles.Count}");

    protected override void OnCreate()
    {
        _collider = Require<Collider>();
        // Has to be set before Arrange, whose ConfigureLightning reads the manager's game type.
        bubbleManager = GetInParents<BubbleManager>()!;
        lightningBoltPrefabScript = GetInChildren<LightningBolt>();
        // Pushed in reverse, so that the first child ends on top: A, B, C go in as C, B, A.
        foreach (var bubble in Enumerable.Reverse(GetAllInChildren<Bubble>()))
        {
            bubbles.Push(bubble);
        }

        Arrange();
    }

    protected override void OnUpdate()
    {
        if (bubbleManager.IsPlaying && Input.Released(PointerButton.Primary) && !PointerEvents.IsOverUi && PuzzlePointer.IsOn(_collider))
        {
            bubbleManager.SelectContainer(this);
        }
    }
}
