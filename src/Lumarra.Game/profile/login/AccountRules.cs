/*
 * Checks account input without keeping any state; IsValidPassword joins the four single rules,
 * which can also be called one by one.
 */
using System.Net.Mail;

namespace Lumarra;

/// <summary>What an e-mail address and a password must look like.</summary>
public static class AccountRules
{
    /// <summary>
    /// The comparison rejects text that parses but holds more than the bare address, such as a
    /// display name before it.
    /// </summary>
    public static bool IsValidEmail(string text) => MailAddress.TryCreate(text, out MailAddress? parsed) && parsed.Address == text;

    public static bool IsValidPassword(string text) => HasLength(text) && HasCapital(text) && HasNumber(text) && HasNoSpace(text);

    public static bool HasLength(string password) => password.Length is >= 8 and <= 20;

    public static bool HasCapital(string password) => password.Any(char.IsUpper);

    public static bool HasNumber(string password) => password.Any(char.IsNumber);

    public static bool HasNoSpace(string password) => !password.Any(char.IsWhiteSpace);
}
