using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Keeps what players write to support and how they rate the game, for the operator to read in the database.</summary>
internal sealed class FeedbackFeature : IFeature
{
    private const int MaxText = 4000;
    private const int HappiestVote = 3;

    public void Install(FeatureSetup setup)
    {
        setup.Tables("feedback", """
            CREATE TABLE inquiries (user TEXT NOT NULL REFERENCES users, sent INTEGER NOT NULL, text TEXT NOT NULL);
            CREATE TABLE votes (
                user TEXT NOT NULL REFERENCES users,
                sent INTEGER NOT NULL,
                overall INTEGER NOT NULL,
                user_friendly INTEGER NOT NULL,
                look_and_feel INTEGER NOT NULL,
                navigation INTEGER NOT NULL,
                feedback TEXT NOT NULL);
            """);

        setup.Post("SendInquiry.jsp", SendInquiry);
        setup.Post("HappinessVote.jsp", HappinessVote);
    }

    private static IResult SendInquiry(Call call)
    {
        string user = Sender(call);
        call.Db.Run($"INSERT INTO inquiries VALUES ({user}, {call.NowMs}, {call.Text("text", MaxText)})");
        return Reply.Text("success");
    }

    private static IResult HappinessVote(Call call)
    {
        int Vote(string field) => call.Int(field, 0, HappiestVote);

        string user = Sender(call);
        call.Db.Run($"""
            INSERT INTO votes VALUES ({user}, {call.NowMs}, {Vote("overallAppVote")}, {Vote("userFriendlyVote")},
                {Vote("overallLookFeelVote")}, {Vote("menusNavigationVote")}, {call.OptionalText("feedback", MaxText)})
            """);
        return Reply.Text("success");
    }

    /// <summary>The sender, once the player and the address have sent no more than their share today.</summary>
    private static string Sender(Call call)
    {
        string user = call.User("guid");
        Limiters limits = call.Server.Limits;
        TimeSpan wait = limits.FeedbackByPlayer.TryTake(user, call.Now);
        if (wait <= TimeSpan.Zero)
        {
            wait = limits.FeedbackByAddress.TryTake(Limiters.AddressOf(call.Http.Connection.RemoteIpAddress), call.Now);
        }

        return wait <= TimeSpan.Zero ? user : throw Refusal.TooSoon(wait);
    }
}
