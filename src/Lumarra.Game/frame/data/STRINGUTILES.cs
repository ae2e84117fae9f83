/*
 * Passes text through UTF-8 bytes to Base64 and back; Decode throws a FormatException on malformed
 * Base64.
 */
using System.Text;

namespace Lumarra;

/// <summary>Text to Base64 and back.</summary>
public static class STRINGUTILES
{
    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));
}
