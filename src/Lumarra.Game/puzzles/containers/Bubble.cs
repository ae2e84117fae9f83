namespace Lumarra;

/// <summary>An item of a <see cref="BubbleContainer"/>: a ball, a disc or a battery.</summary>
public sealed class Bubble : Component
{
    public int weight;
    public BubbleColor bubbleColor;

    /// <summary>What each unit of weight adds to the scale of the item's mesh, so that heavy items look it.</summary>
    public Vector3 growthPerWeight;

    public Signal onSelect = new();
    public Signal onDeSelect = new();
    public Signal onMoveOut = new();
    public Signal onMove = new();
    public Signal onMoveIn = new();

    public enum BubbleColor
    {
        None,
        Red,
        Green,
        Blue,
    }

    public BubbleManager.BubbleData Data => new(bubbleColor, weight);

    public static Color DisplayColor(BubbleColor color) => color switch
    {
        BubbleColor.Red => Color.Red,
        BubbleColor.Green => Color.Green,
        BubbleColor.Blue => Color.Blue,
        _ => new Color(0.5f, 0.5f, 0.5f),
    };

    public void Reset()
    {
        GetInChildren<WorldText>()?.Text = $"{weight}";
        if (GetInChildren<MeshRenderer>() is { } mr)
        {
            mr.Color = DisplayColor(bubbleColor);
            mr.Transform.LocalScale = Vector3.One + growthPerWeight * weight;
        }

        onDeSelect.Raise();
    }

    public void PrintInfo() => Log.Info($"{bubbleColor}");

    protected override void OnStart() => Reset();
}
