namespace Lumarra;

/// <summary>Switches the outlines of some shadings on and off everywhere, with the toggle on its object.</summary>
public sealed class ToggleOutlineShader : Component
{
    private const int WithoutOutline = 200;

    public Shading[] outlineShaders = [];

    private Toggle toggle = null!;

    public void OnValueChanged() =>
        Array.ForEach(outlineShaders, shading => shading.MaxDetail = toggle.IsOn ? Shading.OutlineDetail : WithoutOutline);

    protected override void OnCreate() => toggle = Entity.Require<Toggle>();
}
