namespace Lumarra.Tests;

/// <summary>Signs the running game in without going through the login scene.</summary>
internal static class Accounts
{
    public static Journey SignInAsGuest(this Journey game) => game.SignIn(Profile.LoginAsGuest);

    public static Journey SignIn(this Journey game, string email, string password) =>
        game.SignIn(() => Profile.LoginWithEmail(email, password));

    /// <summary>Waits for the attempt and the upload that follows it, whatever their outcome.</summary>
    public static Journey SignIn(this Journey game, Action start)
    {
        bool ended = false;
        Profile.SignInCallBack += () => ended = true;
        start();
        return game.Until(() => ended && !Profile.IsUploading);
    }

    public static Journey Upload(this Journey game)
    {
        Profile.Upload();
        return game.Until(() => !Profile.IsUploading);
    }
}
