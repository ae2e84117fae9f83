namespace Lumarra.Engine;

/// <summary>The cookies of one server, kept across runs in the key store in the form of the header that carries them.</summary>
internal sealed class CookieJar(string keyName)
{
    private readonly Lock gate = new();

    public string Header => KeyStore.Get(keyName);

    public void Accept(HttpResponseMessage response)
    {
        if (!response.Headers.TryGetValues("Set-Cookie", out IEnumerable<string>? received))
        {
            return;
        }

        lock (gate)
        {
            IEnumerable<string> newestFirst = received.Select(line => line.Split(';')[0].Trim()).Concat(Header.Split("; "));
            IEnumerable<string> kept = newestFirst.Where(pair => pair.Contains('=')).DistinctBy(pair => pair.Split('=')[0]);
            KeyStore.Set(keyName, string.Join("; ", kept), WithoutKeyStore.OwnerOnlyFile);
        }
    }

    public void Clear() => KeyStore.Set(keyName, "", WithoutKeyStore.OwnerOnlyFile);
}
