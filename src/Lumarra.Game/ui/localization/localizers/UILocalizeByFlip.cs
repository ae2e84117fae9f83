namespace Lumarra;

/// <summary>Mirrors a rectangle's place, and by default all that is in it, for Arabic.</summary>
public sealed class UILocalizeByFlip : MirroringLocalizer
{
    public bool flipChildren = true;

    protected override void Turn(Dir direction) => Entity.UiRect.Mirror(flipChildren);
}
