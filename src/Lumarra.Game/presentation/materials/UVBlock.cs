namespace Lumarra;

/// <summary>Sets a texture's scale and offset, and follows changes of <see cref="uv"/>.</summary>
public sealed class UVBlock : MaterialBlock<UVBlock>
{
    public string materialName = "";
    public string textureName = "_MainTex";
    public Vector4 uv = new(1, 1, 0, 0);

    private Vector4 _lastUV = new(1, 1, 0, 0);

    public void ApplyValues()
    {
        foreach (var values in FirstSlots(materialName))
        {
            values.Set(textureName + "_ST", uv);
        }
    }

    protected override void OnStart() => ApplyValues();

    protected override void OnUpdate()
    {
        if (uv != _lastUV)
        {
            _lastUV = uv;
            ApplyValues();
        }
    }
}
