using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Lumarra.Server;

internal static class Certificates
{
    /// <summary>The certificate that the settings name, or else the server's own, made at its first start.</summary>
    public static X509Certificate2 LoadOrCreate(string dataFolder, CertificateSettings? given)
    {
        if (given is not null)
        {
            return Load(Path.Combine(dataFolder, given.File), Path.Combine(dataFolder, given.KeyFile ?? given.File));
        }

        string own = Path.Combine(dataFolder, "certificate.pem");
        if (!File.Exists(own))
        {
            PrivateFiles.Write(own, CreateSelfSigned());
        }

        return Load(own, own);
    }

    private static X509Certificate2 Load(string file, string keyFile)
    {
        // Windows cannot serve TLS with a key that was read from PEM, so the pair goes through PKCS #12.
        using var pair = X509Certificate2.CreateFromPemFile(file, keyFile);
        return X509CertificateLoader.LoadPkcs12(pair.Export(X509ContentType.Pkcs12), password: null);
    }

    private static string CreateSelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Lumarra game server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using X509Certificate2 made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddYears(20));
        return $"{made.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n";
    }
}
