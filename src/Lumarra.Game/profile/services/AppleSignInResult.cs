namespace Lumarra;

/// <summary>A class rather than a record, so that printing it cannot show the token.</summary>
public sealed class AppleSignInResult
{
    public string UserId { get; init; } = "";

    public string DisplayName { get; init; } = "";

    public string IdentityToken { get; init; } = "";

    public string CredentialState { get; init; } = "";

    public string UserDetectionStatus { get; init; } = "";

    public string Error { get; init; } = "";
}
