using System.Security.Cryptography;

namespace Lumarra.Server;

/// <summary>
/// Remembers a replayed log and the play time paid with it. A game that never got the reply sends the same bytes again,
/// followed by new ones, and its counters still include that time.
/// </summary>
internal sealed record UploadReceipt(int Length, string Digest, PlayTime Paid)
{
    public static UploadReceipt For(ReadOnlySpan<byte> replayed, PlayTime paid) => new(replayed.Length, DigestOf(replayed), paid);

    public bool IsStartOf(ReadOnlySpan<byte> log) => Length <= log.Length && DigestOf(log[..Length]) == Digest;

    private static string DigestOf(ReadOnlySpan<byte> bytes) => Convert.ToBase64String(SHA256.HashData(bytes));
}
