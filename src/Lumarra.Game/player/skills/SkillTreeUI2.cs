namespace Lumarra;

/// <summary>The skill tree's screen, which is open while its object is active.</summary>
public sealed partial class SkillTreeUI2 : Component
{
    public static SkillTreeUI2? instance { get => field.Live; private set; }

    protected override void OnCreate() => instance = this;
}
