namespace Lumarra;

/// <summary>Aligns a label's text to the side on which reading starts. Centred text stays.</summary>
public sealed class UITextLocalizeLayout : MirroringLocalizer
{
    protected override void Turn(Dir direction)
    {
        var label = Require<Label>();
        float wrongSide = direction == Dir.RightToLeft ? 0 : 1;
        if (label.Alignment.Point.X == wrongSide)
        {
            label.Alignment = label.Alignment.Mirrored;
        }
    }
}
