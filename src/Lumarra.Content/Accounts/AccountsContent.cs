namespace Lumarra.Content;

/// <summary>The login scene and the pages that the server can make appear.</summary>
public sealed class AccountsContent : IContentModule
{
    public void Register()
    {
        Scenes.Register("LoginScene", LoginScene.Build);
        Assets.RegisterTemplate($"Messages/{UIVerifyOTP.PageName}", PinPage.Build);
        Assets.RegisterTemplate("Messages/UpdateGame", UpdatePage.Build);
    }
}
