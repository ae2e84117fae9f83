/*
 * Answers each request before it returns, handing over one shared failed SocialAnswer, so callers
 * take their usual error path.
 */
namespace Lumarra;

internal sealed class NoSocialNetwork : ISocialNetwork
{
    private static readonly SocialAnswer NotAvailable = new("", "not available");

    public bool IsAvailable => false;

    public bool IsInitialized => false;

    public bool IsLoggedIn => false;

    /// <summary>
    /// Calls done although IsInitialized stays false, so done means only that the attempt is over.
    /// gameShown is never called.
    /// </summary>
    public void Initialize(Action done, Action<bool> gameShown) => done();

    public void ActivateApp()
    {
    }

    public void LogIn(string[] readPermissions, Action<SocialAnswer> done) => done(NotAvailable);

    public void LogOut()
    {
    }

    public void Query(string graphPath, HttpMethod method, Action<SocialAnswer> done) => done(NotAvailable);

    public void Invite(string title, string message, string filter, Action<SocialAnswer> done) => done(NotAvailable);

    public void ShareLink(string address, string title, string description) => Log.Warning("Sharing a link is not available");
}
