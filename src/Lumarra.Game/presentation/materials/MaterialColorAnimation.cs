namespace Lumarra;

/// <summary>Passes a colour that a clip animates on to a shared material.</summary>
public sealed class MaterialColorAnimation : Component
{
    public Material? material;
    public string valueName = "_Color";
    public Color _Value = Color.White;

    protected override void OnUpdate() => material?.Values.Set(valueName, _Value);
}
