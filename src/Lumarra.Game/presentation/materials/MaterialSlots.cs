namespace Lumarra;

public static class MaterialSlots
{
    /// <summary>The first slot whose material has the name, or -1.</summary>
    public static int SlotOf(this Renderer renderer, string materialName) =>
        Array.FindIndex(renderer.Materials, material => material.Name == materialName);
}
