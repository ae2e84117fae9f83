namespace Lumarra.Server;

/// <summary>Who the players are: guests, e-mail accounts, their sessions and their pictures.</summary>
internal sealed class AccountsFeature : IFeature
{
    public void Install(FeatureSetup setup)
    {
        setup.Tables("accounts", """
            CREATE TABLE users (
                id TEXT PRIMARY KEY,
                name TEXT NOT NULL,
                country TEXT NOT NULL,
                joined INTEGER NOT NULL,
                device TEXT UNIQUE,
                email TEXT UNIQUE COLLATE NOCASE,
                password TEXT,
                picture_version INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE pictures (user TEXT PRIMARY KEY REFERENCES users, jpeg BLOB NOT NULL);
            CREATE TABLE sessions (token TEXT PRIMARY KEY, user TEXT NOT NULL REFERENCES users, opened INTEGER NOT NULL);
            CREATE INDEX sessions_by_user ON sessions (user);
            CREATE TABLE pins (
                ticket TEXT PRIMARY KEY,
                email TEXT NOT NULL COLLATE NOCASE,
                purpose INTEGER NOT NULL,
                pin TEXT NOT NULL,
                issued INTEGER NOT NULL,
                tries INTEGER NOT NULL DEFAULT 0,
                state INTEGER NOT NULL DEFAULT 0,
                user TEXT,
                password TEXT);
            """,
            """
            ALTER TABLE sessions ADD COLUMN used INTEGER NOT NULL DEFAULT 0;
            UPDATE sessions SET used = opened;
            """,
            // Who asked for each PIN, and the addresses from which each account has signed in, which another's guesses do not hold back.
            """
            ALTER TABLE pins ADD COLUMN requester TEXT NOT NULL DEFAULT '';
            CREATE INDEX pins_by_email ON pins (email, requester);
            CREATE INDEX pins_by_requester ON pins (requester);
            CREATE TABLE known_addresses (
                user TEXT NOT NULL REFERENCES users,
                address TEXT NOT NULL,
                used INTEGER NOT NULL,
                PRIMARY KEY (user, address));
            """,
            // The name of the picture's file on the shelf beside the database; the blob holds only those stored before.
            "ALTER TABLE pictures ADD COLUMN stored TEXT",
            // The mailbox that each PIN went to, which the limits count whatever tag the address carries.
            """
            ALTER TABLE pins ADD COLUMN mailbox TEXT NOT NULL DEFAULT '';
            UPDATE pins SET mailbox = lower(email);
            CREATE INDEX pins_by_mailbox ON pins (mailbox, requester);
            """);
        setup.Server.Database.InTransaction(db =>
        {
            setup.Server.Pictures.Sweep(db.Rows($"SELECT stored FROM pictures WHERE stored IS NOT NULL", row => row.GetString(0)).ToHashSet());
            return 0;
        });

        setup.Post("Login.jsp", SignIn.Login);
        setup.Post("LinkSocialUser.jsp", SignIn.LinkProvider);
        setup.Post("verify_id.jsp", SignIn.VerifyProviderToken);
        setup.Post("SignUp.jsp", EmailAccounts.SignUp);
        setup.Post("ForgetPassword.jsp", EmailAccounts.ForgetPassword);
        setup.Post("CheckUserVerify.jsp", EmailAccounts.CheckUserVerify);
        setup.Post("ConfirmPinCode.jsp", EmailAccounts.ConfirmPinCode);
        setup.Post("ResetPassword.jsp", EmailAccounts.ResetPassword);
        setup.Get(Avatars.Endpoint, Avatars.Serve);
    }
}
