namespace Lumarra;

/// <summary>Lets a label find the size that fits, and then keeps it, so that a changing text does not jitter.</summary>
public sealed class TextBestFontSizeAtStart : Component
{
    public int minSize = 12;

    private float startSize;

    private Label text => Require<Label>();

    protected override void OnCreate() => startSize = text.FontSize;

    protected override void OnEnable() => CallAfter(1, Freeze);

    protected override void OnDisable()
    {
        CancelCalls();
        (text.FontSize, text.ShrinkToFit) = (startSize, true);
    }

    private void Freeze() => (text.FontSize, text.ShrinkToFit) = (MathF.Max(text.UsedFontSize, minSize), false);
}
