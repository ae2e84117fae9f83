/*
 * Reports the outcome through two callbacks, each handed an AppleSignInResult, not through a
 * return value.
 */
namespace Lumarra;

public interface IAppleSignIn
{
    bool IsAvailable { get; }

    void SignIn(Action<AppleSignInResult> succeeded, Action<AppleSignInResult> failed);
}
