/*
 * Reports that nobody is signed in, and calls each callback with false before the method returns,
 * so a caller that waits for one still goes on.
 */
namespace Lumarra;

internal sealed class NoGameServices : IGameServices
{
    public bool IsAvailable => false;

    public bool IsAuthenticated => false;

    public string UserId => "";

    public string UserName => "";

    public void Activate()
    {
    }

    public void Authenticate(Action<bool> done) => done(false);

    public void SignOut()
    {
    }

    public void ReportProgress(string achievementId, double progress, Action<bool> done) => done(false);
}
