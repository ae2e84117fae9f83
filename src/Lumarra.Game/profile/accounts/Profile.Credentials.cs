/*
 * Holds what a player signs in or links with. The provider identities and the last token live in
 * static properties and are gone when the process ends, while the e-mail goes through
 * ProtectedPreferences and the password through KeyStore. Sign-in and linking pick a provider's
 * identity by LoginType through ProviderIdentityOf.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumarra;

public sealed partial class Profile
{
    private const string EmailKey = "PlayerEmail";
    private const string PasswordKey = "PlayerPassword";

    /// <summary>Sent to the server by name.</summary>
    public enum LoginType
    {
        /// <summary>
        /// The names go out through ToString as the "using" field, so renaming a member changes the
        /// request.
        /// </summary>
        device = 0,
        google = 1,
        apple = 2,
        gamecenter = 3,
        facebook = 4,
        email = 5,
    }

    public static string? GoogleId { get; set; } = "";

    public static string? AppleId { get; set; } = "";

    public static string? GameCenterId { get; set; } = "";

    public static string? FacebookId { get; set; } = "";

    /// <summary>The identity token of the last platform sign-in.</summary>
    public static string UserToken { get; private set; } = "";

    /// <summary>
    /// Null may be assigned and is stored as an empty text, so readers can use Length without a
    /// check.
    /// </summary>
    [AllowNull]
    public static string EmailId
    {
        get => ProtectedPreferences.GetText(EmailKey);
        set => ProtectedPreferences.SetText(EmailKey, value ?? "");
    }

    public static string Password
    {
        get => KeyStore.Get(PasswordKey);
        set => KeyStore.Set(PasswordKey, value, WithoutKeyStore.MemoryOnly);
    }

    private static void ForgetCredentials()
    {
        Password = "";
        EmailId = "";
    }

    /// <summary>
    /// device and email give an empty text here, as IdentityOf answers for those two itself.
    /// </summary>
    private static string? ProviderIdentityOf(LoginType type) => type switch
    {
        LoginType.google => GoogleId,
        LoginType.apple => AppleId,
        LoginType.gamecenter => GameCenterId,
        LoginType.facebook => FacebookId,
        _ => "",
    };

    private static void ForgetProviderIdentity(LoginType type)
    {
        switch (type)
        {
            case LoginType.google:
                GoogleId = "";
                break;
            case LoginType.apple:
                AppleId = "";
                break;
            case LoginType.gamecenter:
                GameCenterId = "";
                break;
            case LoginType.facebook:
                FacebookId = "";
                break;
        }
    }
}
