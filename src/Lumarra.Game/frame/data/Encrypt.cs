namespace Lumarra;

/// <summary>Despite its name this is only Base64: never keep a secret with it.</summary>
public static class Encrypt
{
    public static string EncryptString(string plainText) => STRINGUTILES.Encode(plainText);

    public static string DecryptString(string cipherText) => STRINGUTILES.Decode(cipherText);
}
