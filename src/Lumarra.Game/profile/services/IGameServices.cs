/*
 * Puts sign-in and achievement reporting behind one contract, in which the outcome comes back as a
 * bool handed to a callback.
 */
namespace Lumarra;

/// <summary>The platform's player accounts and achievements.</summary>
public interface IGameServices
{
    bool IsAvailable { get; }

    bool IsAuthenticated { get; }

    string UserId { get; }

    string UserName { get; }

    void Activate();

    void Authenticate(Action<bool> done);

    void SignOut();

    void ReportProgress(string achievementId, double progress, Action<bool> done);
}
