using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Lumarra.Engine;

/// <summary>One entry per data folder in the Secret Service, the macOS keychain or Windows data protection.</summary>
internal sealed class SystemKeyStore(Storage storage, Dictionary<string, string> secrets)
{
    public static SystemKeyStore? Open(string application, string dataFolder)
    {
        // Without a session bus, asking for the Secret Service would try to launch one.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS")))
        {
            return null;
        }

        try
        {
            string folder = Path.GetFullPath(dataFolder);
            string account = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(folder)), 0, 8);
            var storage = Storage.Create(new StorageCreationPropertiesBuilder("keys.protected", folder)
                .WithMacKeyChain(application, account)
                .WithLinuxKeyring(application, "default", application, new("application", application), new("folder", account))
                .Build());
            storage.VerifyPersistence();
            byte[] stored = storage.ReadData();
            return new SystemKeyStore(storage, stored.Length == 0 ? [] : JsonSerializer.Deserialize<Dictionary<string, string>>(stored)!);
        }
        catch (Exception failure)
        {
            // Each system fails in its own way: a missing library, a locked ring, a refused prompt.
            Log.Info($"No system key store: {failure.Message}");
            return null;
        }
    }

    public string? Get(string name) => secrets.GetValueOrDefault(name);

    public bool TrySet(string name, string secret)
    {
        try
        {
            secrets[name] = secret;
            storage.WriteData(JsonSerializer.SerializeToUtf8Bytes(secrets));
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning($"The system key store cannot be written: {failure.Message}");
            return false;
        }
    }
}
