namespace Lumarra.Engine;

/// <summary>
/// The cookies of one server, kept across runs in the key store in the form of the header that carries them. Only those named in
/// <see cref="Web.KeptCookies"/> are kept, each of a few kilobytes at most, so that no server can make the header grow until
/// every later call is refused.
/// </summary>
internal sealed class CookieJar(string keyName)
{
    /// <summary>The longest name=value pair kept, as long as browsers take.</summary>
    public const int LongestCookie = 4096;

    private readonly Lock gate = new();

    /// <summary>What is sent; a jar stored before these limits is read as it would be kept now.</summary>
    public string Header => string.Join("; ", Kept(KeyStore.Get(keyName).Split("; ")));

    public void Accept(HttpResponseMessage response)
    {
        if (!response.Headers.TryGetValues("Set-Cookie", out IEnumerable<string>? received))
        {
            return;
        }

        lock (gate)
        {
            IEnumerable<string> newestFirst = received.Select(line => line.Split(';')[0].Trim()).Concat(Header.Split("; "));
            KeyStore.Set(keyName, string.Join("; ", Kept(newestFirst)), WithoutKeyStore.OwnerOnlyFile);
        }
    }

    public void Clear() => KeyStore.Set(keyName, "", WithoutKeyStore.OwnerOnlyFile);

    private static IEnumerable<string> Kept(IEnumerable<string> newestFirst) => newestFirst
        .Where(pair => pair.Length <= LongestCookie && pair.IndexOf('=') > 0 && Web.KeptCookies.Contains(pair[..pair.IndexOf('=')]))
        .DistinctBy(pair => pair[..pair.IndexOf('=')]);
}
