using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Lumarra.Engine;

/// <summary>The connections to the game's server, with its pinned certificate and its cookies.</summary>
internal sealed class ServerConnection
{
    private readonly string? fingerprint;

    public ServerConnection(ServerAddress address)
    {
        Address = address;
        fingerprint = address.Fingerprint?.Replace(":", "").ToUpperInvariant();

        // A hosted server's port may differ from run to run, so its cookies are not filed under its address.
        Cookies = new CookieJar($"cookies {(address.IsHosted ? fingerprint : address.Authority)}");
        Client = Web.CreateClient(handler =>
        {
            handler.AllowAutoRedirect = false;
            handler.UseProxy = !address.IsHosted;
            handler.SslOptions.RemoteCertificateValidationCallback = Accepts;
        });
    }

    public ServerAddress Address { get; }

    public CookieJar Cookies { get; }

    public HttpClient Client { get; }

    private bool Accepts(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None
        || (certificate is not null && certificate.GetCertHashString(HashAlgorithmName.SHA256) == fingerprint);
}
