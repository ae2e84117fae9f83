namespace Lumarra.Engine;

/// <summary>A damaged file that a read has mended: where it was, where it is kept now, and whether a good copy took its place.</summary>
public sealed record FileRecovery(string Path, string AsidePath, bool FromPrevious);
