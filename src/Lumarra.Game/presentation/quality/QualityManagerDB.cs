namespace Lumarra;

/// <summary>Devices whose quality is known without asking the server.</summary>
public sealed class QualityManagerDB
{
    // Renderers that draw on the processor: the lowest quality is all that they keep up with.
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "Microsoft Basic Render Driver", "GDI Generic"];

    private readonly Dictionary<string, int> devicesQuality = new() { ["Development desktop"] = QualityTier.High };

    /// <summary>The quality to begin with on a machine whose player has chosen none, judged by its renderer; null without one.</summary>
    public static int? FirstQuality(string? renderer) => renderer switch
    {
        null or "" => null,
        _ when Array.Exists(SoftwareRenderers, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) => QualityTier.Low,
        _ => QualityTier.High,
    };

    public int GetDeviceQuality(string model) => devicesQuality.GetValueOrDefault(model, QualityManager.defaulQuality);
}
