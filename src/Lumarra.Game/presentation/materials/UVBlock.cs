namespace Lumarra;

/// <summary>Sets a texture's scale and offset, and follows changes of <see cref="uv"/>.</summary>
public sealed class UVBlock : MaterialBlock<UVBlock>
{
    public string materialName = "";
    public string textureName = "_MainTex";
    public Vector4 uv = new(1, 1, 0, 0);

    private Vector4 _lastUV = new(1, 1, 0, 0);
    private List<MaterialValues> slots = [];
    private string property = "";

    /// <summary>Finds the renderers anew. A mere change of <see cref="uv"/> reuses those last found.</summary>
    public void ApplyValues()
    {
        (slots, property) = ([.. FirstSlots(materialName)], textureName + "_ST");
        Write();
    }

    protected override void OnStart() => ApplyValues();

    protected override void OnUpdate()
    {
        if (uv != _lastUV)
        {
            _lastUV = uv;
            Write();
        }
    }

    private void Write()
    {
        foreach (var values in slots)
        {
            values.Set(property, uv);
        }
    }
}
