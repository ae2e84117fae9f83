namespace Lumarra;

public interface ISocialNetwork
{
    bool IsAvailable { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <param name="gameShown">Told when the network's own screens hide the game and when they leave.</param>
    void Initialize(Action done, Action<bool> gameShown);

    void ActivateApp();

    /// <summary>The answer never holds a token.</summary>
    void LogIn(string[] readPermissions, Action<SocialAnswer> done);

    void LogOut();

    void Query(string graphPath, HttpMethod method, Action<SocialAnswer> done);

    void Invite(string title, string message, string filter, Action<SocialAnswer> done);

    void ShareLink(string address, string title, string description);
}
