/*
 * Judges new passwords and hashes or verifies them; callers commit their transaction before the
 * slow Hash or Matches.
 */
using Microsoft.AspNetCore.Identity;

namespace Lumarra.Server;

/// <summary>Salted PBKDF2 hashes, in the framework's self-describing format.</summary>
internal static class Passwords
{
    private static readonly PasswordHasher<string> Hasher = new();

    /// <summary>
    /// "Passw0rd" passes with 8 characters, a capital and a digit; "Pass w0rd" fails on its space.
    /// </summary>
    public static bool IsAcceptable(string password) =>
        password.Length is >= 8 and <= 20 && password.Any(char.IsUpper) && password.Any(char.IsNumber) && !password.Any(char.IsWhiteSpace);

    public static string Hash(string password) => Hasher.HashPassword("", password);

    public static bool Matches(string hash, string password) =>
        Hasher.VerifyHashedPassword("", hash, password) != PasswordVerificationResult.Failed;
}
