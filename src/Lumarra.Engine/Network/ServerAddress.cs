namespace Lumarra.Engine;

/// <summary>The game's server.</summary>
/// <param name="Authority">Host and port, such as "127.0.0.1:8443".</param>
/// <param name="Fingerprint">The SHA-256, in hexadecimal, of a certificate to accept although no public authority vouches for it.</param>
/// <param name="IsHosted">It runs on this machine, so it can be reached without any network.</param>
public sealed record ServerAddress(string Authority, string? Fingerprint = null, bool IsHosted = false)
{
    /// <summary>Whether this is an encrypted address on this server, the only kind that is sent its cookies.</summary>
    internal bool Serves(Uri url) =>
        url.Scheme is "https" or "wss" && string.Equals($"{url.Host}:{url.Port}", Authority, StringComparison.OrdinalIgnoreCase);
}
