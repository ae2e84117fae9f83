using System.Security.Cryptography;

namespace Lumarra.Server;

/// <summary>
/// Remembers a replayed log and the play time paid with it. A game that never got the reply sends the same bytes again,
/// followed by new ones, and its counters still include that time.
/// </summary>
internal sealed record UploadReceipt(int Length, string Digest, PlayTime Paid)
{
    public static UploadReceipt For(ReadOnlySpan<byte> replayed, PlayTime paid) => new(replayed.Length, DigestOf(replayed), paid);

    /// <summary>
    /// The latest of the receipts whose bytes start the log. The log is hashed once, up to the longest receipt that it can hold,
    /// however many receipts there are: each shorter one reads the digest on the way.
    /// </summary>
    public static UploadReceipt? LatestStartOf(List<UploadReceipt> receipts, ReadOnlySpan<byte> log)
    {
        var digests = new Dictionary<int, string>();
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        int hashed = 0, longest = log.Length;
        foreach (int length in receipts.Select(receipt => receipt.Length).Where(length => length <= longest).Distinct().Order())
        {
            hash.AppendData(log[hashed..length]);
            hashed = length;
            digests[length] = Convert.ToBase64String(hash.GetCurrentHash());
        }

        return receipts.FindLast(receipt => digests.GetValueOrDefault(receipt.Length) == receipt.Digest);
    }

    private static string DigestOf(ReadOnlySpan<byte> bytes) => Convert.ToBase64String(SHA256.HashData(bytes));
}
