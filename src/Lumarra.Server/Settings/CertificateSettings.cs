namespace Lumarra.Server;

/// <summary>PEM files, absolute or relative to the data folder.</summary>
public sealed class CertificateSettings
{
    public required string File { get; set; }

    /// <summary>When absent, the key is in <see cref="File"/>.</summary>
    public string? KeyFile { get; set; }
}
