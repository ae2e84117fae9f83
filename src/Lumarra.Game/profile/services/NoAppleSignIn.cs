/*
 * Fails each sign-in before SignIn returns, and never calls succeeded.
 */
namespace Lumarra;

internal sealed class NoAppleSignIn : IAppleSignIn
{
    public bool IsAvailable => false;

    public void SignIn(Action<AppleSignInResult> succeeded, Action<AppleSignInResult> failed) => failed(new() { Error = "not available" });
}
