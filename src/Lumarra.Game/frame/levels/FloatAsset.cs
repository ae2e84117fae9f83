namespace Lumarra;

/// <summary>One number that several objects share.</summary>
public sealed class FloatAsset : Asset
{
    public float Value;
}
