namespace Lumarra.Tools;

/// <summary>Ways through the login scene.</summary>
public static class LoginRoutes
{
    extension(Journey game)
    {
        /// <summary>From the scene's first buttons to the PIN page.</summary>
        public Journey FillInSignUp(string email, string password) => game
            .Click("Sign in with email", "Create an account")
            .Type("Email", email)
            .Type("Password", password)
            .Type("Repeat password", password)
            .Click("I accept the terms", "Sign up");

        /// <summary>Waits for the PIN page, and types the code of the newest mail.</summary>
        public Journey EnterPin(string outboxFolder, string email) => game
            .Until(() => Find.First<UIVerifyOTP>().Exists)
            .Type("Code", Outbox.LatestPin(outboxFolder, email))
            .Click("Verify");
    }
}
