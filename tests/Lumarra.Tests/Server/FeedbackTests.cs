namespace Lumarra.Tests;

/// <summary>A vandal who fills the support desk, against the real server over TLS.</summary>
public sealed class FeedbackTests : IDisposable
{
    private readonly TestServer server = new(clockStandsStill: true);

    public void Dispose() => server.Dispose();

    [Fact]
    public void SupportTextsAndRatingsAreLimitedPerPlayerAndPerAddressEachDay()
    {
        // A player writes a few times a day, and a school's room of them rather more.
        const int perPlayer = 10, perAddress = 50;
        using TestClient vandal = server.Client().AsGuest();
        int[] sent = [.. Enumerable.Range(0, perPlayer + 2).Select(i => Send(vandal, i))];
        Assert.Equal([.. Enumerable.Repeat(200, perPlayer), 429, 429], sent);

        // Others behind the same address share its limit; a player elsewhere does not.
        List<TestClient> helpers = [.. Enumerable.Range(0, perAddress / perPlayer).Select(_ => server.Client().AsGuest())];
        int[] helped = [.. helpers.SelectMany(helper => Enumerable.Range(0, perPlayer).Select(i => Send(helper, i)))];
        Assert.Equal(perAddress - perPlayer, helped.Count(status => status == 200));
        using TestClient elsewhere = server.ClientAt("127.0.0.2").AsGuest();
        Assert.Equal(200, Send(elsewhere, 0));
        Assert.Equal(perAddress + 1, server.Database.InTransaction(db =>
            db.Value<int>($"SELECT (SELECT count(*) FROM inquiries) + (SELECT count(*) FROM votes)")));

        server.Advance(TimeSpan.FromDays(1));
        Assert.Equal(200, Send(vandal, 0));
        helpers.ForEach(helper => helper.Dispose());
    }

    private static int Send(TestClient client, int i) => i % 2 == 0
        ? client.Post("SendInquiry.jsp", ("guid", client.UserId), ("text", new string('x', 4000))).Status
        : client.Post("HappinessVote.jsp", ("guid", client.UserId), ("overallAppVote", 3), ("userFriendlyVote", 3),
            ("overallLookFeelVote", 3), ("menusNavigationVote", 3), ("feedback", new string('y', 4000))).Status;
}
