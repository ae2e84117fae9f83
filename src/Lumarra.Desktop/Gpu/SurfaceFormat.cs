namespace Lumarra.Desktop;

/// <param name="Wide">Whether colours may exceed white.</param>
internal readonly record struct SurfaceFormat(int Width, int Height, bool HasDepth = false, bool Wide = false, int Samples = 1);
